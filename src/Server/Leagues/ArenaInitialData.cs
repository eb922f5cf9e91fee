using Vrel.Server.Accounts;

namespace Vrel.Server.Leagues;

/// <summary>What the home screen knows of the arena before it is opened.</summary>
internal static class ArenaInitialData
{
    private const string Leaderboard = "Arena";
    private const int TopRows = 10;

    [InitialData("arenaPlayer")]
    private static LeaderboardEntry OwnEntry(Call call) => LeaderboardEntry.On(Leaderboard, call.Player);

    [InitialData("arenaLeaderboard")]
    private static IEnumerable<LeaderboardEntry> Top(Call call) =>
        call.Statistics.Leaderboard(Leaderboard)
            .Take(TopRows)
            .Select(standing => LeaderboardEntry.Of(call, standing));

    [InitialData("arenaRewards")]
    private static RewardTier[] Rewards(Call call) => call.Content.Get<RewardTiers>().All;

    /// <summary>Positions count from 0, both ends included; -1 leaves the tier open.</summary>
    private sealed record RewardTier(int FromRankPosition, int ToRankPosition, Reward reward);

    private sealed class RewardTiers(GameContent content) : IContent
    {
        public RewardTier[] All { get; } = content.Read<RewardTier[]>("arena-rewards.json");
    }
}
