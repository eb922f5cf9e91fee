using Microsoft.Data.Sqlite;

namespace Vrel.Tests.Server.Storage;

/// <summary>
/// A clock that reads before the first start of the events, as a machine's that has lost its date does, numbers their
/// runs below nought. The game keeps those numbers, and must read them back as its own.
/// </summary>
public sealed class EarlyClockTests : ServerTest
{
    // A Monday on which a regatta run is open, thirty weeks before the first one that the content names.
    private static readonly DateTimeOffset Early = new(2023, 6, 5, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_player_whose_clock_reads_before_the_first_event_plays_and_plays_on()
    {
        Server.Wait(days: -(TestServer.Start - Early).TotalDays);
        var early = Server.NewPlayer("early");
        early.Give("GM", 160);

        early.Call("LoadInitialData");
        early.Call("getMissions");
        early.Call("GetPlayerDailyRewards");
        early.Call("getChaptersProgression");
        early.Call("purchaseItem", new { storeId = "specials_store", currencyId = "GM", itemId = "regatta_chest" });
        Server.Relaunch();
        early.Call("LoadInitialData");
        early.Call("GetStoreCatalogTabs", new { storeIds = new[] { "specials_store" } });

        Server.Backend.ThrowIfUnusable();
        Assert.Contains("\"Run\":-15", Record(early.Id, "store"));
        Assert.Contains("\"Run\":-", Record(early.Id, "missions"));
    }

    private string Record(string owner, string kind)
    {
        using var connection = new SqliteConnection($"Data Source={Server.SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT json FROM documents WHERE owner = $1 AND kind = $2", connection);
        command.Parameters.AddWithValue("$1", owner);
        command.Parameters.AddWithValue("$2", kind);
        return (string)command.ExecuteScalar()!;
    }
}
