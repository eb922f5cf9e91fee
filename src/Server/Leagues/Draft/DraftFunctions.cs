/*
 * Runs a player's weekly draft, from the picks to the entry on the ladder. GetPicks offers a few
 * heroes, Select confirms one of them, and the two alternate until the settings' number of picks
 * is reached; only then does Register accept a party and enter the player in the league. The steps
 * share the player's DraftPicks, where Pending holds the open offer and Confirmed the heroes
 * chosen.
 */
using Vrel.Server.Battles;
using Vrel.Server.Campaign;

namespace Vrel.Server.Leagues;

internal static class DraftFunctions
{
    private static readonly DraftLeague Draft = new();

    [Function("GetDraftData", RefusalForm.ScriptError)]
    private static object GetData(Call call) => new
    {
        draftSettings = call.Content.Get<WeeklyRules>().Draft,
        playerPicksData = DraftPicks.Of(call.Player).ToWire(),
        draftRewards = Draft.Tiers(call),
        draftLeaderboard = Draft.Top(call),
        draftPlayer = Draft.OwnEntry(call),
        draftBattle = Draft.LastBattle(call.Player),
    };

    [Function("GetDraftPicks", RefusalForm.ScriptError)]
    private static DraftPlayerPicksData GetPicks(Call call)
    {
        WeeklyLeague.RequireLevel(call.Player);
        var settings = Settings(call);
        var picks = DraftPicks.Of(call.Player);
        // An open offer is returned as it stands, so asking again cannot draw other heroes. Once
        // the picks are complete, no new offer is made.
        if (picks.Pending is not null || picks.Confirmed.Count >= settings.picks)
            return picks.ToWire();

        string[] owned = [.. call.Player.Roster.Recruits.Select(hero => hero.Id)];
        if (owned.Length < settings.rosterMinSize)
            throw new Refusal("ROSTER_TOO_SMALL", $"The draft needs {settings.rosterMinSize} heroes.");

        call.Random.Shuffle(owned);
        // Heroes already confirmed are left out, so none is picked twice. The offer is shorter
        // than choicesPerPick when fewer remain.
        picks.Pending = [.. owned.Except(picks.Confirmed).Take(settings.choicesPerPick)];
        return picks.ToWire();
    }

    [Function("SelectDraftPick", RefusalForm.ScriptError)]
    private static DraftPlayerPicksData Select(Call call, PickRequest request)
    {
        var picks = DraftPicks.Of(call.Player);
        // No open offer gives null here, which is refused like a hero who was not offered.
        if (picks.Pending?.Contains(request.selectedCharacterId) != true)
            throw new Refusal("NOT_ON_OFFER", $"'{request.selectedCharacterId}' is not among the choices.");

        picks.Confirmed.Add(request.selectedCharacterId);
        // Closing the offer is what lets the next GetPicks draw a new one.
        picks.Pending = null;
        return picks.ToWire();
    }

    [Function("RegisterPlayerInDraft", RefusalForm.ScriptError)]
    private static OkReply Register(Call call, RegisterRequest request)
    {
        var player = call.Player;
        var picks = DraftPicks.Of(player);
        if (request.draftVersion != picks.Week)
            throw new Refusal("DRAFT_ENDED", "These picks belong to another week.");
        if (picks.Confirmed.Count < Settings(call).picks)
            throw new Refusal("DRAFT_INCOMPLETE", "There are picks left to make.");
        // A player with a score is already registered, so a repeated request succeeds and leaves
        // both parties alone.
        if (Draft.Score(player) > 0)
            return new();

        // An empty cell arrives as null and becomes a blank entry, so the party keeps its
        // positions.
        PlayerPartyData[] party = [.. request.defaultParty.Select(cell => cell ?? new())];
        var stage = CampaignRun.Of(player, GameModes.Draft, CollectionIds.DraftDefense).Level;
        // Checked before anything is stored; only confirmed picks count as allowed heroes.
        PartyRules.Check(player, party, stage, picks.Confirmed.Contains);

        // Last week's attackers need not be among the new picks. A defence set while the registration was failing
        // is the player's choice, and stays.
        var parties = player.State<Parties>();
        if (!picks.HasDefense)
            parties[CollectionIds.DraftDefense] = party;
        parties[CollectionIds.DraftAttack] = party;
        Draft.Register(call);
        return new();
    }

    private static DraftPickSettings Settings(Call call) => call.Content.Get<WeeklyRules>().Draft.pickSettings;

    private sealed record PickRequest(string selectedCharacterId);

    private sealed record RegisterRequest(int draftVersion, PlayerPartyData?[] defaultParty);
}
