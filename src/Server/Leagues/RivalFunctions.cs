using Vrel.Server.Accounts;

namespace Vrel.Server.Leagues;

/// <summary>
/// The two functions that serve all leagues, told apart by a leaderboard's or a party's name. Both gateways call them,
/// and a script error is the one refusal that neither takes for a result.
/// </summary>
internal static class RivalFunctions
{
    private const int MaxRivals = 100;

    private static readonly RankedLeague[] All = [new ArenaLeague(), new TournamentLeague(), new DraftLeague()];

    public static RankedLeague LeagueOf(string leaderboard) =>
        Array.Find(All, league => league.Leaderboard == leaderboard)
        ?? throw Refusal.BadRequest($"There is no leaderboard '{leaderboard}'.");

    [Function("GetArenaRivals", RefusalForm.ScriptError)]
    private static LeaderboardEntry[] GetRivals(Call call, RivalsRequest request) =>
        LeagueOf(request.leaderboardName).Around(call, Math.Clamp(request.rivalsCount, 0, MaxRivals));

    [Function("GetRivalDefenseParty", RefusalForm.ScriptError)]
    private static object[] GetDefenseParty(Call call, PartyRequest request)
    {
        var league = Array.Find(All, league => league.DefenseParty == request.defensePartyName)
            ?? throw Refusal.BadRequest($"'{request.defensePartyName}' is no defence party.");
        return [.. league.Defenders(call.GetPlayer(request.rivalId)).Select(defender => defender.ToWire())];
    }

    private sealed record RivalsRequest(string leaderboardName, int rivalsCount);

    private sealed record PartyRequest(string rivalId, string defensePartyName);
}
