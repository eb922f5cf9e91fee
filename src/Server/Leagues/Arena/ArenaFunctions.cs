/*
 * Serves the arena's standings and rewards to the client, both as initial data and as functions
 * called by name. The initial data and the registration use the one Arena league held here, while
 * GetPlayer and GetLeaderboard let the request's leaderboard name choose the league.
 */
using Vrel.Server.Accounts;

namespace Vrel.Server.Leagues;

internal static class ArenaFunctions
{
    private static readonly ArenaLeague Arena = new();

    [InitialData("arenaPlayer")]
    private static LeaderboardEntry OwnEntry(Call call) => Arena.OwnEntry(call);

    [InitialData("arenaLeaderboard")]
    private static LeaderboardEntry[] Top(Call call) => Arena.Top(call);

    [InitialData("arenaRewards")]
    [Function("GetArenaRewards", RefusalForm.ScriptErrorWithinSession)]
    private static ArenaRewardTier[] GetRewards(Call call) => call.Content.Get<ArenaTiers>().All;

    [Function("GetArenaPlayer", RefusalForm.ScriptErrorWithinSession)]
    private static LeaderboardEntry GetPlayer(Call call, LeaderboardRequest request) =>
        RivalFunctions.LeagueOf(request.leaderboardName).OwnEntry(call);

    [Function("GetArenaLeaderboard", RefusalForm.ScriptErrorWithinSession)]
    private static LeaderboardEntry[] GetLeaderboard(Call call, LeaderboardRequest request) =>
        RivalFunctions.LeagueOf(request.leaderboardName).Top(call);

    [Function("RegisterPlayerInArena", RefusalForm.ScriptErrorWithinSession)]
    private static OkReply Register(Call call)
    {
        // A player with a score of 0 joins one point below the last in the standings. One who
        // already has a score keeps it.
        Arena.Register(call);
        return new();
    }

    private sealed record LeaderboardRequest(string leaderboardName);
}
