namespace Vrel.Ui;

/// <summary>The bare home screen. It knows no feature: each wires itself to its entry here.</summary>
public sealed partial class HomeScreen : Component
{
    public readonly LoadThisScreen routes = new();

    public HomeEntry campaign = null!;
    public HomeEntry heroes = null!;
    public HomeEntry shop = null!;
    public HomeEntry idleRewards = null!;
    public HomeEntry missions = null!;
    public HomeEntry ladder = null!;
    public HomeEntry friends = null!;
    public HomeEntry mail = null!;
    public HomeEntry dailyGift = null!;
    public HomeEntry freeRewards = null!;
    public HomeEntry stories = null!;
    public HomeEntry events = null!;
    public HomeEntry challenges = null!;
    public HomeEntry journeys = null!;
    public HomeEntry arena = null!;
    public HomeEntry tournament = null!;
    public HomeEntry draft = null!;

    /// <summary>An empty row under the top bar, for the icons of the offers.</summary>
    public Node offers = null!;

    public EconomyBarController topBar = null!;
    public Home_UserInfoView header = null!;
    public ActiveViewManager views = null!;

    [Inject] private readonly ILocalizationService localization = null!;

    private Camp camp = null!;
    private Label currentLevel = null!;

    /// <summary>The settings button was pressed, or Escape with nothing open.</summary>
    public Listeners SettingsAsked { get; } = new();

    protected override void OnCreate()
    {
        topBar.settingsButton.Require<Button>().Clicked.Wire(SettingsAsked.Invoke);
        views.onNoActiveView.Wire(Refresh);
    }

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        // The last screen also closes when the scene ends.
        if (IsDestroyed)
        {
            return;
        }

        var story = PlayFabData.MainStory;
        currentLevel.Text = story.chapterStatus == ChaptersCollectionStatus.Completed
            ? localization.Item("Home", "story_completed")
            : string.Format(localization.Item("Home", "chapter"), story.current_level);
        camp.Gather();
    }
}
