using System.Collections;

namespace Vrel.Ui;

/// <summary>Reopens, when the home scene starts, the screen that the player left it from.</summary>
public sealed class LoadThisScreen : Component
{
    public const string HOME = "home";
    public const string ROSTER = "roster";
    public const string CHARACTER_PROFILE = "characterProfile";
    public const string GIRLS = "girls";
    public const string ARENA = "arena";
    public const string EVENT = "event";
    public const string CHALLENGE = "challenge";
    public const string JOURNEY = "journey";
    public const string TOWER = "tower";
    public const string STORY_MAP = "storyMap_levelsPath";
    public const string SHOP = "shop";
    public const string TOURNAMENT = "Tournament";
    public const string DRAFT = "Draft";
    public const string TOURNAMENT_RESULT = "Tournament_Result";
    public const string DRAFT_RESULT = "Draft_Result";

    /// <summary>A screen sets its own id when it is shown, and <see cref="HOME"/> when it is left.</summary>
    public static string screenToOpen = HOME;

    /// <summary>The tab for <see cref="SHOP"/>. It keeps the last tab asked for.</summary>
    public static string storeTabToOpen = "chests_store";

    // Each feature hands in its own screens when the home scene is built.
    public Node storyMap_levelsPathScreen = null!;
    public Roster_view roster_view = null!;
    public GirlsMode_View girls_View = null!;
    public ArenaMode_View arenaView = null!;
    public EventModeView eventView = null!;
    public ChallengeModeView challengeView = null!;
    public JourneyModeView journeyView = null!;
    public StoreView storeView = null!;
    public TournamentView tournamentView = null!;
    public DraftView draftView = null!;

    public void ExitGame() => Device.Minimize();

    protected override void OnStart()
    {
        Action open = screenToOpen switch
        {
            ROSTER => roster_view.ShowRoster,
            GIRLS => girls_View.Show,
            ARENA => arenaView.Show,
            EVENT => eventView.Show,
            CHALLENGE => challengeView.Show,
            JOURNEY => journeyView.Show,
            STORY_MAP => () => storyMap_levelsPathScreen.Active = true,
            SHOP => () => StartRoutine(OpenShopWhenReady(storeTabToOpen)),
            TOURNAMENT => tournamentView.Show,
            TOURNAMENT_RESULT => () => ShowWithResult(tournamentView),
            DRAFT => draftView.Show,
            DRAFT_RESULT => () => ShowWithResult(draftView),
            _ => () => screenToOpen = HOME,
        };
        open();
    }

    private static void ShowWithResult(WeeklyLeagueView league)
    {
        league.ShowResultView();
        league.Show();
    }

    private IEnumerator OpenShopWhenReady(string storeTab)
    {
        while (!StoreController.storeInitialized)
        {
            yield return null;
        }

        storeView.OpenShop(storeTab);
    }
}
