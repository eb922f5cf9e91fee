/*
 * Assembles the missions screen and ties it to the home screen. The three views supply their pages
 * and tab buttons, which the tab row lines up in the same order. Once the tree exists, the manager
 * and its tabs receive the screen node, and the home screen gets its badges, its opening action
 * and the controller that handles the rows' go buttons.
 */
namespace Vrel.Campaign;

public sealed partial class MissionsViewManager
{
    public static Node Build(HomeScreen home)
    {
        var screen = Kit.Screen<MissionsViewManager>(
            "MissionsScreen", "scenes/workshop", ("Home", "missions"), window => window.Hide(), window =>
            [
                window.dailyView.Page("DailyPage"),
                window.achievementsView.Page("AchievementsPage"),
                window.timeLimitedMissionsView.Page("EventPage"),
                Row(6,
                    window.dailyView.TabButton("DailyTab", ("Missions", "tab_daily")),
                    window.achievementsView.TabButton("AchievementsTab", ("Missions", "tab_achievements")),
                    window.timeLimitedMissionsView.TabButton("EventTab", ("Missions", "tab_event")))
                    .Wide(MissionsView.ListWidth).Padded(32, 0).Aligned(Anchor.BottomLeft).At(Anchor.TopRight),
            ]);

        var manager = screen.Require<MissionsViewManager>();
        manager.missionsCanvas = screen;
        // Each tab passes this node on to its rows in MissionView.SetData, so it must be set
        // before any row is made.
        Array.ForEach(manager.Tabs, tab => tab.canvas = screen);

        var setIds = MissionsProgressionManager.constantSetIds
            .Append(MissionsProgressionManager.Instance.TimeLimitedMissionsSetId);
        home.missions.Node.WithBadges([.. setIds.Select(id => new InGameNotification_Missions { missionsSetId = id })]);
        home.missions.Opens(manager.OpenMissions);
        home.Node.Add(new MissionNavigationController(home));
        return screen;
    }
}
