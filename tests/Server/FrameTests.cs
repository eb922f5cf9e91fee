/*
 * Tests the frame around the server functions: how a call is refused, how a session ends, and what
 * a save keeps. Most tests speak as Me, the player that ServerTest provides, and read refusals as
 * "member:code", while broken envelopes go straight to the backend. The later tests relaunch the
 * server or open a second backend on the same save, then compare what is stored with what was
 * there before.
 */
using Newtonsoft.Json.Linq;
using Vrel.Model;
using Vrel.Server;
using Vrel.Server.Social;

namespace Vrel.Tests.Server;

public class FrameTests : ServerTest
{
    /// <summary>
    /// Each row expects the reply member that carries the refusal, then its code. The quoted SQL
    /// counts as an ordinary unknown id, and the two huge level counts end differently: 2147483647
    /// as a lack of currency, 999999999 as the level cap.
    /// </summary>
    [Theory]
    [InlineData("noSuchFunction", "{}", "script:CloudScriptNotFound")]
    [InlineData("upgradeRank", "{}", "resultCode:INVALID_REQUEST")]
    [InlineData("upgradeRank", "{characterID: 7}", "resultCode:INVALID_REQUEST")]
    [InlineData("upgradeRank", "{characterID: \"x'; DROP TABLE documents; --\"}", "resultCode:CHARACTER_NOT_FOUND")]
    [InlineData("updatePlayerAvatar", "{avatarId: 'char_morrow'}", "script:CHARACTER_LOCKED")]
    [InlineData("UpdateDisplayName", "{displayName: 'Somebody else'}", "script:NAME_MISMATCH")]
    [InlineData("levelUpCharacter", "{characterID: 'char_bramble', nLevels: -1}", "result:NOT_ENOUGH_CURRENCIES")]
    [InlineData("levelUpCharacter", "{characterID: 'char_bramble', nLevels: 1.5}", "result:NOT_ENOUGH_CURRENCIES")]
    [InlineData("levelUpCharacter", "{characterID: 'char_bramble', nLevels: 2147483647}",
        "result:NOT_ENOUGH_CURRENCIES")]
    [InlineData("levelUpCharacter", "{characterID: 'char_bramble', nLevels: 999999999}",
        "result:CHARACTER_AT_MAX_LEVEL")]
    [InlineData("levelUpCharacters", "{characters: [null]}", "result:NOT_ENOUGH_CURRENCIES")]
    [InlineData("useScrapDealer", "{paymentData: 'free'}", "ResultCode:INVALID_REQUEST")]
    [InlineData("updateMissionsProgress", "{addedProgressionData: [{missionId: 'x'}]}", "resultCode:MISSION_NOT_FOUND")]
    [InlineData("updateMissionsProgress", "{addedProgressionData: [{missionId: 'achi_idle', addedProgress: -5}]}",
        "resultCode:INVALID_REQUEST")]
    [InlineData("GetPlayerChapterRewardsProgression", "{chapterRewardsMode: 'x'}", "script:MODE_NOT_FOUND")]
    public void A_bad_call_is_refused_in_its_callers_form(string name, string json, string refusal) =>
        Assert.Equal(refusal, Me.Refused(name, json));

    /// <summary>
    /// These go to Handle as raw text, because a TestPlayer sends parameters inside an envelope of
    /// its own and could not produce truncated JSON, an array or an empty body.
    /// </summary>
    [Theory]
    [InlineData("ExecuteCloudScript", "{\"request\": ")]
    [InlineData("ExecuteCloudScript", "[1]")]
    [InlineData("ExecuteCloudScript", "")]
    [InlineData("ExecuteCloudScript", "{\"request\": {\"FunctionName\": 3}}")]
    [InlineData("NoSuchRoute", "{}")]
    [InlineData("LoginWithCustomID", "{\"request\": {\"CustomId\": \" \", \"CreateAccount\": true}}")]
    public void A_broken_envelope_is_answered_with_an_error(string route, string json) =>
        Assert.Equal(1000, (int)JObject.Parse(Server.Backend.Handle(route, json))["errorCode"]!);

    [Fact]
    public void Every_function_refuses_an_ended_session_and_survives_missing_parameters()
    {
        // The second login ends the session that Me still holds, so it must come before the loop.
        var newer = Server.LogIn();
        foreach (string name in Handlers.Functions.Keys)
        {
            Assert.EndsWith(":SESSION_NOT_VALID", Me.Refused(name));
            // A code of 200 only says that the envelope was answered; the function may still have
            // refused the missing parameters inside it.
            Assert.Equal(200, (int)newer.Send("ExecuteCloudScript", new { FunctionName = name })["code"]!);
        }
    }

    [Fact]
    public void Progress_survives_a_relaunch_and_chance_does_not_repeat()
    {
        int Draw() => Me.With(player => player.Call.Random.Next());
        // Two draws come before the relaunch and one after. Had the generator started over, the
        // third would equal the first and only two distinct values would remain.
        int[] before = [Draw(), Draw()];
        var stored = Me.Give("GM", 5).Stored;

        Server.Relaunch();

        Assert.Equal(stored.Lines(), Me.Stored.Lines());
        Assert.Equal(3, before.Append(Draw()).Distinct().Count());
    }

    [Fact]
    public void Two_windows_on_one_save_lose_no_write()
    {
        using var second = Server.Launch();
        int gems = Me.Balance("GM");

        Parallel.ForEach([Server.Backend, second], backend =>
        {
            for (int i = 0; i < 20; i++)
            {
                backend.Transact(call =>
                {
                    // Reading and adding must happen in one transaction, or one backend would
                    // overwrite the other's gem. Two backends with 20 turns each make the 40
                    // expected below.
                    call.GetPlayer(Me.Id).Wallet.Add("GM", 1);
                    return true;
                });
            }
        });

        Assert.Equal(gems + 40, Me.Balance("GM"));
    }

    [Fact]
    public void Mail_waits_until_it_is_collected_once()
    {
        Me.Arrange(player => player.SendMail(new("Hello", "", "", player.Call.Now) { Topic = MailDataSubType.Arena }));

        Assert.Equal(MailDataSubType.Arena, Assert.Single(Me.With(player => player.TakeUndeliveredMail())).Topic);
        Assert.Empty(Me.With(player => player.TakeUndeliveredMail()));
    }
}
