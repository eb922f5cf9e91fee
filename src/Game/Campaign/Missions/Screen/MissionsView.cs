/*
 * Shows one mission set as a tab: rows for unfinished missions, a banner when all is done, and the
 * hero given by the first mission's reward. Initialize clears and rebuilds the rows at once, while
 * LoadPrize fetches the portrait in the background and keeps it in charPortraitPrefab. Show and
 * Hide only switch the tab and draw the portrait from that field. The manager initializes the tab
 * first; after that a claimed mission or regained focus rebuilds it.
 */
namespace Vrel.Campaign;

/// <summary>One tab of the missions screen: a set's missions, beside the hero whose fragments crown it.</summary>
public sealed partial class MissionsView : Component
{
    /// <summary>
    /// Selects the mission set and also identifies the tab to the manager. While it is empty,
    /// Initialized is false and Refresh does nothing.
    /// </summary>
    public string idMissions = "";

    /// <summary>The whole screen.</summary>
    public Node canvas = null!;

    [Inject] private readonly ILocalizationService localizationService = null!;
    [Inject] private readonly ICharacterAssetReferenceResolver characterResolver = null!;

    private readonly Template<MissionView> missionGlobalPrefab = new(MissionView.BuildGlobal);
    private readonly Template<MissionView> missionPrefab = new(MissionView.Build);

    private Node panel = null!;
    private Node missionsContainer = null!;
    private Node prizePanel = null!;
    private Node portraitParent = null!;
    private Label unlockableCharacterName = null!;
    private Node missionsDoneMsg = null!;
    private InGameNotification_Missions inGameNotification = null!;
    private ToggleButton tabButton = null!;
    /// <summary>
    /// The portrait resolved last, kept so that Show can draw the hero again without waiting; null
    /// hides the prize panel.
    /// </summary>
    private Template? charPortraitPrefab;
    private MissionsViewManager? viewManager;
    private MissionsSet? missionsSet;
    private string charName = "";

    public bool Initialized => viewManager is not null && idMissions != "";

    private bool IsDaily => idMissions == MissionsProgressionManager.DAILY_MISSIONS_SET_ID;

    /// <summary>What is left to do, with what can be claimed on top.</summary>
    public static IEnumerable<Mission> InListOrder(IEnumerable<Mission> missions) =>
        missions.Where(mission => !mission.Completed).OrderBy(mission => !mission.Claimable);

    public void Initialize(MissionsViewManager viewManager)
    {
        // Stored first, because Select and Refresh go through the manager.
        this.viewManager = viewManager;
        Initialize();
    }

    public void Initialize()
    {
        // Comes before the check on the set, so that a missing or empty set leaves no old rows
        // behind.
        Clear();
        missionsSet = MissionsProgressionManager.Instance.GetMissionsSet(idMissions);
        inGameNotification.SetMissionsSetId(idMissions);
        // The pattern fails on a null set, a null list and an empty list. Otherwise global is the
        // first mission and missions is the whole list, with global still in it.
        if (missionsSet?.missions is not [var global, ..] missions)
        {
            return;
        }

        LoadPrize(global).Forget();
        // In the daily set the first mission alone decides whether the day is done; in other sets
        // every mission must be completed.
        missionsDoneMsg.Active = IsDaily ? global.Completed : missions.TrueForAll(mission => mission.Completed);
        if (IsDaily && !global.Completed)
        {
            LoadMissionView(missionGlobalPrefab, global, isGlobal: true);
        }

        // The daily set skips its first mission, which has its golden row above. False sorts
        // before true, so an unclaimable A, a claimable B and a completed C come out as B, A.
        foreach (var mission in InListOrder(IsDaily ? missions.Skip(1) : missions))
        {
            LoadMissionView(missionPrefab, mission, isGlobal: false);
        }
    }

    public void Show()
    {
        SetChosen(true);
        LoadPortraitPrefab();
        SetUnlockableCharacterName(charName);
        missionsContainer.GetAbove<ScrollView>()!.Offset = 0;
    }

    public void Hide() => SetChosen(false);

    public void Disable() => tabButton.Node.Active = panel.Active = false;

    /// <summary>
    /// A claim reaches every enabled tab, but only the active one rebuilds; another tab catches up
    /// when SelectTab refreshes it.
    /// </summary>
    public void Refresh()
    {
        if (Initialized && viewManager!.activeTabId == idMissions)
        {
            Initialize();
        }
    }

    public void Clear() => missionsContainer.DestroyChildren();

    public void LoadMissionView(Template<MissionView> template, Mission m, bool isGlobal) =>
        template.Instantiate(missionsContainer).SetData(this, m, isGlobal, localizationService);

    public void LoadPortraitPrefab()
    {
        portraitParent.DestroyChildren();
        charPortraitPrefab?.Instantiate(portraitParent);
        prizePanel.Active = charPortraitPrefab is not null;
    }

    /// <summary>
    /// Keeps the name in charName as well as in the label, so that Show can write it again.
    /// </summary>
    public void SetUnlockableCharacterName(string name) => unlockableCharacterName.Text = charName = name;

    protected override void OnEnable()
    {
        // The event is static, so OnDisable must take the handler off again.
        MissionsProgressionManager.OnMissionClaim += Refresh;
        tabButton.myButton.Clicked.Add(Select);
    }

    protected override void OnDisable()
    {
        MissionsProgressionManager.OnMissionClaim -= Refresh;
        tabButton.myButton.Clicked.Remove(Select);
    }

    protected override void OnFocus()
    {
        if (panel.Active)
        {
            // Time may have passed while the focus was elsewhere, so the rows are rebuilt and the
            // time until the daily reset is requested again.
            Initialize();
            PlayFabLogin.GetTimeForDailyReset();
        }
    }

    private void Select() => viewManager?.SelectTab(idMissions);

    private void SetChosen(bool chosen)
    {
        tabButton.SetUI(chosen);
        // The button of the chosen tab is switched off, so pressing it cannot select the same tab
        // again.
        tabButton.myButton.Interactable = !chosen;
        panel.Active = chosen;
    }

    // The rows do not wait for this, so two builds of the tab can never overlap.
    private async Task LoadPrize(Mission global)
    {
        // A reward without fragments gives a null id here.
        var heroId = global.ActiveTier.reward.fragments?.FirstOrDefault()?.characterId;
        var pack = Assets_ReferencesManager.Instance.GetCharacterReferences(heroId);
        var portrait = pack is null ? null : await characterResolver.Resolve(pack.uiTemplate);
        // The view may have been destroyed during the await, so that is checked before any node is
        // touched. An unchanged portrait is left standing, which spares the hero a rebuild each
        // time the rows are rebuilt.
        if (!IsDestroyed && portrait != charPortraitPrefab)
        {
            charPortraitPrefab = portrait;
            SetUnlockableCharacterName(pack?.characterName ?? "");
            LoadPortraitPrefab();
        }
    }
}
