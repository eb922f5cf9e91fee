/*
 * Lays out a fighter's avatar, with skull and crown marks, beside bars for damage dealt, damage
 * taken and healing. Build creates the nodes and fills the fields, so it must come before
 * SetCharacter. That sets the marks and the avatar, then hands the numbers to SetSliderValues.
 */
namespace Vrel.Combat;

/// <summary>One fighter's row in the statistics.</summary>
public sealed class CharacterCombatStatsView : Component
{
    public const float AvatarWidth = 130;

    private Node mvpItem = null!;
    private CharacterDetailedAvatarView characterAvatar = null!;
    private Node deadIndicator = null!;
    private CombatStatsSlider damageDealt = null!;
    private CombatStatsSlider damageReceived = null!;
    private CombatStatsSlider healingDealt = null!;

    public static Node Build()
    {
        var row = new CharacterCombatStatsView();
        return Row(12,
            Group("Fighter",
                CharacterDetailedAvatarView.BuildSmall().Ref(out row.characterAvatar),
                Kit.Icon("icons/skull", 44).At(Anchor.BottomRight).Ref(out row.deadIndicator),
                Kit.Icon("icons/crown", 52).At(Anchor.TopRight, -8, -10).Rotated(-20).Ref(out row.mvpItem))
                .Sized(AvatarWidth, 104),
            CombatStatsSlider.Build(out row.damageDealt, Palette.Brass),
            CombatStatsSlider.Build(out row.damageReceived, Palette.City),
            CombatStatsSlider.Build(out row.healingDealt, Palette.Action)).Named("FighterStatistics").With(row);
    }

    public void SetCharacter(CharacterIA character, CharacterCombatStatistics maxStats, bool isMVP)
    {
        // Both marks are set either way, not only switched on, so a row can be given another
        // fighter.
        mvpItem.Active = isMVP;
        characterAvatar.SetCharacter(character.stats);
        // Read once: a later change of health does not show until SetCharacter runs again.
        deadIndicator.Active = character.CurrentHealth <= 0;
        SetSliderValues(character.CombatStatistics, maxStats);
    }

    public void SetSliderValues(CharacterCombatStatistics characterStats, CharacterCombatStatistics maxStats)
    {
        // CombatStatsView passes a side's total as the maximum, not the best single score, so 300
        // out of 1200 fills a quarter of the bar.
        damageDealt.SetStatValue(characterStats.damageDealt, maxStats.damageDealt);
        damageReceived.SetStatValue(characterStats.damageReceived, maxStats.damageReceived);
        healingDealt.SetStatValue(characterStats.healingDealt, maxStats.healingDealt);
    }
}
