/*
 * Builds the friends windows and connects them to the home screen. The two popups come first
 * because the section window takes their instances; the home screen's friends button then opens
 * that section and carries the sidebar badge.
 */
namespace Vrel.Presentation.Friends;

/// <summary>This feature's share of the home scene.</summary>
public static class FriendScreens
{
    public static Node Build(HomeScreen home)
    {
        var noticePopup = RewardsWindow.Build().Ref(out RewardsWindow notice);
        var detailPopup = FriendDetailWindow.Build().Ref(out FriendDetailWindow detail);
        var screen = FriendsSectionWindow.Build(notice, detail).Ref(out FriendsSectionWindow section);
        home.friends.Opens(section.Show);
        home.friends.Node.Overlaid(SidebarCounterItem.Build());
        return Group("FriendScreens", screen, noticePopup, detailPopup, NotificationsManager.Build())
            .With(new FriendRequestsInitializer());
    }
}
