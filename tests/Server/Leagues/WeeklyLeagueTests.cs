/*
 * Plays the tournament and the draft, the two weekly leagues, by calling server functions as a
 * client does and reading scores, battles, picks and mail back. A test joins through
 * JoinTournament or PickAll, fights with startLevel and then completeLevel, and moves the clock
 * with Server.Wait to cross a week's end. The calls' order matters: the player must be a veteran
 * before joining, the draft needs its picks confirmed before it registers, and a battle takes its
 * loss at the start and settles a win at completion. State lives in the save behind Me, so a later
 * read sees what earlier calls left.
 */
using Newtonsoft.Json.Linq;
using Vrel.Model;
using Vrel.Server.Social;

namespace Vrel.Tests.Server;

public sealed class WeeklyLeagueTests : ServerTest
{
    private const string Tournament = StatisticNames.Tournament;
    private const string Draft = StatisticNames.Draft;

    [Fact]
    public void A_beginner_can_read_the_tournament_but_not_join()
    {
        // Reading needs no registration: the reply still holds a player at 0 trophies and a battle
        // that is not pending, and only joining is refused.
        var data = Me.Call("GetTournamentData");

        Assert.Equal(0, (int)data["tournamentPlayer"]!["StatValue"]!);
        Assert.False((bool)data["tournamentBattle"]!["battlePending"]!);
        Assert.Equal("script:LEVEL_TOO_LOW", Me.Refused("RegisterPlayerInTournament"));
    }

    [Fact]
    public void Losses_never_unregister_and_a_win_returns_the_loss_that_was_taken_in_advance()
    {
        var battle = JoinTournament();
        int start = Me.Score(Tournament);

        // The start alone takes the defeat's trophies. The win then lands at start plus the win's
        // trophies, so it also gives back the loss: from 100, with 10 for a defeat and 20 for a
        // win, the score goes to 90 and then to 120.
        Me.Call("startLevel", battle);
        Assert.Equal(start - (int)LastBattle()["diffTrophiesDefeat"]!, Me.Score(Tournament));
        Assert.True((bool)LastBattle()["battlePending"]!);

        Me.Call("completeLevel", battle);
        Assert.Equal(start + (int)LastBattle()["diffTrophiesWin"]!, Me.Score(Tournament));
        Assert.False((bool)LastBattle()["battlePending"]!);

        // Each start that is never completed stands as a defeat, so eight of them drive the score
        // down to its floor.
        for (int defeats = 0; defeats < 8; defeats++)
        {
            Server.Wait(hours: 2);
            Me.Call("startLevel", battle);
        }

        // Joining again while still on the board must not hand out the starting trophies: the
        // score stays at 1, where canLoose is false.
        Me.Call("RegisterPlayerInTournament");
        Assert.Equal(1, Me.Score(Tournament));
        Assert.False((bool)LastBattle()["canLoose"]!);
    }

    [Fact]
    public void A_fight_across_the_weeks_end_wins_nothing_and_attacks_wait_until_two()
    {
        var battle = JoinTournament();
        // The week ends between 6 days 11.99 hours and 6 days 12.01 hours after the join, so the
        // fight starts just before the end and is completed just after it.
        Server.Wait(days: 6, hours: 11.99);
        Me.Call("startLevel", battle);

        Server.Wait(hours: 0.02);
        Me.Call("completeLevel", battle);
        Assert.Equal(0, Me.Score(Tournament));

        Me.Call("RegisterPlayerInTournament");
        // Joining the new week already works here, so this refusal concerns attacks alone. Two
        // hours later the same battle is let through.
        Assert.Equal("resultCode:LEAGUE_CLOSED", Me.Refused("startLevel", battle));
        Server.Wait(hours: 2);
        Me.Call("startLevel", battle);
    }

    [Fact]
    public void A_long_absence_pays_each_league_once_and_starts_afresh()
    {
        JoinTournament();
        var registration = PickAll();
        Me.Call("RegisterPlayerInDraft", registration);
        int version = TournamentVersion();

        // Thirty days cross at least four week ends, but the player had joined only for the first,
        // so each league owes one letter.
        Server.Wait(days: 30);
        var mail = Me.With(player => player.TakeUndeliveredMail()).Where(mail => mail.Topic != MailDataSubType.Default);

        Assert.Equal([MailDataSubType.Tournament, MailDataSubType.Draft], mail.Select(letter => letter.Topic));
        Assert.Equal((0, 0), (Me.Score(Tournament), Me.Score(Draft)));
        Assert.True(TournamentVersion() > version);
        Assert.Empty(Me.Call("GetDraftData")["playerPicksData"]!["confirmedPicks"]!);
        // The registration carries the draftVersion of the week it was made in, which is what has
        // it refused now.
        Assert.Equal("script:DRAFT_ENDED", Me.Refused("RegisterPlayerInDraft", registration));
    }

    [Theory]
    [InlineData(Tournament, CollectionIds.TournamentDefense)]
    [InlineData(Draft, CollectionIds.DraftDefense)]
    public void Computers_fill_the_board_with_parties_and_gather_trophies(string leaderboard, string party)
    {
        // The player's own entry is dropped before counting, so the hundred are all others, and
        // each must have a party to fight.
        var rivals = Me.Rivals(leaderboard, 100).Where(entry => (string)entry["PlayFabId"]! != Me.Id).ToList();
        Assert.Equal(100, rivals.Count);
        Assert.All(rivals, rival => Assert.NotEmpty(Me.PartyOf((string)rival["PlayFabId"]!, party)));

        Server.Wait(days: 2);
        Assert.True((int)Me.Rivals(leaderboard, 100)[0]!["StatValue"]! > (int)rivals[0]["StatValue"]!);
    }

    [Fact]
    public void Choices_stand_until_one_of_them_is_picked()
    {
        Server.Backend.MakeVeteran(Me.Id);
        // Reading the draft's data draws no choices; GetDraftPicks does, and asking it again
        // repeats the same offer instead of drawing a new one.
        Assert.Null(Me.Call("GetDraftData")["playerPicksData"]!["pendingPicks"]);
        var picks = Me.Call("GetDraftPicks");
        string[] offered = picks["pendingPicks"]!.ToObject<string[]>()!;
        // A hero the player owns, so that the refusal comes from the offer and not from a missing
        // hero.
        string other = Me.Stored.Heroes.Keys.Except(offered).First();

        Assert.Equal(picks, Me.Call("GetDraftPicks"));
        Assert.Equal("script:NOT_ON_OFFER", Me.Refused("SelectDraftPick", new { selectedCharacterId = other }));
        // The version is the current one, so what is refused is the unfinished picking and not an
        // ended draft.
        var early = new { draftVersion = picks["draftVersion"], defaultParty = new JArray() };
        Assert.Equal("script:DRAFT_INCOMPLETE", Me.Refused("RegisterPlayerInDraft", early));
    }

    [Fact]
    public void Only_picked_heroes_fight_in_the_draft_and_at_its_level()
    {
        Server.Backend.MakeVeteran(Me.Id);
        Me.Call("RegisterPlayerInDraft", PickAll());
        var data = Me.Call("GetDraftData");
        string[] picked = data["playerPicksData"]!["confirmedPicks"]!.ToObject<string[]>()!;
        // The hero's own level is changed after joining. The defence must still show the level
        // from the draft's settings for all five.
        Me.Arrange(player => player.Roster.Get(picked[0]).Level = 3);

        Assert.Equal(picked, picked.Distinct());
        Assert.Equal(
            Enumerable.Repeat((int)data.SelectToken("draftSettings.characterValues.level")!, 5),
            Me.PartyOf(Me.Id, CollectionIds.DraftDefense).Select(defender => (int)defender["level"]!));
        var outsider = Me.Battle(CollectionIds.DraftDefense, Me.Stored.Heroes.Keys.Except(picked).First());
        Assert.Equal("resultCode:INVALID_PARTY", Me.Refused("startLevel", outsider));
    }

    [Fact]
    public void A_defence_set_before_joining_the_draft_stays_for_that_week()
    {
        Server.Backend.MakeVeteran(Me.Id);
        var registration = PickAll();
        // The sixth pick is outside the default party, which takes the first five, so finding it
        // later shows which defence was kept.
        string last = (string)Me.Call("GetDraftData").SelectToken("playerPicksData.confirmedPicks[5]")!;
        // Starting a level of the defence collection is how the player's defence is stored.
        Me.Call("startLevel", Me.Battle(CollectionIds.DraftDefense, last));

        Me.Call("RegisterPlayerInDraft", registration);
        Assert.Equal(last, (string)Assert.Single(Me.PartyOf(Me.Id, CollectionIds.DraftDefense))["character"]!["id"]!);

        // The stored defence does not outlast its week: the next registration, with new picks,
        // brings in the default party of five.
        Server.Wait(days: 7);
        Me.Call("RegisterPlayerInDraft", PickAll());
        Assert.Equal(5, Me.PartyOf(Me.Id, CollectionIds.DraftDefense).Count());
    }

    // Another program may leave a count of trophies at the end of its range, which no week reaches. A win keeps it
    // there, where the sum would have come round and been taken for damage of the last battle's record.
    [Fact]
    public void A_win_from_trophies_at_the_end_of_their_range_stays_there()
    {
        var battle = JoinTournament();
        // The update needs the row that joining creates, so it comes after JoinTournament. It must
        // also precede the start, for the win to be reckoned from the raised score.
        SaveSpoiler.Scalar(
            Server.SavePath, "UPDATE statistics SET value = 2147483646 WHERE account = $1 AND name = $2", Me.Id, Tournament);

        Me.Call("startLevel", battle);
        Me.Call("completeLevel", battle);

        Assert.Equal(int.MaxValue, Me.Score(Tournament));
        Server.Backend.ThrowIfUnusable();
    }

    /// <summary>
    /// Asks the server anew on each use, so the trophies compared are those of the battle as it
    /// stands at that moment.
    /// </summary>
    private JToken LastBattle() => Me.Call("GetTournamentData")["tournamentBattle"]!;

    private int TournamentVersion() =>
        (int)Me.Entry(Tournament).SelectToken("Profile.Statistics[?(@.Name == 'Tournament')].Version")!;

    /// <summary>Answers an attack on a rival.</summary>
    private JObject JoinTournament()
    {
        // Without this the registration would be refused with LEVEL_TOO_LOW.
        Server.Backend.MakeVeteran(Me.Id);
        Me.Call("RegisterPlayerInTournament");
        return Me.Battle(CollectionIds.TournamentAttack).Against((string?)Me.Rivals(Tournament, 9)[0]!["PlayFabId"]);
    }

    /// <summary>Answers the registration that follows.</summary>
    private object PickAll()
    {
        JToken picks;
        // Takes the first hero of each offer until a reply has no pendingPicks. That last reply
        // stays in picks and supplies the confirmed heroes and the version below.
        while ((picks = Me.Call("GetDraftPicks"))["pendingPicks"] is { } offered)
            Me.Call("SelectDraftPick", new { selectedCharacterId = offered[0] });

        // The party has six places: the first five picks and an empty last one.
        object?[] party = [.. picks["confirmedPicks"]!.Take(5).Select(id => new { id }), null];
        return new { draftVersion = picks["draftVersion"], defaultParty = party };
    }
}
