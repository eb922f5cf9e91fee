/*
 * Builds the rewards screen around a horizontal list. It fills rewardsContainer, where
 * SetChapterRewards puts the rows, and scrollRect, which SnapTo moves. The reward popup comes from
 * the caller and is kept in rewardsView, for ClaimChapterReward to show.
 */
namespace Vrel.Campaign;

public sealed partial class ChapterRewardsView
{
    public static Node Build(ChestRewards_View rewardPopup) => Kit.Screen<ChapterRewardsView>(
        "ChapterRewards", "scenes/backdrop", ("Chapters", "rewards_title"), view => view.Hide(), view =>
        [
            Kit.Panel(24,
                Row(24,
                    Group("Trophy", Kit.Icon("icons/trophy", 120)).Sized(120)
                        .WithBadge(view.notificationPendingRewards),
                    Kit.Body(("Chapters", "rewards_hint")).AtMost(1200)),
                Kit.List(
                    out view.scrollRect,
                    Row(20).Padded(8, 12, 8, 28).Ref(out view.rewardsContainer),
                    horizontal: true).Tall(560))
                .FillWidth(),
        ]).Set<ChapterRewardsView>(view => view.rewardsView = rewardPopup);
}
