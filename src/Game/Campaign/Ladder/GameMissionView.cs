/*
 * Shows one ladder: its level buttons, the selected level's texts and missions, and the battle
 * pass panel. SetView is the way in: it stores the data, rebuilds the buttons, selects a tab,
 * fills the rest and tells the badges to recount. Pressing a level only selects and fills, while a
 * claim or a purchase runs all of SetView again through RefreshView. The selected tab is kept in
 * activeLevelTab and so survives a refresh.
 */
namespace Vrel.Campaign;

/// <summary>The ladder screen: its levels, the chosen level's missions, and the battle pass.</summary>
public sealed partial class GameMissionView : UI_SimpleView
{
    public const string GAME_MISSIONS = "GameMissions";

    [Inject] private readonly ILocalizationService localizationService = null!;

    private readonly Template<GameMissionLevelButton> levelButtonPrefab = new(GameMissionLevelButton.Build);
    private readonly Template<GameMissionItemView> gameMissionItemPrefab =
        new(() => GameMissionItemView.Build(isMain: false));

    private readonly Sprite activeLevelSprite = Assets.Sprite("kit/button-brass");
    private readonly Sprite inactiveLevelSprite = Assets.Sprite("kit/button-panel");
    /// <summary>
    /// Task rows are reused from level to level. The list grows to the longest set shown, and spare
    /// rows are hidden.
    /// </summary>
    private readonly List<GameMissionItemView> missionItemViews = [];
    private readonly List<Button> levelButtons = [];

    private Node levelButtonsContainer = null!;
    private Label txtTitle = null!;
    private Label txtDescription = null!;
    private GameMissionItemView levelMissionItemView = null!;
    private Node levelMissionListContainer = null!;
    private GameMission gameMission = null!;
    /// <summary>
    /// Indexes levelButtons and missionLevels alike, as the buttons are made in the order of the
    /// levels.
    /// </summary>
    private int activeLevelTab;

    public static event Action? OnGameMissionViewUpdateNotifications;

    /// <summary>
    /// The first level is open from the start, and others open once the one before is reached.
    /// Levels that are reached, not reached, not reached become Completed, Unlocked, Locked. A
    /// reached level is Completed whatever the one before it is.
    /// </summary>
    public static GameMissionLevelStatus GetMissionLevelStatus(
        GameMissionLevel gameMissionLevel, GameMissionLevel? previousGameMissionLevel) =>
        gameMissionLevel.IsReached ? GameMissionLevelStatus.Completed
        : previousGameMissionLevel is null or { IsReached: true } ? GameMissionLevelStatus.Unlocked
        : GameMissionLevelStatus.Locked;

    public static void ClearContainer(Node container) => container.DestroyChildren();

    /// <summary>
    /// The ladder must have at least one level. The event comes last because filling the rows can
    /// mark premium rewards as claimable, which the badges count.
    /// </summary>
    public void SetView(GameMission gameMission, Dictionary<string, BattlePass> battlePasses)
    {
        (this.gameMission, this.battlePasses) = (gameMission, battlePasses);
        SetupLevelButtons();
        // A new ladder can be shorter than the last: tab 4 becomes 2 when there are 3 levels.
        // TabPress stores the result, which the next line reads.
        TabPress(Math.Min(activeLevelTab, levelButtons.Count - 1));
        SetGameMissionLevelData(gameMission.missionLevels[activeLevelTab]);
        SetBattlePassPanel();
        OnGameMissionViewUpdateNotifications?.Invoke();
    }

    /// <summary>
    /// Makes no request: statuses, rows and pass panel are worked out again from the data already
    /// held.
    /// </summary>
    public void RefreshView() => SetView(gameMission, battlePasses);

    public void SetupLevelButtons()
    {
        ClearContainer(levelButtonsContainer);
        // Has to be emptied along with the container, or the indexes would no longer match the
        // levels.
        levelButtons.Clear();
        GameMissionLevel? previous = null;
        foreach (var level in gameMission.missionLevels)
        {
            // SetButton reads the status, so it is set first.
            level.status = GetMissionLevelStatus(level, previous);
            var button = levelButtonPrefab.Instantiate(levelButtonsContainer);
            button.SetButton(level);
            // This is the same Button that the press event carries, which lets IndexOf find it.
            levelButtons.Add(button.Node.Require<Button>());
            previous = level;
        }
    }

    public void HandleGameMissionLevelButtonPressed(GameMissionLevel gamemissionlevel, Button levelButton)
    {
        // The button must come from the current list; for another one IndexOf gives -1 and
        // TabPress fails.
        TabPress(levelButtons.IndexOf(levelButton));
        SetGameMissionLevelData(gamemissionlevel);

        // Filling the rows can have found premium rewards that wait.
        OnGameMissionViewUpdateNotifications?.Invoke();
    }

    public void HardSelectLevelButton(Button levelButton)
    {
        // Invoking the click directly would otherwise open a locked level.
        if (levelButton.Interactable)
        {
            levelButton.Clicked.Invoke();
        }
    }

    /// <summary>
    /// Only moves the highlight. The caller fills in the level's missions.
    /// </summary>
    public void TabPress(int tabIndex)
    {
        activeLevelTab = tabIndex;
        ResetButtonsState(levelButtons);
        levelButtons[tabIndex].Node.Require<Image>().Sprite = activeLevelSprite;
    }

    public void ResetButtonsState(List<Button> buttons) =>
        buttons.ForEach(button => button.Node.Require<Image>().Sprite = inactiveLevelSprite);

    /// <summary>
    /// The first mission of the set is the main one and the others are tasks. An empty set hides
    /// every row.
    /// </summary>
    public void SetGameMissionLevelData(GameMissionLevel gameMissionLevel)
    {
        SetTitleText(gameMissionLevel);
        SetDescriptionText(gameMissionLevel);
        var missions = gameMissionLevel.Missions;
        Fill(levelMissionItemView, missions.FirstOrDefault(), isMain: true);
        SetLevelMissions(missions);
    }

    /// <summary>
    /// The text is looked up by set id, with the level's own title passed along for when there is
    /// none.
    /// </summary>
    public void SetTitleText(GameMissionLevel level) =>
        txtTitle.Text = localizationService.Item(GAME_MISSIONS, $"{level.missionSetId}_title", level.title);

    public void SetDescriptionText(GameMissionLevel level) => txtDescription.Text =
        localizationService.Item(GAME_MISSIONS, $"{level.missionSetId}_description", level.description);

    /// <summary>Lists the tasks, which are the missions after the first.</summary>
    public void SetLevelMissions(List<Mission> missionSetMissions)
    {
        // Four missions need three rows. An empty set gives -1, so no row is added.
        while (missionItemViews.Count < missionSetMissions.Count - 1)
        {
            missionItemViews.Add(gameMissionItemPrefab.Instantiate(levelMissionListContainer));
        }

        foreach (var (i, row) in missionItemViews.Index())
        {
            // Row 0 takes mission 1, and rows past the end get null, which makes Fill hide them.
            Fill(row, missionSetMissions.ElementAtOrDefault(i + 1), isMain: false);
        }
    }

    public void Hide()
    {
        // The screen to open is set before base.Back starts to leave.
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
        base.Back();
    }

    public override void Back() => Hide();

    protected override void OnEnable()
    {
        base.OnEnable();
        GameMissionLevelButton.OnGameMissionLevelButtonAction += HandleGameMissionLevelButtonPressed;
        MissionsProgressionManager.OnMissionClaim += RefreshView;
        CurrenciesData.OnValuesUpdated += RefreshBattlePassPanel;
        confirmationPopup.OnBattlePassConfirmationAction += PurchaseBattlePass;
    }

    /// <summary>
    /// Mirrors OnEnable. The static events would otherwise go on calling this view while it is
    /// disabled, and keep it in memory.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        GameMissionLevelButton.OnGameMissionLevelButtonAction -= HandleGameMissionLevelButtonPressed;
        MissionsProgressionManager.OnMissionClaim -= RefreshView;
        CurrenciesData.OnValuesUpdated -= RefreshBattlePassPanel;
        confirmationPopup.OnBattlePassConfirmationAction -= PurchaseBattlePass;
    }

    // A row without a mission is hidden, or it would go on showing another level's.
    private void Fill(GameMissionItemView row, Mission? mission, bool isMain)
    {
        row.Node.Active = mission is not null;
        if (mission is not null)
        {
            row.SetData(mission, isMain, localizationService, Node, HasBattlePass);
        }
    }
}
