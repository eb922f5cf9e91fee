/*
 * Owns the three mission tabs and keeps one of them on show. OpenMissions initializes the tabs,
 * activates the screen and selects the daily tab; the tab buttons later come back through
 * SelectTab. The shared activeTabId tells each tab whether a refresh concerns it.
 */
namespace Vrel.Campaign;

/// <summary>The missions screen: the day's, the achievements and, while there is one, an event's set.</summary>
public sealed partial class MissionsViewManager : Component
{
    private readonly MissionsView dailyView = new() { idMissions = MissionsProgressionManager.DAILY_MISSIONS_SET_ID };
    private readonly MissionsView achievementsView =
        new() { idMissions = MissionsProgressionManager.ACHIEVEMENT_MISSIONS_SET_ID };

    /// <summary>
    /// Has no set id until Initialize finds that there is a time-limited set.
    /// </summary>
    private readonly MissionsView timeLimitedMissionsView = new();

    private Node missionsCanvas = null!;

    public string activeTabId { get; private set; } = "";

    private MissionsView[] Tabs => [dailyView, achievementsView, timeLimitedMissionsView];

    public void OpenMissions()
    {
        activeTabId = dailyView.idMissions;
        Initialize();
        missionsCanvas.Active = true;
        SelectTab(activeTabId);
    }

    public void Initialize()
    {
        dailyView.Initialize(this);
        achievementsView.Initialize(this);
        if (MissionsProgressionManager.Instance.HasTimeLimitedMissionsSet)
        {
            timeLimitedMissionsView.idMissions = MissionsProgressionManager.Instance.TimeLimitedMissionsSetId;
            timeLimitedMissionsView.Initialize(this);
        }
        else
        {
            timeLimitedMissionsView.Disable();
        }
    }

    public void SelectTab(string? id)
    {
        // Hiding all tabs first leaves just the one shown below with an active panel.
        HideAllTabs();
        // An id that matches no tab, null included, falls back to the event tab.
        var tab = Array.Find(Tabs, tab => tab.idMissions == id) ?? timeLimitedMissionsView;
        // Must be set before Refresh, which returns early unless this equals the tab's own id.
        activeTabId = tab.idMissions;

        // A claim on another tab can have moved this one's missions, as finishing a daily one does.
        tab.Refresh();
        tab.Show();
    }

    public void HideAllTabs() => Array.ForEach(Tabs, tab => tab.Hide());

    public void Hide()
    {
        missionsCanvas.Active = false;
        // With their panels inactive, the tabs stop counting down and ignore a return of focus.
        HideAllTabs();
    }
}
