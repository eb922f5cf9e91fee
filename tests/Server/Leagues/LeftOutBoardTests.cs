using System.Globalization;
using Newtonsoft.Json.Linq;
using Vrel.Model;
using Vrel.Server.Computers;
using Vrel.Server.Social;

namespace Vrel.Tests.Server;

/// <summary>
/// An account that a call leaves out for damage is on none of its boards, and takes no place there: the places shown
/// run on without a gap, and the player's own counts only those shown and is the one paid for. A computer player whose
/// own row is damaged is still known for one, and so is never paid in letters that nobody would read.
/// </summary>
public sealed class LeftOutBoardTests : ServerTest
{
    private const string Arena = StatisticNames.Arena;
    private const string Mail = "undelivered-mail";

    // What another program may leave in an account, each of which has every list leave it out.
    public static readonly TheoryData<string, string, string> Boards = Cases();

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_board_that_leaves_an_account_out_shows_no_gap_and_the_players_rank_counts_only_those_shown(
        string board, string whom, string damage)
    {
        JoinAll(Me);
        int before = Me.Place(board);
        string target = whom == "top"
            ? Id(Top(board)[0])
            : Id(Me.Rivals(board, 4).Single(entry => Place(entry) == before - 1));
        Spoil(target, damage);

        Assert.Equal(before - 1, Me.Place(board));
        var top = Top(board);
        Assert.Equal(Enumerable.Range(0, top.Length), top.Select(Place));
        foreach (JToken[] around in new[] { [.. Me.Rivals(board, 8)], Around(board, Me.Id) })
        {
            int[] places = [.. around.Select(Place)];
            Assert.Equal(Enumerable.Range(places[0], places.Length), places);
            Assert.Equal(before - 1, Place(around.Single(entry => Id(entry) == Me.Id)));
            Assert.DoesNotContain(target, around.Select(Id));
        }

        Assert.DoesNotContain(target, top.Select(Id));
        var refusal = Me.Send("GetLeaderboardAroundPlayer", new { StatisticName = board, PlayFabId = target });
        Assert.Equal("AccountNotFound", (string?)refusal["error"]);
        Server.Backend.ThrowIfUnusable();
    }

    // The strongest computer player with its own row spoiled: it holds its rung and is mailed nothing, neither for the
    // days nor for the week, and the player is paid for the rank shown. Once the row is mended, it stands first again.
    [Theory]
    [InlineData("is_computer = 7")]
    [InlineData("last_login = 'many'")]
    [InlineData("ticket_hash = x'00ff'")]
    public void A_computer_whose_row_is_damaged_is_never_mailed_and_the_player_is_paid_the_rank_shown(string damage)
    {
        Server.Backend.MakeVeteran(Me.Id);
        Me.Call("RegisterPlayerInArena");
        Me.Call("RegisterPlayerInTournament");
        string strongest = Me.With(player => ComputerPlayers.Ids(player.Call))[0];
        string score = ArenaScore(strongest);
        string row = Row(strongest);
        int before = Me.Place(Arena);
        Spoil(strongest, damage);
        Assert.Equal(before - 1, Me.Place(Arena));

        for (int day = 0; day < 3; day++)
        {
            Server.Wait(days: 1);
            Me.Call("GetArenaRewards");
        }

        Server.Wait(days: 7);
        Me.Call("GetTournamentData");

        Assert.Equal("[]", Record(strongest, Mail) ?? "[]");
        Assert.Equal(score, ArenaScore(strongest));
        var letters = Me.NewMail(MailDataSubType.Arena);
        Assert.Equal(4, letters.Length);
        Assert.All(letters, letter => Assert.Equal([$"{before}"], letter.Parameters));
        Server.Backend.ThrowIfUnusable();

        SaveSpoiler.Scalar(Server.SavePath, $"UPDATE accounts SET {row} WHERE id = $1", strongest);
        Assert.Equal(strongest, Id(Top(Arena)[0]));
        Assert.Equal(before, Me.Place(Arena));
    }

    // A person whose row is damaged cannot play until it is mended, and is paid meanwhile for the rank that their own
    // game shows, in letters that they claim once it is. The others' ranks close up above them all the while.
    [Fact]
    public void A_person_whose_row_is_damaged_is_paid_the_rank_of_their_own_game_and_claims_it_once_mended()
    {
        var other = Server.NewPlayer("other");
        Server.Backend.MakeVeteran(other.Id);
        foreach (var player in new[] { Me, other })
            player.Call("RegisterPlayerInArena");
        string strongest = Me.With(player => ComputerPlayers.Ids(player.Call))[0];
        var battle = other.Battle(CollectionIds.ArenaAttack);
        other.Call("startLevel", battle);
        other.Call("completeLevel", battle.Against(strongest));
        Assert.Equal(0, other.Place(Arena));
        int before = Me.Place(Arena);
        string row = Row(other.Id);
        Spoil(other.Id, "created = 'many'");

        Assert.Equal(before - 1, Me.Place(Arena));
        Assert.DoesNotContain(other.Id, Top(Arena).Select(Id));
        Server.Wait(days: 1);
        Me.Call("GetArenaRewards");
        Assert.Equal([$"{before}"], Assert.Single(Me.NewMail(MailDataSubType.Arena)).Parameters);
        Server.Backend.ThrowIfUnusable();

        SaveSpoiler.Scalar(Server.SavePath, $"UPDATE accounts SET {row} WHERE id = $1", other.Id);
        other = Server.LogIn("other");
        Assert.Equal(0, other.Place(Arena));
        int coins = other.Balance(CurrencyCodes.ArenaCoins);
        var mail = other.Call("getPlayerMailbox");
        Assert.Contains(mail, letter => (string?)letter["title"] == "Arena rank 1");
        other.Call("claimAllMailRewards");
        Assert.True(other.Balance(CurrencyCodes.ArenaCoins) > coins);
    }

    private static TheoryData<string, string, string> Cases()
    {
        TheoryData<string, string, string> cases = [];
        foreach (string board in new[] { Arena, StatisticNames.Tournament, StatisticNames.Draft })
        {
            foreach (string whom in new[] { "top", "above" })
            {
                foreach (string damage in new[] { "is_computer = 7", "created = 'many'", "experience: {" })
                    cases.Add(board, whom, damage);
            }
        }

        return cases;
    }

    private void JoinAll(TestPlayer player)
    {
        Server.Backend.MakeVeteran(player.Id);
        player.Call("RegisterPlayerInArena");
        player.Call("RegisterPlayerInTournament");
        JToken picks;
        while ((picks = player.Call("GetDraftPicks"))["pendingPicks"] is { } offered)
            player.Call("SelectDraftPick", new { selectedCharacterId = offered[0] });

        object?[] party = [.. picks["confirmedPicks"]!.Take(5).Select(id => new { id }), null];
        player.Call("RegisterPlayerInDraft", new { draftVersion = picks["draftVersion"], defaultParty = party });
    }

    private JToken[] Top(string board) => [.. Me.Call("GetArenaLeaderboard", new { leaderboardName = board })];

    private JToken[] Around(string board, string playerId) =>
    [
        .. Me.Send("GetLeaderboardAroundPlayer", new { StatisticName = board, PlayFabId = playerId, MaxResultsCount = 9 })
            ["data"]!["Leaderboard"]!,
    ];

    private static string Id(JToken entry) => (string)entry["PlayFabId"]!;

    private static int Place(JToken entry) => (int)entry["Position"]!;

    // A change to the account's row, or a record that is not JSON, as "kind: text".
    private void Spoil(string owner, string damage)
    {
        if (damage.Split(": ") is [var kind, var text])
            SaveSpoiler.Write(Server.SavePath, owner, kind, text);
        else
            SaveSpoiler.Scalar(Server.SavePath, $"UPDATE accounts SET {damage} WHERE id = $1", owner);
    }

    // The account's row as it stands, as SQL that sets it back.
    private string Row(string owner) => (string)SaveSpoiler.Scalar(
        Server.SavePath,
        """
        SELECT format('name = %s, avatar = %s, ticket_hash = %s, created = %s, last_login = %s, is_computer = %s',
            quote(name), quote(avatar), quote(ticket_hash), quote(created), quote(last_login), quote(is_computer))
        FROM accounts WHERE id = $1
        """,
        owner)!;

    private string ArenaScore(string owner) => Convert.ToString(
        SaveSpoiler.Scalar(Server.SavePath, "SELECT value FROM statistics WHERE account = $1 AND name = $2", owner, Arena),
        CultureInfo.InvariantCulture)!;

    private string? Record(string owner, string kind) => SaveSpoiler.Scalar(
        Server.SavePath, "SELECT json FROM documents WHERE owner = $1 AND kind = $2", owner, kind) as string;
}
