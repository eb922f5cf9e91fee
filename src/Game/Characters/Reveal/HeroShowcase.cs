/*
 * Runs the shared sequence for presenting a hero. Load clears the stage, shows it, writes the
 * common labels and art, then calls the subclass's LoadStats and builds the star row. It ends with
 * a fading flash and a delayed cheer, while Continue hides the stage again. Subclasses extend Load
 * and Clear, and must call the base versions.
 */
namespace Vrel.Characters;

/// <summary>
/// A hero on the stage, with their newest star being lit: what the reveal and the rank-up have in common.
/// </summary>
public abstract partial class HeroShowcase : Component
{
    protected Character_data charData = null!;
    protected Button btn_Continue = null!;

    [Inject] private ILocalizationService localizationService = null!;
    [Inject] private ICharacterAssetReferenceResolver characterResolver = null!;

    private Node canvas = null!;
    private Label charName = null!;
    private Label element = null!;
    private Label charClass = null!;
    private Label rarityName = null!;
    private Image elementIcon = null!;
    private Image classIcon = null!;
    private Image rarityBackground = null!;
    private Image rays = null!;
    private Node flash = null!;
    private Node rankContainer = null!;
    private FigureStand uiPrefabParent = null!;

    public virtual void Load(Character_data character)
    {
        // Empties the star row first, or a second Load would add seven more stars to the old ones.
        Clear();
        canvas.Active = true;
        // Must be set before LoadStats and LoadRankView, which read the hero from this field.
        charData = character;
        SetPortraitSprite(character);

        charName.Text = character.Name;
        rarityName.Text = $"{character.rarity}";
        rarityBackground.Color = rays.Color = character.RarityArt.color;
        // None is dropped before joining, so a hero with one element gets no stray comma, and one
        // with neither gets an empty text.
        element.Text = string.Join(", ", new[] { character.basicElement, character.factionElement }
            .Where(own => own != CharacterElement.None)
            .Select(own => localizationService.Item("CharacterElement", $"{own}")));
        elementIcon.Sprite = character.ElementArt.icon;
        charClass.Text = localizationService.Item("CharacterClass", $"{character.primaryClass}");
        classIcon.Sprite = character.ClassArt.icon;

        LoadStats();
        LoadRankView();
        flash.Alpha = 1;
        flash.FadeTo(0, 0.5f);
        After(0.45f, uiPrefabParent.Cheer);
    }

    /// <summary>
    /// Only hides the stage; its content stays until the next Load clears it.
    /// </summary>
    public void Continue() => canvas.Active = false;

    protected virtual void Clear() => rankContainer.DestroyChildren();

    protected abstract void LoadStats();

    /// <summary>
    /// The figure is not awaited, so the rest of Load runs on without waiting for it.
    /// </summary>
    private void SetPortraitSprite(Character_data character) =>
        uiPrefabParent.Show(character, characterResolver).Forget();

    private void LoadRankView()
    {
        for (var starIndex = 0; starIndex < Rank_View.MAX_STARS; starIndex++)
        {
            var star = CreateRankStar(starIndex);
            // At rank 9 the newest star is index 1, since (9 - 1) % 7 = 1.
            if (starIndex == RankStars.Newest(charData.rank))
            {
                After(0.7f, star.PlayActivateAnim);
                // Shows the star unlit until the animation scheduled above starts at 0.7. Only the
                // still image changes, and the animated one keeps the look being earned.
                star.rankImage.Sprite = star.rankInactive;
            }
        }
    }

    private RankItem_UI CreateRankStar(int starIndex) =>
        RankStars.Choose(starIndex, charData.rank, rankItem, rankItem_Extended, rankItem_Empty)
            .Instantiate(rankContainer);
}
