namespace Vrel.Leagues;

/// <summary>The tournament's server functions. Each hands back the gateway's result as it is.</summary>
public interface ITournamentService
{
    Task<CloudScriptResultData> GetTournamentData();

    Task<CloudScriptResultData> RegisterPlayerInTournament(int tournamentVersion);

    Task<CloudScriptResultData> GetTournamentRivals(int rivalsCount);

    Task<CloudScriptResultData> GetRivalDefenseParty(string rivalId);
}
