/*
 * Sends the draft's requests to cloud functions through the injected processor and hands back the
 * reply task without reading it, so callers check for failure themselves. The class keeps no state
 * between calls. Registration differs from the other requests: it also publishes a signal that
 * makes a listening draft screen load again.
 */
namespace Vrel.Leagues;

/// <inheritdoc />
public sealed class DraftService(ISignalBus signalBus, ICloudScriptProcessor cloudScriptProcessor) : IDraftService
{
    public const string DRAFT_LEADERBOARD_NAME = StatisticNames.Draft;
    public const string DRAFT_ATTACK_PARTY = CollectionIds.DraftAttack;
    public const string DRAFT_DEFENSE_PARTY = CollectionIds.DraftDefense;

    public Task<CloudScriptResultData> GetDraftData() => cloudScriptProcessor.Call("GetDraftData");

    public Task<CloudScriptResultData> GetDraftPicks() => cloudScriptProcessor.Call("GetDraftPicks");

    public Task<CloudScriptResultData> SelectDraftPick(string selectedCharacterId) =>
        cloudScriptProcessor.Call("SelectDraftPick", new { selectedCharacterId });

    public async Task<CloudScriptResultData> RegisterPlayerInDraft(PlayerPartyData?[] defaultParty, int draftVersion)
    {
        var reply = await cloudScriptProcessor.Call("RegisterPlayerInDraft", new { draftVersion, defaultParty });
        // Published once the call has returned, without looking at the reply, so a registration
        // that the server refuses still leads to a reload.
        signalBus.Publish(new TournamentRefreshSignal());
        return reply;
    }

    public Task<CloudScriptResultData> GetDraftRivals(int rivalsCount) =>
        cloudScriptProcessor.Call("GetArenaRivals", new { leaderboardName = DRAFT_LEADERBOARD_NAME, rivalsCount });

    public Task<CloudScriptResultData> GetRivalDefenseParty(string rivalId) =>
        cloudScriptProcessor.Call("GetRivalDefenseParty", new { rivalId, defensePartyName = DRAFT_DEFENSE_PARTY });
}
