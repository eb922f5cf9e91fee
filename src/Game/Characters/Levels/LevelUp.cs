/*
 * Spends gold and experience to raise the shown hero's level, and keeps the panel in step with
 * what can be afforded. SetCharacter chooses the hero and refreshes the buttons, price and
 * notices. Single levels come from the hold button, which calls LevelUpCharacter repeatedly and
 * submits the total on release; the five-level button does both in one go. Wallet and level change
 * in the cache first, and SubmitLevelUp then queues the count for the backend.
 */
using System.Collections;

namespace Vrel.Characters;

/// <summary>
/// The profile's level-up panel. It changes the cache at once, and leaves the backend to the batcher.
/// </summary>
public sealed partial class LevelUp : Component
{
    public const float NOT_ENOUGH_RESOURCES_POPUP_TIME = 2;

    private const int ManyLevels = 5;

    [Inject] private ILocalizationService localizationService = null!;

    private Label goldNeeded = null!;
    private Label characterXPNeeded = null!;
    private Button btn_levelUp = null!;
    private Button btn_fiveLevelUp = null!;
    private Node popupFail = null!;
    private Node levelUpPanel = null!;
    private Node maxLevelAtCurrentRankPanel = null!;
    private Node maxLevelReachedPanel = null!;
    private Animator increasedStatsAnimator = null!;
    private Label increasedStatsText = null!;
    private Character_data character = null!;

    public delegate void LevelUpAction();

    public static event LevelUpAction? OnLevelUp;

    private static CharacterLevelUpCostTable Costs => PlayFabData.characterLevelUpData;

    private static CurrenciesData Wallet => PlayFabData.currencies;

    /// <summary>
    /// The table is indexed by the current level, so a hero at level 4 pays entry 4 to reach 5.
    /// Read it only below the level cap.
    /// </summary>
    private CharacterLevelUpCostData NextLevelCost => Costs.costTable[character.level];

    public void SetCharacter(Character_data character)
    {
        // Hiding the panel ends a press, whose levels are so credited to the hero who gained them.
        if (character != this.character)
        {
            levelUpPanel.Active = false;
        }

        this.character = character;
        var belowCap = character.level < character.LevelCap;
        btn_levelUp.Interactable = belowCap;
        // The five-level button needs room and funds for all five, while the single one stays
        // pressable without funds so that it can show the popup.
        btn_fiveLevelUp.Interactable = CanLevelUp(ManyLevels);
        levelUpPanel.Active = belowCap;
        // A hero at level 40 with a cap of 40 sees the rank notice if the table's maximum is
        // higher, and the final notice if 40 is that maximum.
        maxLevelAtCurrentRankPanel.Active = !belowCap && character.level < Costs.maxLevel;
        maxLevelReachedPanel.Active = !belowCap && character.level >= Costs.maxLevel;
        goldNeeded.Text = belowCap ? NextLevelCost.gold.ToFormattedString() : "-";
        characterXPNeeded.Text = belowCap ? NextLevelCost.characterXP.ToFormattedString() : "-";
        // The colours depend on the next level's cost, which is not looked up at the cap.
        if (belowCap)
        {
            UpdateCurrenciesColor();
        }
    }

    /// <summary>
    /// The cap is tested first, so no cost is asked for levels beyond it. At level 38 with a cap of
    /// 40, two levels pass this test and five do not.
    /// </summary>
    public bool CanLevelUp(int levels) => character.level + levels <= character.LevelCap && CanAffordLevelUp(levels);

    public bool CanAffordLevelUp(int levels)
    {
        var cost = Costs.GetCost(character.level, levels);
        return Wallet.Gold >= cost.gold && Wallet.CharacterXP >= cost.characterXP;
    }

    /// <summary>Gains one level. The caller has tested <see cref="CanLevelUp"/>, and submits the count.</summary>
    public void LevelUpCharacter()
    {
        // Both payments must come before the level rises, since NextLevelCost follows
        // character.level.
        Wallet.UseCurrency(CurrenciesData.GOLD_ID, NextLevelCost.gold);
        Wallet.UseCurrency(CurrenciesData.CHARACTER_XP_ID, NextLevelCost.characterXP);
        // Also before the increment: ShowNextStats compares the current level with the next, so
        // going from 10 to 11 shows the gain of level 11.
        UpdateUI();
        character.level++;
        // Raised once the new level is in place, so listeners read the raised value.
        character.CallUpdateEvent();
        OnLevelUp?.Invoke();
    }

    public void LevelUpFivePressed()
    {
        // Gold may have been spent elsewhere since the button was last refreshed.
        if (!CanLevelUp(ManyLevels))
        {
            ShowNotEnoughResourcesPopup();
            return;
        }

        // Kept because each pass of the loop raises character.level.
        var from = character.level;
        for (var level = 0; level < ManyLevels; level++)
        {
            LevelUpCharacter();
        }

        // Replaces the one-level gains that each pass displayed with the total, such as from 10 to
        // 15.
        ShowGains(from, character.level);
        SubmitLevelUp(ManyLevels);
    }

    public void SubmitLevelUp(int levelUps) => SyncerLevelUp.Instance?.PushCharacterLevel(character.id, levelUps);

    public void UpdateUI()
    {
        ShowNextStats();
        UpdateCurrenciesColor();
    }

    public void ShowNotEnoughResourcesPopup()
    {
        // Holding the button can call this again and again; the sound plays only when the popup
        // first appears.
        if (!popupFail.Active)
        {
            Sounds.Play("effects/error");
        }

        // Ends the earlier countdown, so the popup stays for the full time after the latest call.
        StopRoutines();
        StartRoutine(NotEnoughResourcesPopup(NOT_ENOUGH_RESOURCES_POPUP_TIME));
    }

    /// <summary>
    /// Keeps gains from an earlier visit out of sight until the next level.
    /// </summary>
    protected override void OnEnable() => increasedStatsAnimator.Node.Active = false;

    protected override void OnDisable() => popupFail.Active = false;

    private void ShowNextStats() => ShowGains(character.level, character.level + 1);

    private void ShowGains(int fromLevel, int toLevel)
    {
        // OnEnable hides this node, so it has to be activated before the animation is triggered.
        increasedStatsAnimator.Node.Active = true;
        increasedStatsAnimator.SetTrigger(PlayTrigger);
        increasedStatsText.Text = string.Join(
            '\n',
            Line(HeroStats.Health, character.GetHealthAtLevel),
            Line(HeroStats.AttackOf(character), character.GetDamageAtLevel),
            Line(HeroStats.Armor, character.GetArmorAtLevel),
            Line(HeroStats.MagicRes, character.GetMagicResAtLevel));

        // Writes the difference between two levels: health of 500 at the first and 620 at the
        // second reads +120.
        string Line(HeroStats.Stat stat, Func<int, int> atLevel) =>
            $"{localizationService.Item(HeroStats.TextGroup, stat.Item)}: "
            + $"+{(atLevel(toLevel) - atLevel(fromLevel)).ToFormattedString()}";
    }

    /// <summary>
    /// Having exactly the price counts as enough, as in CanAffordLevelUp.
    /// </summary>
    private void UpdateCurrenciesColor()
    {
        goldNeeded.Color = Wallet.Gold < NextLevelCost.gold ? Palette.Danger : Palette.White;
        characterXPNeeded.Color = Wallet.CharacterXP < NextLevelCost.characterXP ? Palette.Danger : Palette.White;
    }

    private IEnumerator NotEnoughResourcesPopup(float time)
    {
        popupFail.Active = true;
        yield return Wait.RealSeconds(time);
        popupFail.Active = false;
    }
}
