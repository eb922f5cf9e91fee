namespace Vrel.Server.Leagues;

internal static class TournamentFunctions
{
    private static readonly TournamentLeague Tournament = new();

    [Function("GetTournamentData", RefusalForm.ScriptError)]
    private static object GetData(Call call) => new
    {
        tournamentRewards = Tournament.Tiers(call),
        tournamentLeaderboard = Tournament.Top(call),
        tournamentPlayer = Tournament.OwnEntry(call),
        tournamentBattle = Tournament.LastBattle(call.Player),
    };

    // The version that comes with the call is not read: whichever week was meant, the running one is joined.
    [Function("RegisterPlayerInTournament", RefusalForm.ScriptError)]
    private static OkReply Register(Call call)
    {
        Tournament.Register(call);
        return new();
    }
}
