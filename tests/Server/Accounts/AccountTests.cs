/*
 * Checks logins, sessions, linked accounts, display names, public profiles and progress resets
 * through the calls a client would send. Tests act on the inherited Me and often add a second
 * player on the same Server. Call is used where an answer is needed, Refused where a refusal code
 * is expected, and Send with ErrorOf where the raw PlayFab reply matters. Stored state is compared
 * as lines when two whole games should match.
 */
using Newtonsoft.Json.Linq;
using Vrel.Server.Social;

namespace Vrel.Tests.Server.Accounts;

public class AccountTests : ServerTest
{
    [Fact]
    public void A_login_is_first_until_set_up_and_new_once_a_day()
    {
        var player = Server.LogIn("other");
        // Asking for the greeting is itself the login update, so the order of calls matters: the
        // first one after a new day uses up NEW_DAY.
        string Greeting() => (string)player.Call("updateLastLogin")["ResultCode"]!;

        Assert.Equal(["FIRST_LOGIN", "FIRST_LOGIN"], [Greeting(), Greeting()]);
        Assert.Equal("script:PLAYER_NOT_SET_UP", player.Refused("LoadInitialData"));
        player.Call("setupNewPlayer");
        // The repeated setup must change nothing, so the stored lines still equal those of Me.
        player.Call("setupNewPlayer");
        Assert.Equal(Me.Stored.Lines(), player.Stored.Lines());
        Assert.Equal("OK", Greeting());

        Server.Wait(days: 3);
        // Asking for the reset time first must not use up the new day's greeting.
        player.Call("getTimeForDailyReset");
        Assert.Equal(["NEW_DAY", "OK"], [Greeting(), Greeting()]);
        // Going back a day and returning to the same day must not count as a new day either time.
        Server.Wait(days: -1);
        Assert.Equal("OK", Greeting());
        Server.Wait(days: 1);
        Assert.Equal("OK", Greeting());
    }

    [Fact]
    public void A_second_login_ends_the_first_session_for_good()
    {
        // Without a name this logs in to the account Me already uses, which makes the ticket held
        // by Me stale.
        var second = Server.LogIn();

        Assert.Equal("resultCode:SESSION_NOT_VALID", Me.Refused("updatePlayerAvatar", "{avatarId: 'char_bramble'}"));
        Assert.Equal("script:SESSION_NOT_VALID", Me.Refused("updateLastLogin"));
        Assert.Equal(
            "script:SESSION_NOT_VALID", second.Refused("setNewSessionTicket", new { sessionTicket = Me.Ticket }));
        // The stale ticket cannot read the account, yet an event written with it is still
        // accepted.
        Assert.Equal(1100, ErrorOf(Me.Send("GetAccountInfo")));
        Assert.Null(ErrorOf(Me.Send("WritePlayerEvent", "{EventName: 'level_completed'}")));
        second.Call("setNewSessionTicket", new { sessionTicket = second.Ticket });
    }

    [Fact]
    public void A_link_conflict_can_be_settled_both_ways()
    {
        var other = Server.NewPlayer("other");
        // The part before # decides the Google account, so secret#1 and secret#9 reach the same
        // owner. The lookup is a real login, and not just a read.
        string? GoogleOwner() =>
            (string?)Server.Send("LoginWithGoogleAccount", null, new { ServerAuthCode = "secret#9" })
                .SelectToken("data.PlayFabId");
        other.Send("LinkGoogleAccount", "{ServerAuthCode: 'secret#1'}");

        // The account is already linked to the other player, so linking fails without ForceLink;
        // with it, the link moves and the other player loses it.
        Assert.Equal(1012, ErrorOf(Me.Send("LinkGoogleAccount", "{ServerAuthCode: 'secret#2'}")));
        Assert.Null(ErrorOf(Me.Send("LinkGoogleAccount", "{ServerAuthCode: 'secret#3', ForceLink: true}")));
        Assert.Null(other.Send("GetAccountInfo")["data"]!["AccountInfo"]!["GoogleInfo"]);
        Assert.Equal(Me.Id, GoogleOwner());

        // GoogleOwner has just logged in to this account, so a new login is used here instead of
        // the older session of Me.
        Assert.Null(ErrorOf(Server.LogIn().Send("UnlinkGoogleAccount")));
        Assert.Null(GoogleOwner());

        // The device id moves by force as well, after which the default login lands on the other
        // player's account.
        Assert.Null(ErrorOf(other.Send("LinkCustomID", "{CustomId: 'device', ForceLink: true}")));
        Assert.Equal(other.Id, Server.LogIn().Id);
    }

    /// <summary>
    /// A null error means the name is accepted. TAKEN collides with the stored 'taken', so case
    /// does not make a name free; two letters are too few and 26 too many.
    /// </summary>
    [Theory]
    [InlineData("O'Brien", null)]
    [InlineData("Zoë Müller", null)]
    [InlineData("TAKEN", 1058)]
    [InlineData("ab", 1058)]
    [InlineData("abcdefghijklmnopqrstuvwxyz", 1058)]
    [InlineData("<b>bold</b>", 1058)]
    [InlineData("two\nlines", 1058)]
    public void A_name_must_be_free_and_fit_to_show(string name, int? error)
    {
        var other = Server.NewPlayer("other");
        other.Send("UpdateUserTitleDisplayName", "{DisplayName: 'taken'}");

        Assert.Equal(error, ErrorOf(Me.Send("UpdateUserTitleDisplayName", new { DisplayName = name })));

        // A refused name may still belong to the other player, so the test compares the id found
        // with Me instead of expecting no account.
        var found = other.Send("GetAccountInfo", new { TitleDisplayName = name })["data"]?["AccountInfo"];
        Assert.Equal(error is null, (string?)found?["PlayFabId"] == Me.Id);
    }

    [Fact]
    public void Others_see_the_current_level_and_avatar_but_no_private_data()
    {
        var friend = Server.NewPlayer("other").Arrange(player => player.State<FriendList>().Add(Me.Id));
        // Exactly the experience needed to leave level 1, so the profile and leaderboard must show
        // 2.
        Me.Arrange(player => player.Experience.Add(player.Call.Tables.PlayerLevels.experienceNeeded[1]));
        Me.Call("updatePlayerAvatar", "{avatarId: 'char_bramble'}");

        var profile = friend.Send("GetFriendsList")["data"]!["Friends"]![0]!["Profile"]!;
        var board = friend.Send("GetLeaderboardAroundPlayer", new { StatisticName = "Level", PlayFabId = Me.Id });

        Assert.Equal("char_bramble", (string?)profile["AvatarUrl"]);
        Assert.Equal(2, (int)profile["Statistics"]!.Single(s => (string?)s["Name"] == "Level")["Value"]!);
        Assert.Equal([2, 1], board["data"]!["Leaderboard"]!.Select(entry => (int)entry["StatValue"]!));
        Assert.Equal(1089, ErrorOf(friend.Send("GetUserReadOnlyData", new { PlayFabId = Me.Id })));
        Assert.Null(friend.Send("GetAccountInfo", new { PlayFabId = Me.Id })["data"]!["AccountInfo"]!["CustomIdInfo"]);
    }

    [Fact]
    public void A_completed_tutorial_stays_completed()
    {
        Me.Call("updateTutorialProgress", "{tutorialId: 'main', tutorialProgress: {completed: true}}");
        // This update leaves out the completed flag, and the omission must not clear it.
        Me.Call("updateTutorialProgress", "{tutorialId: 'main', tutorialProgress: {currentStepIndex: 2}}");

        Assert.True((bool)Me.Call("LoadInitialData")["playerData"]!["tutorial_progress"]!["main"]!["completed"]!);
    }

    [Fact]
    public void A_reset_gives_a_new_players_game_on_the_same_account()
    {
        Server.Backend.MakeVeteran(Me.Id);
        Me.Call("PlayerRateGame");
        Server.Wait(days: 1);

        Me.Call("resetAllProgress");

        var fresh = Server.NewPlayer("other");
        Assert.Equal(fresh.Stored.Lines(), Me.Stored.Lines());
        Assert.Equal(fresh.Call("getMissions").ToString(), Me.Call("getMissions").ToString());
        // The rating was given before the reset and has to outlive it.
        Assert.True((bool)Me.Call("GetPlayerRatedGameStatus"));
    }

    /// <summary>
    /// Null when the reply carries no error code, which the tests read as success.
    /// </summary>
    private static int? ErrorOf(JObject reply) => (int?)reply["errorCode"];
}
