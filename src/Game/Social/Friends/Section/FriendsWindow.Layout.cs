/*
 * Lays out the friends tab: a side panel with the chest, today's batteries, the reset timer and
 * the gift-to-all button, and the message for an empty list. The friends' rows are not built here,
 * as they come from the shared pool.
 */
namespace Vrel.Presentation.Friends;

public sealed partial class FriendsWindow
{
    /// <summary>
    /// The tab starts hidden until the section window shows it. The notice is built elsewhere and
    /// kept for the battery count.
    /// </summary>
    public static Node Build(RewardsWindow notice) => Group<FriendsWindow>("FriendList", tab =>
    [
        TabLayout.Side(
            ChestWidgetView.Build().FillWidth().FillHeight(),
            Kit.Panel(14,
                Row(16,
                    Column(6,
                        Kit.Section(("Friends", "received_today")).FillWidth().Aligned(Anchor.Left),
                        RewardsWindow.BatteryBar(out tab.fillBar, out tab.batteriesCountText)).FillWidth(),
                    Kit.IconButton("Help", out tab.friendsInfoButton, "icons/help", Tone.Secondary)).FillWidth(),
                Row(12, Kit.Caption(("Friends", "resets_in")), ResetTimeCounter.Build(out tab.resetTimeCounter)),
                Kit.BigButton("GiftAll", out tab.sendAllButton, ("Friends", "gift_all")).Tall(116).FillWidth())
                .FillWidth()),
        TabLayout.ListArea(Kit.Empty("icons/friends", ("Friends", "no_friends")).Ref(out tab.emptyListText)),
    ]).Set<FriendsWindow>(tab => tab.rewardsWindow = notice).Hidden();
}
