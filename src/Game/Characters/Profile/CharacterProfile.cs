/*
 * Runs the hero screen: what it shows, which hero comes next and what its buttons ask for. It
 * needs the roster list and the roster view handed over before heroes can be loaded by index or
 * browsed. Recruit and RankUp only send requests; the controller's static events bring the outcome
 * back to RefreshCharData, which fills the screen again from the same record.
 */
namespace Vrel.Characters;

/// <summary>The screen of one hero, where they are recruited, levelled and ranked up.</summary>
public sealed partial class CharacterProfile : UI_SimpleView
{
    public const string PORTRAIT_PREFS_KEY_PREFIX = "profilePortrait_";
    public const string MAX_LEVEL_STRING = "{0}";
    public const string MAX_STATS = "MAX";

    public StoreView storeView = null!;

    private CharactersCollectionController charCollectionController = null!;
    private NewCharacterInfo_View newCharInfo = null!;
    private CharacterRankUp_View rankUpView = null!;
    private Stats_Popup stats_popup = null!;
    private List<Character_data> sortedRosterList = [];
    private Roster_view? rosterView;
    /// <summary>
    /// Starts at -1 so that no real frame matches before the first level.
    /// </summary>
    private long celebratedFrame = -1;

    public Character_data? charData { get; private set; }

    private List<Character_data> Browsable => rosterView?.FilteredCharacters ?? [];

    public void Show()
    {
        LoadThisScreen.screenToOpen = LoadThisScreen.CHARACTER_PROFILE;
        charProfileCanvas.Active = true;
    }

    public override void OpenView() => Show();

    public void SetRosterList(List<Character_data> roster) => sortedRosterList = roster;

    public void SetRosterView(Roster_view view) => rosterView = view;

    public void RefreshCharData()
    {
        if (charData is not null)
        {
            SetCharData(charData);
        }
    }

    public void LoadProfileByIndex(int index) => SetCharData(sortedRosterList[index]);

    public void ShowNext() => Browse(index => index + 1);

    /// <summary>
    /// From index 3 this goes to 2; from 0 it wraps to Count - 1.
    /// </summary>
    public void ShowPrevious() => Browse(index => (index > 0 ? index : Browsable.Count) - 1);

    public void Recruit()
    {
        newCharInfo.Load(charData!);
        // Hidden at once so that a second tap can't send the request again; the next SetCharData
        // decides afresh whether it shows.
        btn_recruit.Node.Active = false;
        charCollectionController.UnlockCharacter(charData!.id);
    }

    public void RankUp() => charCollectionController.UpgradeCharacterRank(charData!.id);

    public void Search() => storeView.OpenShop(StoreController.GetStoreTabByCharacter(charData!.id));

    public void OpenStatsPopup() => stats_popup.SetData(charData!);

    public void ShowRankUpAnimation() => rankUpView.Load(charData!);

    // Fragments may have been bought, or gold spent, on the screen that covered this one.
    protected override void OnCreate() => OnSetAsActiveView.Wire(RefreshCharData);

    protected override void OnEnable()
    {
        base.OnEnable();
        // The events are static, so OnDisable has to take these handlers off again, or a hidden
        // screen would go on reacting.
        CharactersCollectionController.OnCharacterUpdate += RefreshCharData;
        CharactersCollectionController.OnCharacterRankedUp += ShowRankUpAnimation;
        LevelUp.OnLevelUp += CelebrateLevel;
        increasedStats.Active = false;
        portraitView.Figure.Greet();
    }

    protected override void OnDisable()
    {
        CharactersCollectionController.OnCharacterUpdate -= RefreshCharData;
        CharactersCollectionController.OnCharacterRankedUp -= ShowRankUpAnimation;
        LevelUp.OnLevelUp -= CelebrateLevel;
        base.OnDisable();
    }

    private void Browse(Func<int, int> step)
    {
        // The remainder below would divide by zero on an empty list.
        if (Browsable.Count == 0)
        {
            return;
        }

        // A hero that the filter leaves out has index -1, which makes the next one 0 and the
        // previous one the last.
        var target = Browsable[step(Browsable.IndexOf(charData!)) % Browsable.Count];
        // The target comes from the filtered list, but LoadProfileByIndex counts in the whole
        // roster, so the roster must contain it.
        LoadProfileByIndex(sortedRosterList.IndexOf(target));
        increasedStats.Active = false;
        portraitView.Figure.Node.PunchScale(-0.08f, 0.3f);
        portraitView.Figure.Greet();
    }

    private void CelebrateLevel()
    {
        // Done before the frame check, since each level changes the numbers even when the fanfare
        // is skipped.
        RefreshCharData();

        // Five levels at once get one fanfare.
        if (celebratedFrame == Time.Frame)
        {
            return;
        }

        celebratedFrame = Time.Frame;
        Sounds.Play("effects/level-up");
        portraitView.Figure.Cheer();
        levelSparks.Emit(26);
        level.Node.PunchScale(0.4f, 0.3f);
        power.Node.PunchScale(0.25f, 0.3f);
    }
}
