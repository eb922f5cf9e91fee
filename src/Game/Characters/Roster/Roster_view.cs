/*
 * Runs the roster screen: it copies the player's heroes, sorts them, binds them to cards and keeps
 * the recruited count. ShowRoster is the entry and its order matters, since filtering needs the
 * sorted list and its cards, and the chips must exist before ResetFilters raises the event that
 * repaints them. Cards are created on the first load and rebound by position on later ones. Back
 * hides the screen and sets home as the screen to open.
 */
namespace Vrel.Characters;

/// <summary>Every hero of the game, recruited or not, as a grid of cards.</summary>
public sealed partial class Roster_view : UI_View
{
    private CharacterProfile charProfile = null!;
    private List<Character_data> rosterList = [];

    /// <summary>The cards, in the order they are shown.</summary>
    public List<Roster_Character> characterViews { get; } = [];

    /// <summary>
    /// Those who can be recruited now come first, then the recruited, then the rest; the strongest or the nearest to
    /// being recruited lead each band.
    /// </summary>
    public static int SortByFragments(Character_data c1, Character_data c2)
    {
        // The arguments are swapped to sort from high to low, and tuples compare left to right. A
        // locked hero ready to recruit has band 2, a recruited one 1, a locked one with 30 of 40
        // fragments 0 and a share of 0.75. Equal keys fall back to the name, from A to Z.
        var order = Key(c2).CompareTo(Key(c1));
        return order != 0 ? order : string.Compare(c1.Name, c2.Name, StringComparison.CurrentCulture);

        static (int Band, float Fragments, int Power, int Level) Key(Character_data hero) => hero.IsUnlocked
            ? (1, 0, hero.Power, hero.level)
            : (hero.HasFragmentsToAdvance ? 2 : 0, Share(hero), hero.Power, 0);

        // The cast comes before the division; whole numbers would turn 30 / 40 into 0.
        static float Share(Character_data hero) => (float)hero.OwnedFragments / hero.RankCosts.RecruitCost;
    }

    public void ShowRoster()
    {
        Open();
        LoadThisScreen.screenToOpen = LoadThisScreen.ROSTER;
        PlayFabData.SelectStoryMode(CollectionIds.MainStory);
        rosterCanvas.Active = true;
        // A copy, so the screen's own list can be replaced without touching the player's.
        rosterList = [.. PlayFabData.playerCharactersRoster];
        SortCharacters(useStaggeredViewAnimation: true);
        CreateFilterSelectors();
        ResetFilters();
        ShowRecruitedCount();
        converter.CheckMaxedCharacters();
    }

    public override void OpenView() => ShowRoster();

    public void Hide()
    {
        rosterCanvas.Active = false;
        SyncerLevelUp.Instance?.ForceSubmit();
    }

    public override void Back()
    {
        Hide();
        Close();
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
    }

    public void SortCharacters(bool useStaggeredViewAnimation)
    {
        rosterList = [.. rosterList.Order(Comparer<Character_data>.Create(SortByFragments))];
        // The count is read once, before the loop. Testing it inside would switch to the rebinding
        // branch as soon as the first card was added.
        LoadViews(characterViews.Count > 0, useStaggeredViewAnimation);
    }

    protected override void OnCreate() => OnSetAsActiveView.Wire(RefreshCards);

    protected override void OnEnable() => ShowFiltersPanel(false);

    private void LoadViews(bool charactersLoaded, bool useStaggeredViewAnimation)
    {
        foreach (var (index, character) in rosterList.Index())
        {
            if (charactersLoaded)
            {
                // The card nodes stay where they are and take on the hero who now has that place
                // in the order.
                Bind(characterViews[index], character);
            }
            else
            {
                characterViews.Add(CreateCharacterView(character));
            }
        }

        if (useStaggeredViewAnimation)
        {
            staggeredView.ReloadView();
        }
    }

    private Roster_Character CreateCharacterView(Character_data rosterCharacterData)
    {
        var card = rosterPrefab.Instantiate(rosterContainer);
        Bind(card, rosterCharacterData);
        return card;
    }

    private void Bind(Roster_Character card, Character_data character)
    {
        // Sorting replaces rosterList with a new list, so the profile has to be given the current
        // one at every binding.
        card.SetCharProfile(charProfile, rosterList, this);
        card.SetCharData(character);
    }

    // Bought fragments and raised skills change a card without its record saying so.
    private void RefreshCards()
    {
        characterViews.ForEach(card => card.RefreshCharData());
        ShowRecruitedCount();
    }

    private void ShowRecruitedCount() =>
        recruitedCount.Text = $"{rosterList.Count(hero => hero.IsUnlocked)}/{rosterList.Count}";
}
