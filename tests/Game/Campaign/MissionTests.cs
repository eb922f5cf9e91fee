/*
 * Checks how a single mission moves through its tiers and where its progress stops, without a
 * manager or stage.
 */
using Vrel.Campaign;
using Vrel.Model;

namespace Vrel.Tests.Game.Campaign;

public class MissionTests
{
    /// <summary>
    /// Requirements are totals, not steps: the last tier needs 50 in all, not 50 more.
    /// </summary>
    private static Mission ThreeTiers() => new()
    {
        tiers = [.. new[] { 10, 25, 50 }.Select(required => new MissionTier { requiredProgress = required })],
    };

    [Fact]
    public void Tiers_are_cumulative_and_move_only_by_claims()
    {
        var mission = ThreeTiers();
        mission.AddProgress(30);
        // Progress of 30 already covers two tiers, but the active one moves on by claims.
        Assert.Equal(0, mission.ActiveTierIndex);

        var change = mission.CompleteTier(hasBattlePass: false);
        Assert.Equal((30, 1, false), (change.newTotalProgress, change.newActiveTierIndex, change.completed));
        Assert.True(mission.Claimable);
        // The total is measured against the active tier, 30 / 25 = 1.2, and is not capped at 1.
        Assert.Equal(1.2f, mission.CurrentTierProgressProportion);

        mission.CompleteTier(hasBattlePass: false);
        // 30 is short of 50, so the claim throws and must leave the premium reward unclaimed.
        Assert.Throws<InvalidOperationException>(() => mission.CompleteTier(hasBattlePass: true));
        Assert.False(mission.premiumRewardClaimed);

        mission.SetProgress(50);
        Assert.True(mission.CompleteTier(hasBattlePass: false).completed);
        Assert.False(mission.Claimable);
    }

    /// <summary>
    /// 48 + 5 = 53 is cut to 50 only when the limit is on and the last tier is active.
    /// </summary>
    [Theory]
    [InlineData(2, true, 5, 50)]
    [InlineData(2, false, 5, 53)]
    [InlineData(1, true, 5, 53)]
    [InlineData(2, true, -60, 0)]
    public void Progress_stops_at_zero_and_at_a_limited_last_tier(int tier, bool limited, int added, int expected)
    {
        var mission = ThreeTiers();
        mission.ActiveTierIndex = tier;
        mission.TotalProgress = 48;
        mission.limitProgressOnLastTier = limited;

        mission.AddProgress(added);

        Assert.Equal(expected, mission.TotalProgress);
    }
}
