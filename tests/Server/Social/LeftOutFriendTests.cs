using Microsoft.Data.Sqlite;

namespace Vrel.Tests.Server.Social;

/// <summary>
/// A call that gives to another account, or answers it, does so also when the call leaves that account out for a
/// damaged record of another kind: what the answer says was done to it, is stored on both sides.
/// </summary>
public sealed class LeftOutFriendTests : ServerTest
{
    private const string Mail = "undelivered-mail";

    private const int RequestSent = 0;
    private const int RequestReceived = 1;
    private const int IsFriend = 2;
    private const int NotFriend = 3;

    private readonly TestPlayer you;

    public LeftOutFriendTests() => you = Server.NewPlayer("other");

    /// <summary>The two's standing before, the call that Me makes, and the two's states and your gifts after.</summary>
    public static TheoryData<string, string, string, int, int, int> Changes()
    {
        (string Before, string Function, int MeToYou, int YouToMe, int Gifts)[] changes =
        [
            ("friends", "sendBattery", IsFriend, IsFriend, 1),
            ("friends", "sendMultiBatteries", IsFriend, IsFriend, 1),
            ("strangers", "sendFriendshipRequest", RequestSent, RequestReceived, 0),
            ("asked", "sendFriendshipRequest", IsFriend, IsFriend, 0),
            ("asked", "acceptFriendship", IsFriend, IsFriend, 0),
            ("friends", "removeFriendship", NotFriend, NotFriend, 0),
        ];

        // A null where none may be is met only as the record is read, and the call is run again without the account;
        // text that is not JSON is found before, and the account is left out from the first.
        TheoryData<string, string, string, int, int, int> cases = [];
        foreach (string damage in new[] { "[null]", "{" })
        {
            foreach (var (before, function, meToYou, youToMe, gifts) in changes)
                cases.Add(damage, before, function, meToYou, youToMe, gifts);
        }

        return cases;
    }

    // The arena's daily pay, due in the same call, meets your mail that does not read, and leaves you out of the call.
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_an_account_left_out_for_its_mail_is_stored_on_both_sides(
        string damage, string before, string function, int meToYou, int youToMe, int gifts)
    {
        if (before == "friends")
            Befriend(Me, you);
        else if (before == "asked")
            you.Call("sendFriendshipRequest", To(Me));
        string? mail = InArenaWithMail(you, damage);

        List<string> log = [];
        Server.Backend.PassedOver += log.Add;

        Server.Wait(hours: 4.01);
        Me.Call(function, function == "sendMultiBatteries" ? new { friendsId = new[] { you.Id } } : To(you));
        Assert.Contains(log, line => line.Contains($"player {you.Id}'s '{Mail}' record"));
        Assert.Equal(damage, Record(you.Id, Mail));
        Server.Backend.ThrowIfUnusable();

        Damage(you.Id, Mail, mail);
        Assert.Equal((meToYou, youToMe), (State(Me, you), State(you, Me)));
        Assert.Equal($"{gifts}", Data(you, "daily_batteries"));
        Assert.Equal(gifts == 1 ? $"[\"{you.Id}\"]" : "[]", Data(Me, "rewarded_friends"));
        if (gifts == 1)
            Assert.Equal("errorCode:ALREADY_SENT", Me.Refused("sendBattery", To(you)));
    }

    // A gift to a group passes over a friend whose own record of gifts does not read, and does not count that friend
    // as given: the others of the group have theirs.
    [Fact]
    public void A_gift_to_a_group_passes_over_a_friend_whose_gifts_do_not_read_and_does_not_mark_it_given()
    {
        var third = Server.NewPlayer("third");
        Befriend(Me, you);
        Befriend(Me, third);
        Damage(you.Id, "gifts", "[null]");

        Me.Call("sendMultiBatteries", new { friendsId = new[] { you.Id, third.Id } });

        Assert.Equal("[null]", Record(you.Id, "gifts"));
        Assert.Equal("1", Data(third, "daily_batteries"));
        Assert.Equal($"[\"{third.Id}\"]", Data(Me, "rewarded_friends"));
        Server.Backend.ThrowIfUnusable();
    }

    private static object To(TestPlayer player) => new { friendId = player.Id };

    private static int State(TestPlayer player, TestPlayer other) =>
        (int)player.Call("getFriendState", To(other))["FriendState"]!;

    private static string? Data(TestPlayer player, string key) =>
        (string?)player.Send("GetUserReadOnlyData", new { Keys = new[] { key } })["data"]!["Data"]![key]!["Value"];

    private static void Befriend(TestPlayer one, TestPlayer other)
    {
        one.Call("sendFriendshipRequest", To(other));
        other.Call("acceptFriendship", To(one));
    }

    /// <summary>Puts the player on the arena's ladder, so that its daily pay mails them, and damages their mail.</summary>
    /// <returns>The mail as it was.</returns>
    private string? InArenaWithMail(TestPlayer player, string damage)
    {
        Server.Backend.MakeVeteran(player.Id);
        player.Call("RegisterPlayerInArena");
        string? mail = Record(player.Id, Mail);
        Damage(player.Id, Mail, damage);
        return mail;
    }

    // Another program writes the record, damaged or mended, as it is; none is a record that was not there.
    private void Damage(string owner, string kind, string? json) => SaveSpoiler.Write(Server.SavePath, owner, kind, json);

    private string? Record(string owner, string kind) =>
        Scalar("SELECT json FROM documents WHERE owner = $1 AND kind = $2", owner, kind) as string;

    private object? Scalar(string sql, params string?[] values) => SaveSpoiler.Scalar(Server.SavePath, sql, values);
}
