/*
 * Lays out the tab buttons, the one scrolling list and the three tab windows. The rows live in
 * this screen's list and not in the tabs, which is why the tabs can share one pool. The fields set
 * here are used by the other half of the class.
 */
namespace Vrel.Presentation.Friends;

public sealed partial class FriendsSectionWindow
{
    /// <summary>
    /// The two windows are made by the caller and only passed on: the notice to the friends tab,
    /// the detail window to the search tab. The requests tab carries a counter on top of its
    /// button.
    /// </summary>
    public static Node Build(RewardsWindow notice, FriendDetailWindow detail) =>
        Kit.Screen<FriendsSectionWindow>("FriendsScreen", "scenes/backdrop", Title, view => view.Hide(), view =>
        [
            TabLayout.ListArea(
                Row(6,
                    Tab("FriendsTab", out view.friendsButton, "tab_friends", view.SetFriendsView),
                    Tab("SearchTab", out view.searchButton, "tab_search", view.SetSearchView),
                    Tab("RequestsTab", out view.requestsButton, "tab_requests", view.SetRequestsView)
                        .Overlaid(FriendRequestsCounterItem.Build()))
                    .Named("Tabs").At(Anchor.TopLeft, 64, -TabLayout.TabHeight + 10),
                Group("List",
                    Kit.List(out view.list, Column(10).Padded(0, 4, 20, 4).Ref(out view.friendsTokenContainer))
                        .Fill(48, 44, 36, 52))
                    .On("kit/panel-window")),
            FriendsWindow.Build(notice).Ref(out view.friendsWindow),
            SearchWindow.Build(detail).Ref(out view.searchWindow),
            RequestsWindow.Build().Ref(out view.requestsWindow),
        ]).WithTopBar(EconomyBarLayout.Friends);

    private static Words Title => ("Home", "friends");

    /// <summary>
    /// The text is a key among the "Friends" words, and chosen is the method that switches to the
    /// tab.
    /// </summary>
    private static Node Tab(string name, out ToggleButton toggle, string text, Action chosen) =>
        Kit.Tab(name, out toggle, ("Friends", text), chosen).Sized(320, TabLayout.TabHeight);
}
