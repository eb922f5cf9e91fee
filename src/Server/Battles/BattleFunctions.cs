/*
 * Handles the start and the victory of a battle, and remembers between the two calls which battle
 * is pending. StartLevel checks the campaign run and the party, saves the party, charges energy
 * and records the battle. CompleteLevel accepts a victory only if it matches that record, clears
 * the record, then grants the reward and advances the run. In a league mode, a League takes over
 * the parts that differ: who may be fielded, what an attack does, and what a victory yields.
 * Saving a defence party also goes through StartLevel but begins no battle.
 */
using Vrel.Server.Campaign;
using Vrel.Server.Economy;

namespace Vrel.Server.Battles;

/// <summary>Battles are fought on the client. The backend hears of each start, and of each victory.</summary>
internal static class BattleFunctions
{
    [Function("getPlayerParties", RefusalForm.ScriptErrorWithinSession)]
    [InitialData("parties")]
    private static Parties GetParties(Call call) => call.Player.State<Parties>();

    [Function("startLevel")]
    private static StartReply StartLevel(Call call, StartRequest request)
    {
        var player = call.Player;
        var run = CampaignRun.Of(player, request.gameMode, request.chaptersCollectionID);
        var league = League.Of(request.gameMode);
        // Only the run's current level passes, so run.Level may stand for the requested level from
        // here on.
        RequirePlayable(run, request.chapterID, request.levelID);
        if (!run.Collection.IsOpenAt(call.Now))
            throw new Refusal("CHAPTER_CLOSED", $"'{run.Collection.id}' is not open now.");

        // With a league, its MayField decides who is available; without one, the hero must be in
        // the player's roster.
        PartyRules.Check(
            player, request.partyFormation, run.Level, id => league?.MayField(call, id) ?? player.Roster.Has(id));
        // The party is stored before the league is told, because OnDefenseSaved expects to find it
        // in Parties. A defence returns early: no energy is spent, no mission progress applied and
        // no battle left pending. Its reply names the energy type but sets no amount.
        player.State<Parties>()[run.Collection.id] = request.partyFormation;
        if (CollectionIds.IsDefense(run.Collection.id))
        {
            league?.OnDefenseSaved(call);
            return new(request.partyFormation, new() { energyTypeId = run.Collection.energyCost.energyTypeId });
        }

        // A mode that counts as a league but has no League object is refused here, before energy
        // is spent.
        if (GameModes.IsLeague(request.gameMode))
            (league ?? throw new Refusal("LEAGUE_CLOSED", "The league is closed.")).StartAttack(call, request.rivalID);

        player.Energy.Spend(run.Collection.energyCost);
        player.Missions.Apply(request.missionsAddedProgress);
        // This overwrites an earlier pending battle, so a victory in that one can no longer be
        // reported.
        player.State<Pending>().Battle = new(run.Collection.id, run.Level.Id, request.rivalID);
        return new(request.partyFormation, run.Collection.energyCost);
    }

    // A collection that closed during the fight is not checked again: what was allowed to start may be won.
    [Function("completeLevel")]
    private static CompleteReply CompleteLevel(Call call, CompleteRequest request)
    {
        var player = call.Player;
        var run = CampaignRun.Of(player, request.gameMode, request.chaptersCollectionID);
        RequirePlayable(run, request.chapterID, request.levelID);
        // The pending battle is used up before anything is granted, so a second report of the same
        // victory finds none and is refused.
        ConsumeBattle(player, new(run.Collection.id, run.Level.Id, request.rivalID));
        player.Missions.Apply(request.missionsAddedProgress);

        // A league's one level stays to be played again.
        var victory = League.Of(request.gameMode)
            ?.Win(call, request.rivalID ?? throw Refusal.BadRequest("rivalID is missing."));
        // Without a league, the reward must be read before Advance, since run.Level is read again
        // below as the next level to play. With one, the reward comes from the victory and the run
        // does not advance.
        var reward = victory is null ? run.Level.Level.reward : victory.Reward;
        if (victory is null)
            run.Advance();
        if (reward is not null)
            player.Grant(reward);

        // Built after Advance and Grant, so the reply describes the state that the victory led to.
        var wire = new CampaignWire(call, run.Collection);
        var next = run.Level;
        return new(
            reward, next.Chapter.id, next.Id, player.Experience.Report,
            wire.Level(next), wire.Chapter(next.Chapter), victory?.NewRank);
    }

    /// <summary>
    /// Status is tested first, so a locked or completed collection gets its own refusal code and
    /// not the one for a wrong level.
    /// </summary>
    private static void RequirePlayable(CampaignRun run, string chapterId, string levelId)
    {
        if (run.Status == ChaptersCollectionStatus.Locked)
            throw new Refusal("CHAPTER_LOCKED", $"'{run.Collection.id}' is locked.");
        if (run.Status == ChaptersCollectionStatus.Completed)
            throw new Refusal("CHAPTER_WAS_ALREADY_COMPLETED", $"'{run.Collection.id}' has been completed.");
        if (run.Level.Chapter.id != chapterId || run.Level.Id != levelId)
            throw new Refusal("LEVEL_NOT_CURRENT", $"The level to play is '{run.Level.Id}'.");
    }

    /// <summary>
    /// Records compare by value. A battle started with no rival matches a victory over "r7" through
    /// the second comparison; one started against "r2" fails both. With nothing pending both fail
    /// as well, and the victory is refused.
    /// </summary>
    private static void ConsumeBattle(Player player, Battle won)
    {
        var pending = player.State<Pending>();

        // An arena attack starts without naming its rival.
        if (pending.Battle != won && pending.Battle != won with { RivalId = null })
            throw new Refusal("NO_BATTLE_STARTED", "This battle was not started, or has been reported already.");

        pending.Battle = null;
    }

    private sealed record StartRequest(
        string gameMode,
        string chaptersCollectionID,
        string chapterID,
        string levelID,
        PlayerPartyData[] partyFormation,
        MissionAddedProgress[]? missionsAddedProgress,
        string? rivalID);

    private sealed record StartReply(PlayerPartyData[] partyFormation, LevelEnergyCost energyCost) : OkReply;

    private sealed record CompleteRequest(
        string gameMode,
        string chaptersCollectionID,
        string chapterID,
        string levelID,
        MissionAddedProgress[]? missionsAddedProgress,
        string? rivalID);

    private sealed record CompleteReply(
        Reward? reward,
        string newChapterID,
        string newLevelID,
        Experience.NewPlayerData newPlayerData,
        object newLevelData,
        object newChapterData,
        int? newRank) : OkReply;

    /// <summary>
    /// Must stay a record: ConsumeBattle relies on comparing its members by value.
    /// </summary>
    private sealed record Battle(string CollectionId, string LevelId, string? RivalId);

    /// <summary>The one battle that has been started and not won. Starting another gives it up.</summary>
    [Document("battle")]
    private sealed class Pending
    {
        public Battle? Battle { get; set; }
    }
}
