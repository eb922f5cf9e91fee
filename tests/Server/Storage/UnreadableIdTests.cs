using Vrel.Model;

namespace Vrel.Tests.Server.Storage;

/// <summary>
/// An account's id is read back as text where the game lists accounts: those a player may befriend, those on a board,
/// the one that a device leads to. Left with a byte that is not UTF-8 by another program, it would read as an id of
/// nobody, and the list would be refused to every player, or another account linked over the device. Such a row leads
/// to no account that anyone plays, so it is passed over, and kept as it is.
/// </summary>
public sealed class UnreadableIdTests : ServerTest
{
    [Theory]
    [InlineData("accounts", "id = $1", "getSuggestedFriends")]
    [InlineData("statistics", $"account = $1 AND name = '{StatisticNames.Tournament}'", "GetArenaLeaderboard")]
    [InlineData("identities", "account = $1", "LinkCustomID")]
    public void An_id_that_is_not_UTF8_is_passed_over_and_kept(string table, string row, string function)
    {
        var other = Server.NewPlayer("other");
        foreach (var player in new[] { Me, other })
        {
            Server.Backend.MakeVeteran(player.Id);
            player.Call("RegisterPlayerInArena");
            player.Call("RegisterPlayerInTournament");
        }

        string column = row.Split(' ')[0];
        long rowid = (long)Scalar($"SELECT rowid FROM {table} WHERE {row}", other.Id)!;
        SaveSpoiler.Execute(Server.SavePath, $"""
            PRAGMA foreign_keys = OFF;
            UPDATE {table} SET {column} = CAST(CAST({column} AS BLOB) || x'93' AS TEXT) WHERE rowid = {rowid};
            """);
        string Stored() => (string)Scalar($"SELECT hex({column}) FROM {table} WHERE rowid = {rowid}")!;
        string stored = Stored();

        if (function == "LinkCustomID")
        {
            // The device would be taken from the account it led to, had that been an account.
            var reply = Me.Send(function, new { CustomId = "other", ForceLink = true });
            Assert.Equal(400, (int)reply["code"]!);
        }
        else if (function == "getSuggestedFriends")
        {
            Me.Call(function);
        }
        else
        {
            // The week's close clears the board, but for the rows that it passes over.
            Me.Call(function, new { leaderboardName = StatisticNames.Tournament });
            Server.Wait(days: 7);
            Me.Call("GetTournamentData");
            Me.Call(function, new { leaderboardName = StatisticNames.Tournament });
        }

        Server.Backend.ThrowIfUnusable();
        Assert.Equal(stored, Stored());
    }

    // Another program may change an account's own id, with any text: its statistics stay under the id that the game
    // wrote, and lead to no account. Boards pass them over, where the day's pay and the week's close would have refused
    // every call of every player from then on.
    [Fact]
    public void A_statistic_of_no_account_is_passed_over_by_the_boards_and_their_pay()
    {
        var other = Server.NewPlayer("other");
        foreach (var player in new[] { Me, other })
        {
            Server.Backend.MakeVeteran(player.Id);
            player.Call("RegisterPlayerInArena");
            player.Call("RegisterPlayerInTournament");
        }

        SaveSpoiler.Execute(Server.SavePath, $"PRAGMA foreign_keys = OFF; UPDATE accounts SET id = 'Z' WHERE id = '{other.Id}';");
        foreach (int day in Enumerable.Range(0, 8))
        {
            Server.Wait(days: 1);
            Me.Call("LoadInitialData");
            Assert.DoesNotContain(
                Me.Call("GetArenaLeaderboard", new { leaderboardName = StatisticNames.Arena }),
                entry => (string?)entry["PlayFabId"] == other.Id);
        }

        Server.Backend.ThrowIfUnusable();
        Assert.NotNull(Scalar($"SELECT value FROM statistics WHERE account = $1 AND name = '{StatisticNames.Arena}'", other.Id));
    }

    private object? Scalar(string sql, params string?[] values) => SaveSpoiler.Scalar(Server.SavePath, sql, values);
}
