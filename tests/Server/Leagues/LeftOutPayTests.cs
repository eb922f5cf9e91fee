using System.Globalization;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Vrel.Model;
using Vrel.Server;
using Vrel.Server.Computers;
using Vrel.Server.Leagues;
using Vrel.Server.Social;

namespace Vrel.Tests.Server;

/// <summary>
/// An account with a damaged record is left out of every list, yet the leagues still owe it what it won. It is paid
/// where the records that the pay writes still read, and otherwise keeps what it is owed until they do.
/// </summary>
public sealed class LeftOutPayTests : ServerTest
{
    private const string Tournament = StatisticNames.Tournament;
    private const string Arena = StatisticNames.Arena;
    private const string Mail = "undelivered-mail";

    // The record that is not JSON is one that the week's close does not write: the account is paid as anyone is.
    [Fact]
    public void The_weeks_close_pays_an_account_left_out_for_a_record_that_it_does_not_write()
    {
        var other = Veterans(player => player.Call("RegisterPlayerInTournament"));
        Damage(other.Id, "energy", "{");

        Server.Wait(days: 7);
        Me.Call("GetTournamentData");

        Assert.Null(Statistic(other.Id, Tournament));
        Assert.Equal(1, Letters(other.Id, "Weekly reward"));
        Assert.Equal("{", Record(other.Id, "energy"));
        Server.Backend.ThrowIfUnusable();
    }

    // A record that the close writes does not read: the board is cleared all the same, the record is kept as it is,
    // and the week as it stood is paid once, at the first close after the record reads again. The arena pays it at
    // the same close, which must not carry half of the week's pay along with it.
    [Theory]
    [InlineData(Mail, "{")]
    [InlineData(Mail, "[null]")]
    [InlineData("league-battles", "{")]
    public void An_account_whose_record_of_the_pay_does_not_read_is_owed_its_week_until_it_is_paid_once(
        string kind, string damage)
    {
        var other = Veterans(player =>
        {
            player.Call("RegisterPlayerInTournament");
            player.Call("RegisterPlayerInArena");
        });
        int trophies = (int)Statistic(other.Id, Tournament)!;
        string? record = Record(other.Id, kind);
        Damage(other.Id, kind, damage);

        Server.Wait(days: 7);
        Me.Call("GetTournamentData");
        Assert.Null(Statistic(other.Id, Tournament));
        Assert.Equal(damage, Record(other.Id, kind));
        if (kind != Mail)
            Assert.Equal(0, Letters(other.Id, "Weekly reward"));
        Assert.Equal(1, Letters(Me.Id, "Weekly reward"));
        Server.Backend.ThrowIfUnusable();

        Damage(other.Id, kind, record);
        for (int week = 0; week < 2; week++)
        {
            Server.Wait(days: 7);
            Me.Call("GetTournamentData");
        }

        Assert.Null(Statistic(other.Id, Tournament));
        var letter = Assert.Single(Mails(other.Id), letter => (string?)letter["Subtitle"] == "Weekly reward");
        Assert.Contains($"with {trophies} trophies", (string)letter["Text"]!);
    }

    // One who starts afresh while owed a week and days is owed nothing of them: the new start holds no letter of them.
    [Fact]
    public void An_owed_account_that_starts_afresh_is_owed_nothing()
    {
        var other = Veterans(player =>
        {
            player.Call("RegisterPlayerInTournament");
            player.Call("RegisterPlayerInArena");
        });
        string? record = Record(other.Id, Mail);
        Damage(other.Id, Mail, "{");
        Server.Wait(days: 7);
        Me.Call("GetTournamentData");
        Damage(other.Id, Mail, record);

        other.Call("resetAllProgress");
        Server.Backend.MakeVeteran(other.Id);
        Server.Wait(days: 7);
        Me.Call("GetTournamentData");

        Assert.Equal(0, Letters(other.Id, "Weekly reward"));
        Assert.Equal(0, Letters(other.Id, "Daily reward"));
    }

    // An owed account starts the new week afresh, in either league: it joins anew, and a draft with this week's picks.
    // Last week's battle, which the close could not drop, neither shows nor wins once the record reads again, and the
    // owed week is paid as it stood, once, beside the one that follows.
    [Theory]
    [InlineData(Tournament, CollectionIds.TournamentAttack)]
    [InlineData(StatisticNames.Draft, CollectionIds.DraftAttack)]
    public void An_owed_account_starts_the_next_week_afresh_and_is_paid_the_last_as_it_stood(
        string leaderboard, string attack)
    {
        bool isDraft = leaderboard == StatisticNames.Draft;
        var other = Veterans(player => Join(player, isDraft));
        var rivals = other.Rivals(leaderboard, 4).Select(entry => (string)entry["PlayFabId"]!);
        string rival = rivals.First(id => id != other.Id);
        var battle = other.Battle(attack, isDraft ? Picks(other)[0] : "char_vazoveruz").Against(rival);
        other.Call("startLevel", battle);
        int trophies = (int)Statistic(other.Id, leaderboard)!;
        string battles = Record(other.Id, "league-battles")!;
        Damage(other.Id, "league-battles", "{");

        Server.Wait(days: 7);
        Me.Call("GetTournamentData");
        Assert.Null(Statistic(other.Id, leaderboard));
        Assert.Equal(0, Letters(other.Id, "Weekly reward"));

        Damage(other.Id, "league-battles", battles);
        other.Call("completeLevel", battle);
        Assert.Null(Statistic(other.Id, leaderboard));
        var data = other.Call(isDraft ? "GetDraftData" : "GetTournamentData");
        Assert.False((bool)data[isDraft ? "draftBattle" : "tournamentBattle"]!["battlePending"]!);

        Join(other, isDraft);
        int start = TestServer.Content.Get<WeeklyRules>().Trophies.start;
        Assert.Equal(start, Statistic(other.Id, leaderboard));
        if (isDraft)
        {
            string[] picks = Picks(other);
            var defence = other.PartyOf(other.Id, CollectionIds.DraftDefense);
            Assert.Subset(picks.ToHashSet(), defence.Select(hero => (string)hero["character"]!["id"]!).ToHashSet());
            other.Call("startLevel", other.Battle(attack, picks[0]).Against(rival));
            start = (int)Statistic(other.Id, leaderboard)!;
        }

        for (int week = 0; week < 2; week++)
        {
            Server.Wait(days: 7);
            Me.Call("GetTournamentData");
        }

        string[] texts = Texts(other.Id, "Weekly reward");
        Assert.Equal(2, texts.Length);
        Assert.Contains($"with {trophies} trophies", texts[0]);
        Assert.Contains($"with {start} trophies", texts[1]);
        Server.Backend.ThrowIfUnusable();
    }

    // The arena's daily pay likewise, and days whose mail could not be written come with the first that can be.
    [Fact]
    public void The_arenas_daily_pay_reaches_a_left_out_account_and_keeps_the_days_it_could_not_pay()
    {
        var other = Veterans(player => player.Call("RegisterPlayerInArena"));
        int daily = (int)other.Call("GetArenaRewards").Last!.SelectToken("reward.currencies[0].amount")!;
        Damage(other.Id, "energy", "{");

        Server.Wait(hours: 4.01);
        Me.Call("GetArenaRewards");
        Assert.Equal([daily], Pay(other.Id));

        string mail = Record(other.Id, Mail)!;
        Damage(other.Id, Mail, "{");
        Server.Wait(days: 1);
        Me.Call("GetArenaRewards");
        Assert.Equal("{", Record(other.Id, Mail));

        Damage(other.Id, Mail, mail);
        Server.Wait(days: 1);
        Me.Call("GetArenaRewards");
        Me.Call("GetArenaRewards");
        Assert.Equal([daily, 2 * daily], Pay(other.Id));
        Server.Backend.ThrowIfUnusable();
    }

    // Each owed day of arena pay is paid what the rank held on that day gave, whether the account has climbed since or
    // been beaten. A record that is JSON but not the game's is met only by the pay, which has the call run again
    // without the account.
    [Theory]
    [InlineData("{broken", true)]
    [InlineData("{broken", false)]
    [InlineData("[null]", true)]
    public void Owed_arena_days_are_paid_at_the_rank_held_on_each_day(string damage, bool climbs)
    {
        var other = Veterans(player => player.Call("RegisterPlayerInArena"));
        string strongest = Me.With(player => ComputerPlayers.Ids(player.Call))[0];
        if (!climbs)
            Beat(other, strongest);
        int owedPlace = other.Place(Arena);
        string mail = Record(other.Id, Mail)!;
        Damage(other.Id, Mail, damage);
        for (int day = 0; day < 3; day++)
        {
            Server.Wait(days: 1);
            Me.Call("GetArenaRewards");
        }

        Assert.Equal(damage, Record(other.Id, Mail));
        Damage(other.Id, Mail, mail);
        Beat(climbs ? other : Me, climbs ? strongest : other.Id);
        int place = other.Place(Arena);
        Assert.NotEqual(owedPlace, place);
        Server.Wait(days: 1);
        Me.Call("GetArenaRewards");

        Assert.Equal([(owedPlace + 1, 3 * Daily(owedPlace)), (place + 1, Daily(place))], Paid(other.Id));
        Server.Backend.ThrowIfUnusable();
    }

    // A save from the version that kept only a count of the days owed: those days are paid at the rank held on the day
    // that the pay goes through, as that version paid them, and a day owed since at the rank of its own.
    [Fact]
    public void Days_owed_by_count_in_an_older_save_are_paid_at_the_rank_held_when_they_are_paid()
    {
        var other = Veterans(player => player.Call("RegisterPlayerInArena"));
        int owedPlace = other.Place(Arena);
        string mail = Record(other.Id, Mail)!;
        Damage(other.Id, Mail, "{");
        var ladder = JObject.Parse(Record("", "arena")!);
        ladder["Owed"] = new JObject { [other.Id] = 2 };
        Damage("", "arena", ladder.ToString());
        Server.Wait(days: 1);
        Me.Call("GetArenaRewards");

        Damage(other.Id, Mail, mail);
        Beat(other, Me.With(player => ComputerPlayers.Ids(player.Call))[0]);
        Server.Wait(days: 1);
        Me.Call("GetArenaRewards");

        Assert.Equal([(1, 3 * Daily(0)), (owedPlace + 1, Daily(owedPlace))], Paid(other.Id));
    }

    // Another program may leave any count in range in the days owed, in either form. More days than the calendar holds,
    // the two forms together, are what the game never writes: the world's ladder is named, for every profile, and kept
    // as it is, where a sum or a product of them would come round or fail unnamed, at every restart.
    [Theory]
    [InlineData(2147483646, 2)]
    [InlineData(2147483647, null)]
    [InlineData(3, 2147483646)]
    [InlineData(1500000000, 1500000000)]
    [InlineData(1, 3652059)]
    public void Days_owed_past_the_calendar_name_the_ladder_rather_than_fail_the_pay(int owed, int? unpaid)
    {
        var other = Veterans(player => player.Call("RegisterPlayerInArena"));
        var ladder = Owe(other, owed, unpaid);
        Server.Wait(days: 1);

        Assert.Equal(500, (int)Me.Send("ExecuteCloudScript", "{FunctionName: 'GetArenaRewards'}")["code"]!);
        var problem = Assert.Throws<SaveException>(Server.Backend.ThrowIfUnusable).Message;
        Assert.StartsWith($"{Server.SavePath}: The save is damaged: the world's 'arena' record cannot be read.\nIt has been kept", problem);
        Assert.Equal(500, (int)other.Send("ExecuteCloudScript", "{FunctionName: 'LoadInitialData'}")["code"]!);
        Assert.Equal(ladder, Record("", "arena"));
        Assert.Empty(Paid(other.Id));
    }

    // As many days as the calendar holds are still days, and are paid as any others, a day's pay times the days in one
    // letter; the days that pile up on them, past what any calendar holds, are not.
    [Theory]
    [InlineData(3652058, 1)]
    [InlineData(3652059, null)]
    [InlineData(1, 3652058)]
    public void Days_owed_up_to_the_calendar_are_paid_in_full_and_no_more(int owed, int? unpaid)
    {
        var other = Veterans(player => player.Call("RegisterPlayerInArena"));
        int place = other.Place(Arena);
        Owe(other, owed, unpaid);
        Server.Wait(days: 1);
        Me.Call("GetArenaRewards");

        Assert.Equal([(place + 1, 3652059 * Daily(place))], Paid(other.Id));
        Server.Backend.ThrowIfUnusable();
    }

    // A league's last day or week past the calendar's last is what the game never writes: with it no pay would come
    // again, and the hours of a week counted from it come round. The world's ledger is named, and kept as it is.
    [Theory]
    [InlineData("ArenaDay", 2147483647)]
    [InlineData("ArenaDay", 3652059)]
    [InlineData("Week", 2147483647)]
    [InlineData("Week", 521723)]
    public void A_leagues_day_past_the_calendar_names_the_ledger(string member, int value)
    {
        Veterans(player => player.Call("RegisterPlayerInTournament"));
        var ledger = JObject.Parse(Record("", "league-ledger")!);
        ledger[member] = value;
        string json = ledger.ToString(Newtonsoft.Json.Formatting.None);
        Damage("", "league-ledger", json);

        Assert.Equal(500, (int)Me.Send("ExecuteCloudScript", "{FunctionName: 'GetTournamentData'}")["code"]!);
        var problem = Assert.Throws<SaveException>(Server.Backend.ThrowIfUnusable).Message;
        Assert.Contains("The save is damaged: the world's 'league-ledger' record cannot be read.", problem);
        Assert.Equal(json, Record("", "league-ledger"));
    }

    // Days owed to the other account, by count as an older version kept them, and at its place now.
    private string Owe(TestPlayer other, int owed, int? unpaid)
    {
        var ladder = JObject.Parse(Record("", "arena")!);
        ladder["Owed"] = new JObject { [other.Id] = owed };
        if (unpaid is { } days)
            ladder["Unpaid"] = new JObject { [other.Id] = new JArray(new JObject { ["Position"] = other.Place(Arena), ["Days"] = days }) };
        string json = ladder.ToString(Newtonsoft.Json.Formatting.None);
        Damage("", "arena", json);
        return json;
    }

    // A computer player that does not read when the arena's ladder is first filled gets its rung once it reads again,
    // or, should a newcomer hold that rung by then, the place below the last. So does one that an earlier version
    // passed over without noting it.
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_computer_passed_over_by_the_first_ladder_gets_its_place_once_it_reads(int index, bool unnoted)
    {
        var ids = Me.With(player => ComputerPlayers.Ids(player.Call));
        string computer = ids[index < 0 ? ids.Count + index : index];
        Assert.Null(Statistic(computer, Arena));
        string experience = Record(computer, "experience")!;
        Damage(computer, "experience", "{");

        Me.Call("RegisterPlayerInArena");
        Assert.Null(Statistic(computer, Arena));
        if (unnoted)
            Damage("", "arena", """{"HasComputers":true}""");

        Damage(computer, "experience", experience);
        Server.Wait(hours: 1);
        Me.Rivals(Arena, 4);
        string[] ladder = Ladder();
        Assert.Equal(index < 0 ? ids.Count : 0, Array.IndexOf(ladder, computer));
        Assert.Equal(ids.Count + 1, ladder.Length);
        Assert.NotNull(Statistic(computer, StatisticNames.ArenaPower));

        Me.Call("RegisterPlayerInArena");
        Assert.Equal(ladder, Ladder());
    }

    // One that stays damaged is tried again by the hour, since each try has the whole call run twice; a clock set
    // back tries again too, and once it reads it takes its rung.
    [Fact]
    public void A_computer_that_stays_damaged_is_tried_again_by_the_hour_not_on_every_call()
    {
        string computer = Me.With(player => ComputerPlayers.Ids(player.Call))[0];
        string roster = Record(computer, "roster")!;
        Damage(computer, "roster", """{"char_x":null}""");
        List<string> log = [];
        Server.Backend.PassedOver += log.Add;

        Me.Call("RegisterPlayerInArena");
        for (int call = 0; call < 20; call++)
            Me.Rivals(Arena, 4);
        Assert.Single(log);

        Server.Wait(hours: 1);
        Me.Rivals(Arena, 4);
        Server.Wait(hours: -3);
        Me.Rivals(Arena, 4);
        Me.Rivals(Arena, 4);
        Assert.Equal(3, log.Count);
        Assert.Null(Statistic(computer, Arena));

        Damage(computer, "roster", roster);
        Server.Wait(hours: 1);
        Me.Rivals(Arena, 4);
        Assert.Equal(0, Array.IndexOf(Ladder(), computer));
    }

    /// <summary>Makes the test's player and another on the same save veterans who have joined a league.</summary>
    private TestPlayer Veterans(Action<TestPlayer> join)
    {
        var other = Server.NewPlayer("other");
        foreach (var player in new[] { Me, other })
        {
            Server.Backend.MakeVeteran(player.Id);
            join(player);
        }

        return other;
    }

    private static void Join(TestPlayer player, bool isDraft)
    {
        if (!isDraft)
        {
            player.Call("RegisterPlayerInTournament");
            return;
        }

        JToken picks;
        while ((picks = player.Call("GetDraftPicks"))["pendingPicks"] is { } offered)
            player.Call("SelectDraftPick", new { selectedCharacterId = offered[0] });

        object?[] party = [.. picks["confirmedPicks"]!.Take(5).Select(id => new { id }), null];
        player.Call("RegisterPlayerInDraft", new { draftVersion = picks["draftVersion"], defaultParty = party });
    }

    // An arena win over a better rival, which takes the rival's place.
    private static void Beat(TestPlayer player, string rival)
    {
        var battle = player.Battle(CollectionIds.ArenaAttack);
        player.Call("startLevel", battle);
        player.Call("completeLevel", battle.Against(rival));
    }

    // The arena coins that a day at a place, counted from 0, pays.
    private static int Daily(int position) =>
        TestServer.Content.Get<ArenaTiers>().For(position).reward.currencies.Single(line => line.currencyId == CurrencyCodes.ArenaCoins).amount;

    private static string[] Picks(TestPlayer player) =>
        player.Call("GetDraftData")["playerPicksData"]!["confirmedPicks"]!.ToObject<string[]>()!;

    private JArray Mails(string owner) => JArray.Parse(Record(owner, Mail) ?? "[]");

    private int Letters(string owner, string subtitle) => Texts(owner, subtitle).Length;

    private string[] Texts(string owner, string subtitle) =>
    [
        .. Mails(owner)
            .Where(letter => (string?)letter["Subtitle"] == subtitle)
            .Select(letter => (string)letter["Text"]!),
    ];

    // The arena coins of each daily reward waiting for the player.
    private int[] Pay(string owner) =>
    [
        .. Mails(owner)
            .Where(letter => (string?)letter["Subtitle"] == "Daily reward")
            .Select(letter => (int)letter.SelectToken("Reward.currencies[0].amount")!),
    ];

    // The rank and the arena coins of each daily reward waiting for the player.
    private (int Rank, int Coins)[] Paid(string owner) =>
    [
        .. Mails(owner)
            .Where(letter => (string?)letter["Subtitle"] == "Daily reward")
            .Select(letter => (
                int.Parse((string)letter["Parameters"]![0]!, CultureInfo.InvariantCulture),
                (int)letter.SelectToken("Reward.currencies[0].amount")!)),
    ];

    // The arena's accounts, the best first. Every rung has a score of its own.
    private string[] Ladder()
    {
        using var connection = new SqliteConnection($"Data Source={Server.SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(
            "SELECT account, count(*) OVER (PARTITION BY value) FROM statistics WHERE name = 'Arena' ORDER BY value DESC",
            connection);
        using var reader = command.ExecuteReader();
        List<string> ladder = [];
        while (reader.Read())
        {
            Assert.Equal(1, reader.GetInt32(1));
            ladder.Add(reader.GetString(0));
        }

        return [.. ladder];
    }

    // Another program writes the record, damaged or mended, as it is; none is a record that was not there.
    private void Damage(string owner, string kind, string? json) => SaveSpoiler.Write(Server.SavePath, owner, kind, json);

    private int? Statistic(string owner, string name) =>
        Scalar("SELECT value FROM statistics WHERE account = $1 AND name = $2", owner, name) is long value
            ? (int)value
            : null;

    private string? Record(string owner, string kind) =>
        Scalar("SELECT json FROM documents WHERE owner = $1 AND kind = $2", owner, kind) as string;

    private object? Scalar(string sql, params string?[] values) => SaveSpoiler.Scalar(Server.SavePath, sql, values);
}
