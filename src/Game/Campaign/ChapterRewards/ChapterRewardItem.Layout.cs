/*
 * Lays out one milestone card and returns its node with the item attached as a component. The out
 * parameters fill the fields that SetChapterRewardItem and its helpers write to later. The claim
 * button, the check and the lock share one group, and SetClaimStatus picks the one that shows.
 */
namespace Vrel.Campaign;

public sealed partial class ChapterRewardItem
{
    public static Node Build()
    {
        var item = new ChapterRewardItem();
        return Column(10,
            Kit.Section(out item.txtChapter).AtMost(230),
            Kit.Title(out item.txtLevel),
            Group("Prize",
                Kit.Rays(Palette.Light, 290).Ref(out item.shine),
                Picture("kit/item-slot").Fill(),
                Picture(out item.shardImage).Fill(22),
                Picture(out item.shardFrameImage).Fill(-7)).Sized(160),
            Kit.Heading(out item.txtRewardAmount),
            Kit.Bar(out item.rewardProgress, Palette.Brass).Sized(220, 28),
            Group("State",
                Kit.SmallButton("Claim", out item.btnClaim, ("Idle Rewards", "claim")),
                Kit.Icon(out item.rewardClaimed, 76, "kit/check").Named("Claimed"),
                Kit.Icon(out item.rewardLocked, 68, "kit/lock").Named("Locked")).Sized(220, 88))
            .Sized(280, 520).On("kit/panel-card").With(item);
    }
}
