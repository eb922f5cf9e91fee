/*
 * Shows a hero's figure at a chosen rank and lets the player step through the ranks. ShowPortrait
 * sets the hero and rank, then SetUI refreshes the arrows, figure and highlight. A step goes
 * through StepTo, which redraws in the same way and then saves the choice under a key for that
 * hero. Subclasses override single drawing steps and rely on character and currentPortraitRank
 * being set before those run.
 */
namespace Vrel.Characters;

/// <summary>
/// The profile's large figure, with arrows that choose the rank it is shown at. The device remembers the choice.
/// </summary>
public class PortraitDetailedView : Component
{
    public const float HIGHLIGHTED_STAR_SCALE = 1.4f;

    protected FigureStand uiPrefabParent = null!;
    protected CharacterProfile characterProfile = null!;
    /// <summary>
    /// Empty unless a subclass fills it, in which case the star loops do nothing.
    /// </summary>
    protected Image[] rankStars = [];
    protected Button previousPortraitButton = null!;
    protected Button nextPortraitButton = null!;
    protected Character_data? character;
    protected int currentPortraitRank;

    private readonly Sprite starUnlocked = Assets.Sprite("kit/star-filled");
    private readonly Sprite starLocked = Assets.Sprite("kit/star-empty");

    [Inject] private ICharacterAssetReferenceResolver characterResolver = null!;

    public FigureStand Figure => uiPrefabParent;

    public virtual void ShowPortrait()
    {
        var shown = characterProfile.charData!;
        // With nothing saved, the hero's own rank is used. A saved rank above it is cut down: 9
        // saved for a hero of rank 7 shows 7.
        ShowPortrait(shown, Math.Min(shown.rank, Prefs.GetInt(PrefsKey(shown), shown.rank)));
    }

    public virtual void ShowPortrait(Character_data character, int rank)
    {
        // Both fields come first, as the calls below and their overrides read them.
        this.character = character;
        currentPortraitRank = Math.Min(rank, Rank_View.MAX_STARS);
        SetRankUnlockedStars(character.rank);
        SetUI(character, currentPortraitRank);
    }

    public virtual void PreviousPortrait() => StepTo(currentPortraitRank - 1);

    public virtual void NextPortrait() => StepTo(currentPortraitRank + 1);

    protected virtual void SetUI(Character_data character, int rank)
    {
        CheckNavigationButtons();
        SetPortraitSprite(character, rank);
        HighlightRankStar(character.MinRank, rank);
    }

    /// <summary>
    /// The figure is the same at each rank here; subclasses add what varies. Loading is started and
    /// not awaited.
    /// </summary>
    protected virtual void SetPortraitSprite(Character_data character, int rank) =>
        uiPrefabParent.Show(character, characterResolver).Forget();

    protected virtual void SetRankUnlockedStars(int rank)
    {
        foreach (var (index, star) in rankStars.Index())
        {
            // The index starts at 0, so rank 3 fills the stars at 0, 1 and 2.
            star.Sprite = index < rank ? starUnlocked : starLocked;
        }
    }

    // The ranks up to a hero's first all share one portrait, so they are highlighted together.
    protected virtual void HighlightRankStar(int characterMinRank, int rank)
    {
        foreach (var (index, star) in rankStars.Index())
        {
            // With a first rank of 3, viewing rank 3 enlarges stars 1 to 3, while viewing rank 5
            // enlarges only the fifth.
            var highlighted = index + 1 == rank || (rank == characterMinRank && index < rank);
            star.Node.Scale = new(highlighted ? HIGHLIGHTED_STAR_SCALE : 1);
        }
    }

    protected virtual void CheckNavigationButtons()
    {
        // Going back stops at the hero's first rank, going forward at the last star, even beyond
        // the rank reached.
        previousPortraitButton.Interactable = currentPortraitRank > Math.Max(1, character!.MinRank);
        nextPortraitButton.Interactable = currentPortraitRank < Rank_View.MAX_STARS;
    }

    /// <summary>Any rank may be looked at, but only one that was reached is kept.</summary>
    protected virtual void SaveCurrentPortrait()
    {
        if (character is not null)
        {
            // A hero of rank 5 viewed at rank 9 is stored as 5, so the next ShowPortrait opens at
            // 5.
            Prefs.SetInt(PrefsKey(character), Math.Clamp(currentPortraitRank, 1, character.rank));
            // Raised after the save, so listeners that read the preference get the new choice.
            character.CallUpdateEvent();
        }
    }

    private static string PrefsKey(Character_data character) =>
        CharacterProfile.PORTRAIT_PREFS_KEY_PREFIX + character.id;

    private void StepTo(int rank)
    {
        // A step outside the range changes and saves nothing. The hero's first rank is not tested
        // here, only by the arrow's state.
        if (rank is >= 1 and <= Rank_View.MAX_STARS)
        {
            currentPortraitRank = rank;
            SetUI(character!, rank);
            SaveCurrentPortrait();
        }
    }
}
