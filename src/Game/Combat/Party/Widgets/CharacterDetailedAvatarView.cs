/*
 * Fills a character's card from its data and the shared art. The layout that built the card
 * decides which fields are assigned, and SetCharacter writes to those it finds.
 */
namespace Vrel.Combat;

/// <summary>A character's card: portrait, level, rank, power, element and class.</summary>
public partial class CharacterDetailedAvatarView : Component
{
    private Image portrait = null!;
    private Image frame = null!;
    private Image background = null!;
    private Image element = null!;
    private Label level = null!;
    /// <summary>
    /// The small card has none of these three, so SetCharacter has to allow for null. An assignment
    /// through ?. skips its right side as well, so no class icon is looked up there.
    /// </summary>
    private Image? classIcon;
    private Node? rankStarsContainer;
    private Label? power;

    public virtual void SetCharacter(Character_data character)
    {
        var art = Assets_ReferencesManager.Instance;
        var rarity = art.GetRarityAssets(character.rarity);
        level.Text = $"{character.level}";
        power?.Text = character.Power.ToFormattedString();
        portrait.Sprite = art.GetCharacterReferences(character.id)?.partySelectionSprite;
        element.Sprite = art.GetElement(character.basicElement).iconProfile;
        frame.Sprite = rarity?.frame;
        background.Sprite = rarity?.backgroundAvatar;
        classIcon?.Sprite = art.GetClass(character.primaryClass).icon;
        if (rankStarsContainer is not null)
        {
            RankStars.Show(rankStarsContainer, character.rank, Assets.Sprite(RankStars.ExtendedStar));
        }
    }
}
