/*
 * Shows a span of ranks beside its rewards; LoadData fills the parts that Build created.
 */
namespace Vrel.Leagues;

/// <summary>A range of arena ranks and its daily reward.</summary>
public sealed class ArenaRewardTier_View : Component
{
    private Label rankRange = null!;
    private RewardsViewer rewardsViewer = null!;

    public static Node Build()
    {
        var row = new ArenaRewardTier_View();
        return Kit.Card("Tier",
            Kit.Icon("icons/arena", 72),
            Kit.Heading(out row.rankRange),
            Spacer(),
            Kit.Rewards(out row.rewardsViewer, slot: 108)).Padded(28, 10, 24, 18).With(row);
    }

    public void LoadData(int from, int to, Reward reward)
    {
        // Positions count from 0 and ranks from 1, and -1 leaves the range open: 0 to 0 gives "1",
        // 3 to 9 gives "4 - 10", and 100 to -1 gives "101 - ALL".
        rankRange.Text = from == to ? $"{from + 1}" : to == -1 ? $"{from + 1} - ALL" : $"{from + 1} - {to + 1}";
        rewardsViewer.ShowRewards(reward);
    }
}
