namespace Vrel.Leagues;

/// <summary>The draft's server functions. Each hands back the gateway's result as it is.</summary>
public interface IDraftService
{
    Task<CloudScriptResultData> GetDraftData();

    /// <summary>Draws the next choices, unless some are on offer already.</summary>
    Task<CloudScriptResultData> GetDraftPicks();

    Task<CloudScriptResultData> SelectDraftPick(string selectedCharacterId);

    /// <summary>Ends with a <see cref="TournamentRefreshSignal"/>, whether it succeeds or not.</summary>
    Task<CloudScriptResultData> RegisterPlayerInDraft(PlayerPartyData?[] defaultParty, int draftVersion);

    Task<CloudScriptResultData> GetDraftRivals(int rivalsCount);

    Task<CloudScriptResultData> GetRivalDefenseParty(string rivalId);
}
