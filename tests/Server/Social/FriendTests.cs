/*
 * Plays friendship and battery gifts through the server's calls, between Me, a second player and
 * the server's computer players. The tests act by Call, expect error codes from Refused, and move
 * the clock with Server.Wait, since gifts and the computer players' requests depend on time.
 * Arrange reaches the server's model directly where many players are needed. The helpers at the
 * end turn replies into ids, states and stored texts to compare.
 */
using Newtonsoft.Json.Linq;
using Vrel.Model;
using Vrel.Server.Social;

namespace Vrel.Tests.Server.Social;

public sealed class FriendTests : ServerTest
{
    /// <summary>
    /// Serves both as the limit of friends and as the daily limit of batteries received, which the
    /// tests expect to be equal.
    /// </summary>
    private const int Cap = 30;

    private readonly TestPlayer you;

    /// <summary>
    /// xUnit builds the class anew for each test, so no friendship carries over from one to the
    /// next.
    /// </summary>
    public FriendTests() => you = Server.NewPlayer("other");

    [Fact]
    public void A_request_is_answered_without_a_result_and_leads_to_a_friendship_that_either_can_end()
    {
        Assert.Equal(JTokenType.Null, Me.Call("sendFriendshipRequest", To(you)).Type);
        // Each side has its own view: 0 for a request sent, 1 for one received, and below 2 for
        // friends and 3 for a friendship ended.
        Assert.Equal((0, 1), (State(Me, you), State(you, Me)));
        Assert.Contains(Me.Id, Requests(you));
        Assert.DoesNotContain(Me.Id, Requests(you, avoid: Me.Id));
        // The sender can't accept its own request, which counts as received on the other side
        // alone.
        Assert.Equal("errorCode:REQUEST_NOT_FOUND", Me.Refused("acceptFriendship", To(you)));

        you.Call("acceptFriendship", To(Me));
        Assert.Equal((2, 2), (State(Me, you), State(you, Me)));
        Assert.DoesNotContain(Me.Id, Requests(you));

        Me.Call("removeFriendship", To(you));
        Assert.Equal((3, 3), (State(Me, you), State(you, Me)));
    }

    [Fact]
    public void Senseless_requests_are_refused_and_crossing_ones_make_friends()
    {
        const string Send = "sendFriendshipRequest";
        Assert.Equal("errorCode:OWN_ACCOUNT", Me.Refused(Send, To(Me)));
        Assert.Equal("errorCode:PLAYER_NOT_FOUND", Me.Refused(Send, new { friendId = "nobody" }));
        Assert.Equal("script:PLAYER_NOT_FOUND", Me.Refused("getFriendState", new { friendId = "nobody" }));
        Me.Call(Send, To(you));
        Assert.Equal("errorCode:ALREADY_REQUESTED", Me.Refused(Send, To(you)));

        // A request that meets one coming the other way makes the friendship at once, with no
        // acceptFriendship.
        you.Call(Send, To(Me));
        Assert.Equal([you.Id], Friends(Me));
        Assert.Equal("errorCode:ALREADY_FRIENDS", Me.Refused(Send, To(you)));
    }

    [Fact]
    public void The_cap_holds_on_both_sides()
    {
        var third = Server.NewPlayer("third");
        // Both requests must go out before Me's list is filled, as a full list refuses new ones.
        Me.Call("sendFriendshipRequest", To(you));
        third.Call("sendFriendshipRequest", To(Me));
        Me.Arrange(player =>
        {
            for (int i = 0; i < Cap; i++)
                Friendships.Join(player, player.Call.CreatePlayer());
        });

        Assert.Equal("errorCode:OTHER_FRIEND_LIST_FULL", you.Refused("acceptFriendship", To(Me)));
        Assert.Equal("errorCode:FRIEND_LIST_FULL", Me.Refused("acceptFriendship", To(third)));
        // A full list can still reject. This also clears third's request, so the next line sends a
        // new one instead of crossing it.
        Me.Call("rejectFriendship", To(third));
        Assert.Equal("errorCode:FRIEND_LIST_FULL", Me.Refused("sendFriendshipRequest", To(third)));
        Assert.DoesNotContain(Me.Id, Ids(third.Call("getSuggestedFriends")));
    }

    [Fact]
    public void A_pair_gifts_once_a_day_whatever_the_sender_tries()
    {
        Assert.Equal("errorCode:NOT_A_FRIEND", Me.Refused("sendBattery", To(you)));
        Befriend(Me, you);
        Me.Call("sendBattery", To(you));
        Me.Call("removeFriendship", To(you));
        // The list leaves out a former friend, but the gift is remembered: you are on it again
        // below, after a new friendship and even a reset.
        Assert.Equal("[]", Data(Me, "rewarded_friends"));

        Befriend(Me, you);
        Me.Call("resetAllProgress");
        Assert.Equal($"[\"{you.Id}\"]", Data(Me, "rewarded_friends"));
        Assert.Equal("errorCode:ALREADY_SENT", Me.Refused("sendBattery", To(you)));
        Server.Wait(days: -1);
        Assert.Equal("errorCode:ALREADY_SENT", Me.Refused("sendBattery", To(you)));

        // One day back and two forward end a day after the first gift, so a new one is due.
        Server.Wait(days: 2);
        // The unknown id, the sender's own and the repeated one add nothing: you get one battery
        // today, two with the first day's.
        Me.Call("sendMultiBatteries", new { friendsId = new[] { "nobody", Me.Id, you.Id, you.Id } });
        Assert.Equal("1", Data(you, "daily_batteries"));
        Assert.Equal("{\"batteries\":2}", Data(you, "additional_currencies"));
        Assert.Equal("{\"batteries\":0}", Data(Me, "additional_currencies"));
    }

    [Theory]
    [InlineData("LoadInitialData")]
    [InlineData("getPlayerInventory")]
    public void Gifts_up_to_the_daily_limit_enter_the_wallet_when_the_client_reads_it(string read)
    {
        Me.Arrange(player =>
        {
            // Two senders more than the limit, so 32 gifts are tried and 30 count.
            for (int i = 0; i < Cap + 2; i++)
                Gifts.TrySend(player.Call.CreatePlayer(), player);
        });
        Assert.Equal(Data(Me, "daily_batteries"), Title("max_daily_batteries"));
        Assert.Equal(0, Me.Balance(CurrencyCodes.Batteries));

        Assert.Equal(Cap, (int)Me.Call(read)["VirtualCurrency"]![CurrencyCodes.Batteries]!);
        // The second read must not pay the same batteries again.
        Me.Call(read);
        Assert.Equal(Cap, Me.Balance(CurrencyCodes.Batteries));
    }

    [Fact]
    public void Computer_players_ask_a_few_at_a_time_and_never_twice()
    {
        var first = Requests(Me);
        // Five are asked for, so the three are the server's own number and not cut by the request.
        Assert.Equal(3, first.Length);
        Server.Wait(days: 1);
        Assert.Equal(first, Requests(Me));

        Array.ForEach(first, friendId => Me.Call("rejectFriendship", new { friendId }));
        Assert.Empty(Requests(Me));
        Server.Wait(days: 5);
        Assert.DoesNotContain(Assert.Single(Requests(Me)), first);
    }

    [Fact]
    public void A_suggested_computer_player_accepts_after_a_while_and_then_gifts_daily()
    {
        var suggested = Ids(Me.Call("getSuggestedFriends"));
        // The real player comes first and a computer player second. Both are asked, but you never
        // answer, so an hour later the computer player is the one friend.
        Assert.Equal(you.Id, suggested[0]);
        Array.ForEach(suggested[..2], friendId => Me.Call("sendFriendshipRequest", new { friendId }));
        Assert.Empty(Ids(Me.Call("getSuggestedFriends")).Intersect(suggested[..2]));
        Assert.Empty(Friends(Me));

        Server.Wait(hours: 1);
        Assert.Equal([suggested[1]], Friends(Me));
        Assert.Equal("{\"batteries\":1}", Data(Me, "additional_currencies"));
        Server.Wait(days: 1);
        Assert.Equal("{\"batteries\":2}", Data(Me, "additional_currencies"));
    }

    private static object To(TestPlayer player) => new { friendId = player.Id };

    private static string[] Ids(JToken profiles) => [.. profiles.Select(profile => (string)profile["PlayFabId"]!)];

    private static int State(TestPlayer player, TestPlayer other) =>
        (int)player.Call("getFriendState", To(other))["FriendState"]!;

    private static string[] Requests(TestPlayer player, params string[] avoid) =>
        Ids(player.Call("getFriendshipRequests", new { requestsCount = 5, requestsToAvoid = avoid }));

    private static string[] Friends(TestPlayer player) =>
        [.. player.Send("GetFriendsList", new { })["data"]!["Friends"]!.Select(row => (string)row["FriendPlayFabId"]!)];

    /// <summary>
    /// A key missing from the reply fails here with a null reference and does not return null.
    /// </summary>
    private static string? Data(TestPlayer player, string key) =>
        (string?)player.Send("GetUserReadOnlyData", new { Keys = new[] { key } })["data"]!["Data"]![key]!["Value"];

    private static void Befriend(TestPlayer one, TestPlayer other)
    {
        one.Call("sendFriendshipRequest", To(other));
        other.Call("acceptFriendship", To(one));
    }

    /// <summary>
    /// Title data holds the text directly under its key, with no "Value" between, and a missing key
    /// gives null.
    /// </summary>
    private string? Title(string key) =>
        (string?)Me.Send("GetTitleData", new { Keys = new[] { key } })["data"]!["Data"]![key];
}
