using static Vrel.Social.DailyRewardsService;
using static Vrel.Social.UI_DailyRewards_View;

namespace Vrel.Social;

/// <summary>One track's rewards, paired with the player's progress on it.</summary>
public sealed record DailyTrack(DailyRewardsSet Set, DailyRewardsProgression Progression)
{
    public Reward[] Rewards => Set.dailyRewardsSet;

    public bool IsClaimedToday => Progression.lastUpdate.Date == Clock.UtcNow.Date;

    /// <summary>The index of the day that is, or was, to be claimed today.</summary>
    public int Today => IsClaimedToday ? Math.Max(Progression.day - 1, 0) : Progression.day;

    /// <returns>Null when there is no data, or no event.</returns>
    public static DailyTrack? Of(DailyRewardsData? data, DailyRewardType type)
    {
        if (data is null)
        {
            return null;
        }

        var (progress, month) = (data.dailyRewardsProgression, Clock.UtcNow.Month - 1);
        return type switch
        {
            DailyRewardType.Weekly => new(data.weeklyRewards, progress.weekly),
            DailyRewardType.Monthly => new(data.monthlyRewards[month], progress.monthly[month]),
            _ => data.eventsDailyRewards is [var set, ..] && progress.events is [var own, ..] ? new(set, own) : null,
        };
    }
}
