namespace Vrel.Social;

public sealed partial class DailyRewardsService
{
    /// <summary>The reward tracks and the player's progress on them.</summary>
    public sealed class DailyRewardsData
    {
        public DailyRewardsSet weeklyRewards = new();

        /// <summary>One set for each calendar month, January first.</summary>
        public DailyRewardsSet[] monthlyRewards = [];

        /// <summary>Only the first is used.</summary>
        public DailyRewardsSet[] eventsDailyRewards = [];

        public PlayerDailyRewardsProgression dailyRewardsProgression = new();

        /// <summary>In the reply to a claim, the reward just granted.</summary>
        public Reward? rewardToBeClaimed;
    }

    /// <summary>The progress on every track, indexed like the tracks themselves.</summary>
    public sealed class PlayerDailyRewardsProgression
    {
        public DailyRewardsProgression weekly = new();
        public DailyRewardsProgression[] monthly = [];
        public DailyRewardsProgression[] events = [];
    }

    public sealed class DailyRewardsProgression
    {
        /// <summary>The days claimed so far, which is also the index of the next one.</summary>
        public int day;

        public DateTime lastUpdate;
    }
}
