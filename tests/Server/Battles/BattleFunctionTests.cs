/*
 * Checks how battles are started, refused, paid and completed across story, event and arena
 * defence collections. Battle builds a request from the player's stored position without starting
 * anything; Win sends that request to startLevel and then completeLevel, and SkipTo advances the
 * position without rewards. Because a request is fixed when built, tests keep old ones to see how
 * the server answers after the position has moved. Party rules are also checked directly, on
 * altered copies of a stage.
 */
using Vrel.Model;
using Vrel.Server;
using Vrel.Server.Battles;
using Vrel.Server.Campaign;

namespace Vrel.Tests.Server.Battles;

public class BattleFunctionTests : ServerTest
{
    private const string Story = CollectionIds.MainStory;
    private const string Regatta = "event-regatta";

    private static readonly CampaignBook Book = TestServer.Content.Get<CampaignBook>();

    [Fact]
    public void A_victory_needs_a_start_and_pays_once()
    {
        // Built before the win and kept, so that it can be sent again once its level has been
        // passed.
        var battle = Me.Battle(Story);
        int gold = Me.Balance("GC");
        Assert.Equal("resultCode:NO_BATTLE_STARTED", Me.Refused("completeLevel", battle));

        var reply = Me.Win(Story);

        // levelIndex counts from zero, so level 1-2 has index 1.
        Assert.Equal(("1-2", 1), ((string)reply["newLevelID"]!, (int)reply["newLevelData"]!["levelIndex"]!));
        Assert.Equal(gold + reply["reward"]!.ToObject<Reward>()!.GetCurrency("GC"), Me.Balance("GC"));
        Assert.Equal("char_vazoveruz", (string?)Me.Call("getPlayerParties")[Story]![0]!["id"]);
        // The old request names a passed level and is refused for that; a fresh one names the
        // current level but lacks a start.
        Assert.Equal("resultCode:LEVEL_NOT_CURRENT", Me.Refused("completeLevel", battle));
        Assert.Equal("resultCode:NO_BATTLE_STARTED", Me.Refused("completeLevel", Me.Battle(Story)));
    }

    [Fact]
    public void A_chapters_end_leads_on_and_the_last_level_answers_itself()
    {
        Server.Backend.MakeVeteran(Me.Id);
        string[] party = ["char_abdul", "char_galuga", "char_ophelia", "char_sunwalker", "char_zero"];

        // With 74 levels won, this win is the 75th and opens chapter C06.
        Assert.Equal("C06", (string?)Me.SkipTo(Story, 74).Win(Story, party)["newChapterData"]!["id"]);
        // This win is the 150th and last; with nowhere to go on to, the reply names the level just
        // won.
        Assert.Equal("10-15", (string?)Me.SkipTo(Story, 149).Win(Story, party)["newLevelID"]);
        Assert.Equal("resultCode:CHAPTER_WAS_ALREADY_COMPLETED", Me.Refused("startLevel", Me.Battle(Story)));
    }

    /// <summary>
    /// The row with an empty party splits into one empty id, which is not an empty array, so Battle
    /// sends six empty cells instead of its default hero.
    /// </summary>
    [Theory]
    [InlineData("INVALID_PARTY", Story, "")]
    [InlineData("INVALID_PARTY", Story, "char_bramble,char_bramble")]
    [InlineData("INVALID_PARTY", Story, "char_morrow")]
    [InlineData("INVALID_PARTY", Story, "char_bramble,char_vazoveruz,char_pip,char_abdul,char_zero,char_lumen")]
    [InlineData("CHARACTER_NOT_FOUND", Story, "enemy_rustmite")]
    [InlineData("INVALID_PARTY", "char_abdul", "char_bramble")]
    [InlineData("CHAPTER_LOCKED", "char_ophelia", "char_ophelia")]
    [InlineData("CHAPTER_CLOSED", "challenge-skill", "char_bramble")]
    public void A_start_is_refused(string code, string collection, string party)
    {
        // Recruiting these keeps the six-hero row from failing over a hero not owned, leaving its
        // size as the reason; char_morrow stays unrecruited for its own row.
        foreach (string id in new[] { "char_pip", "char_abdul", "char_zero", "char_lumen" })
            Me.Arrange(player => player.Roster.Recruit(id));

        Assert.Equal($"resultCode:{code}", Me.Refused("startLevel", Me.Battle(collection, party.Split(','))));
    }

    [Fact]
    public void A_level_holds_the_party_to_its_traits_and_ranks()
    {
        var stage = Book.Story.Stages[0];
        // The with expressions make changed copies, so the campaign content shared by other tests
        // keeps its own rules.
        var rules = stage with
        {
            Chapter = stage.Chapter with { characterRequirements = ["char_zero"] },
            Level = stage.Level with
            {
                levelTraitRequirements = new(TraitRule.Kind.All, "tinkerer,beast"),
                levelRankRequirements = 2,
                levelCharactersCountRequirement = 2,
            },
        };
        void Check(params string[] party)
        {
            var cells = Me.Battle(Story, party)["partyFormation"]!.ToObject<PlayerPartyData[]>()!;
            // Called directly inside Arrange, so a broken rule surfaces as a Refusal exception and
            // not as a reply code.
            Me.Arrange(player => PartyRules.Check(player, cells, rules, player.Roster.Has));
        }

        Check("char_zero", "char_vazoveruz");
        // One hero and three heroes are both refused where the count is two, so extra heroes do
        // not help.
        Assert.Throws<Refusal>(() => Check("char_zero"));
        Assert.Throws<Refusal>(() => Check("char_zero", "char_vazoveruz", "char_bramble"));
    }

    [Fact]
    public void Each_start_costs_energy_until_it_runs_out()
    {
        var battle = Me.Battle(Regatta);
        int energy = Me.With(player => player.Energy.Report()[GameModes.Event].currentEnergy);

        // Repeated starts without a completion are accepted and charged. The loop relies on a cost
        // above zero to end.
        while (energy > 0)
            energy -= (int)Me.Call("startLevel", battle)["energyCost"]!["amount"]!;

        Assert.Equal("resultCode:NOT_ENOUGH_ENERGY", Me.Refused("startLevel", battle));
    }

    [Fact]
    public void An_event_battle_may_end_after_closing_time_and_the_next_run_starts_afresh()
    {
        var schedule = Book.Get(GameModes.Event, Regatta).schedule!;
        var battle = Me.Battle(Regatta);
        Me.Call("startLevel", battle);

        // The event is now closed, but the battle started in time can still be completed; only a
        // new start is refused.
        Server.Wait(days: schedule.playableDays);
        Me.Call("completeLevel", battle);
        Assert.Equal("resultCode:CHAPTER_CLOSED", Me.Refused("startLevel", Me.Battle(Regatta)));

        // Together with the first wait this makes one whole cycle, so the next run is open and the
        // position is back at the first level.
        Server.Wait(days: schedule.everyDays - schedule.playableDays);
        Assert.Equal(battle.ToString(), Me.Battle(Regatta).ToString());
        Me.Win(Regatta);

        // Back in the earlier run's time, the position won in the later run must stay and not
        // restart at the first level.
        Server.Wait(days: -schedule.everyDays);
        Assert.NotEqual(battle.ToString(), Me.Battle(Regatta).ToString());
    }

    [Fact]
    public void A_defence_party_is_only_saved()
    {
        var battle = Me.Battle(CollectionIds.ArenaDefense);

        // Starting costs nothing and stores the party, but leaves no battle open, so completeLevel
        // has nothing to finish.
        Assert.Equal(0, (int)Me.Call("startLevel", battle)["energyCost"]!["amount"]!);
        Assert.NotNull(Me.Call("getPlayerParties")[CollectionIds.ArenaDefense]);
        Assert.Equal("resultCode:NO_BATTLE_STARTED", Me.Refused("completeLevel", battle));
    }
}
