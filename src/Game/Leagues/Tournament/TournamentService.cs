/*
 * Sends the tournament's requests to cloud functions and returns their replies unread, leaving
 * error handling to the caller. It holds no state of its own.
 */
namespace Vrel.Leagues;

/// <inheritdoc />
public sealed class TournamentService(ICloudScriptProcessor cloudScriptProcessor) : ITournamentService
{
    public Task<CloudScriptResultData> GetTournamentData() => cloudScriptProcessor.Call("GetTournamentData");

    public Task<CloudScriptResultData> RegisterPlayerInTournament(int tournamentVersion) =>
        cloudScriptProcessor.Call("RegisterPlayerInTournament", new { tournamentVersion });

    /// <summary>
    /// The rivals function is shared with the draft, and the leaderboard name tells it which league
    /// to search.
    /// </summary>
    public Task<CloudScriptResultData> GetTournamentRivals(int rivalsCount) =>
        cloudScriptProcessor.Call("GetArenaRivals", new { leaderboardName = StatisticNames.Tournament, rivalsCount });

    public Task<CloudScriptResultData> GetRivalDefenseParty(string rivalId) => cloudScriptProcessor.Call(
        "GetRivalDefenseParty", new { rivalId, defensePartyName = TournamentView.TOURNAMENT_DEFENSE });
}
