using System.Globalization;
using Newtonsoft.Json.Linq;
using Vrel.Model;
using Vrel.Server;
using Vrel.Server.Leagues;

namespace Vrel.Tests.Server.Storage;

/// <summary>
/// A record or a statistic that reads as JSON or as a number, but holds what the game never writes, is damage all the
/// same: another's leaves that account out of the day's and the week's close and the lists, and the player plays on;
/// one's own is named with the way on. Before, each of these answered every call with a 500 that named nothing.
/// </summary>
public sealed class DamagedValueTests : ServerTest
{
    private const string Letter = """
        [{"Title":"Arena rank 9","Subtitle":"Daily reward","Text":"You held rank 9.","SentDate":"2026-01-12T11:00:00Z",
        "Reward":{"currencies":[{"currencyId":"AC","amount":99999999999999999999}]}}]
        """;

    [Theory]
    [InlineData("undelivered-mail", Letter, 1)]
    [InlineData(StatisticNames.Arena, "2147483648", 1)]
    [InlineData(StatisticNames.Arena, "'2nd'", 1)]
    [InlineData(StatisticNames.Tournament, "-5", 7)]
    [InlineData(StatisticNames.Tournament, "20.5", 7)]
    public void Another_accounts_value_that_the_game_never_writes_leaves_it_out_of_the_close(
        string what, string damage, int days)
    {
        var other = Veterans();
        bool isStatistic = what is StatisticNames.Arena or StatisticNames.Tournament;
        Spoil(other.Id, what, damage, isStatistic);
        string stored = Read(other.Id, what, isStatistic);
        List<string> log = [];
        Server.Backend.PassedOver += log.Add;

        Server.Wait(days: days);
        Me.Call("LoadInitialData");
        Me.Call("GetTournamentData");
        Me.Rivals(StatisticNames.Arena, 9);
        Me.Call("GetArenaLeaderboard", new { leaderboardName = StatisticNames.Arena });
        var mail = Me.Call("getPlayerMailbox");

        Server.Backend.ThrowIfUnusable();
        Assert.Contains(mail, letter => (string?)letter["subtitle"] == (days == 7 ? "Weekly reward" : "Daily reward"));
        Assert.Contains(log, line => line.Contains($"player {other.Id}'s '{what}'"));
        Assert.Equal(stored, Read(other.Id, what, isStatistic));

        // Its owner meets it as their own, named, on the screen that reads it.
        var replies = new[] { "LoadInitialData", "getPlayerMailbox" }
            .Select(function => (int)other.Send("ExecuteCloudScript", new { FunctionName = function })["code"]!);
        Assert.Contains(500, replies.ToArray());
        string problem = Assert.Throws<SaveException>(Server.Backend.ThrowIfUnusable).Message;
        Assert.Contains($"The save is damaged: your '{what}' {(isStatistic ? "statistic" : "record")} cannot be read.", problem);
        Assert.Contains("It has been kept as it is.", problem);
    }

    // The player's own record, with a number past its member's range.
    [Fact]
    public void A_number_past_its_range_in_ones_own_record_is_named()
    {
        Me.Call("GetStoreCatalogTabs", new { storeIds = new[] { StoreIds.Arena } });
        Spoil(Me.Id, "store", """{"Counts":{"arena_skill":{"Run":0,"Count":99999999999999999999}},"FullAt":{}}""", false);

        var reply = Me.Send("ExecuteCloudScript", new
        {
            FunctionName = "GetStoreCatalogTabs",
            FunctionParameter = new { storeIds = new[] { StoreIds.Arena } },
        });

        Assert.Equal(500, (int)reply["code"]!);
        string problem = Assert.Throws<SaveException>(Server.Backend.ThrowIfUnusable).Message;
        Assert.Contains("The save is damaged: your 'store' record cannot be read.", problem);
    }

    // Its score damaged, an account stands nowhere on the board and earns nothing, but it has not left the board: the
    // days it was owed before are paid once the score is mended, beside the day that follows.
    [Fact]
    public void An_account_whose_score_is_damaged_keeps_the_days_it_is_owed()
    {
        var other = Veterans();
        string? mail = (string?)Scalar("SELECT json FROM documents WHERE owner = $1 AND kind = $2", other.Id, "undelivered-mail");
        string score = Read(other.Id, StatisticNames.Arena, true).Split(':')[1];
        Spoil(other.Id, "undelivered-mail", "{", false);
        Server.Wait(days: 1);
        Me.Call("LoadInitialData");

        Spoil(other.Id, StatisticNames.Arena, "'many'", true);
        Server.Wait(days: 1);
        Me.Call("LoadInitialData");

        SaveSpoiler.Write(Server.SavePath, other.Id, "undelivered-mail", mail);
        Spoil(other.Id, StatisticNames.Arena, score, true);
        Server.Wait(days: 1);
        Me.Call("LoadInitialData");

        var letter = Assert.Single(
            JArray.Parse(Read(other.Id, "undelivered-mail", false)), letter => (string?)letter["Subtitle"] == "Daily reward");
        int place = int.Parse((string)letter["Parameters"]![0]!, CultureInfo.InvariantCulture) - 1;
        var daily = Server.Backend.Transact(call => call.Content.Get<ArenaTiers>().For(place).reward.currencies[0]);
        Assert.Equal(
            2 * daily.amount,
            (int)letter["Reward"]!["currencies"]!.Single(line => (string?)line["currencyId"] == daily.currencyId)["amount"]!);
    }

    private TestPlayer Veterans()
    {
        var other = Server.NewPlayer("other");
        foreach (var player in new[] { Me, other })
        {
            Server.Backend.MakeVeteran(player.Id);
            player.Call("RegisterPlayerInArena");
            player.Call("RegisterPlayerInTournament");
        }

        return other;
    }

    private void Spoil(string owner, string what, string damage, bool isStatistic) => Scalar(
        isStatistic
            ? $"UPDATE statistics SET value = {damage} WHERE account = $1 AND name = $2"
            : "INSERT OR REPLACE INTO documents VALUES ($1, $2, $3, 0)",
        owner,
        what,
        damage);

    private string Read(string owner, string what, bool isStatistic) => (string)Scalar(
        isStatistic
            ? "SELECT typeof(value) || ':' || value FROM statistics WHERE account = $1 AND name = $2"
            : "SELECT json FROM documents WHERE owner = $1 AND kind = $2",
        owner,
        what)!;

    private object? Scalar(string sql, params string?[] values) => SaveSpoiler.Scalar(Server.SavePath, sql, values);
}
