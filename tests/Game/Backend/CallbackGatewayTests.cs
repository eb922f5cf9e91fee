/*
 * Checks how replies and failures of backend calls reach their callers and the popups. Calls go
 * out through PlayFabClientAPI, the login and manager classes or the awaited processor, and wait
 * in Backend until the test returns, throws or fails them. The tests then look at what the
 * handlers recorded, which popup is visible and whether the static game data stayed as it was.
 */
using Helmbright.Backend;
using Solmarch;
using Vrel.Backend;
using Vrel.Engine;

namespace Vrel.Tests.Game.Backend;

public sealed class CallbackGatewayTests : BackendStage
{
    private const string EndedSession = "{resultCode: 'SESSION_NOT_VALID'}";

    private readonly List<string> replies = [];

    [Fact]
    public void The_newest_caller_of_a_function_gets_the_first_reply()
    {
        // Both calls use the same function, and the newer handler replaces the older. The first
        // reply uses up that handler, so the second reaches nobody.
        Call("older");
        Call("newer");
        Backend.Return("1");
        Backend.Return("2");

        Assert.Equal(["newer 1"], replies);
    }

    [Fact]
    public void A_handler_can_call_its_own_function_again()
    {
        // The handler makes a new call while its own reply is being handled. Finishing the first
        // call must neither remove the new handler nor hide the loading popup that the new call
        // still needs.
        PlayFabClientAPI.Call("f", null, _ => Call("again"));
        Backend.Return("1");
        Assert.True(UI_LoadingPopup.Instance.IsShown);
        Backend.Return("2");

        Assert.Equal(["again 2"], replies);
        Assert.False(UI_LoadingPopup.Instance.IsShown);
    }

    [Fact]
    public void A_refusal_is_shown_and_never_taken_for_success()
    {
        Call("buyer");
        Backend.Throw("NOT_ENOUGH_GEMS");

        Assert.Empty(replies);
        Assert.True(Shows("could not be completed"));
        Assert.False(UI_LoadingPopup.Instance.IsShown);
    }

    [Fact]
    public void A_reply_leaves_a_locked_loading_popup_up()
    {
        Call("caller");
        // The lock outlasts the reply, and the popup goes only when it is hidden with unlock.
        UI_LoadingPopup.Instance.Show(locked: true);
        Backend.Return("1");
        Assert.True(UI_LoadingPopup.Instance.IsShown);

        UI_LoadingPopup.Instance.Hide(unlock: true);
        Assert.False(UI_LoadingPopup.Instance.IsShown);
    }

    [Fact]
    public void An_ended_session_shows_its_popup_and_changes_nothing()
    {
        // The reference is kept so that Assert.Same can show that the old times were not replaced.
        var times = PlayFabData.idleGeneratorTimes;
        UserLoginData.IsDisplayNameConfirmed = false;

        PlayFabManager.GetIdleGeneratorTimes();
        Backend.Return(EndedSession);
        PlayFabLogin.UpdateDisplayName("Ann", confirm: true);
        // Renaming takes two calls. The first succeeds here and the second reports the ended
        // session, so the name must not become confirmed.
        Backend.Succeed(new { DisplayName = "Ann" });
        Backend.Return(EndedSession);

        Assert.True(Shows("opened somewhere else"));
        Assert.Same(times, PlayFabData.idleGeneratorTimes);
        Assert.False(PlayFabManager.idleGeneratorTimesReady);
        Assert.False(UserLoginData.IsDisplayNameConfirmed);
    }

    [Fact]
    public void A_refused_reload_of_the_idle_times_keeps_the_old_ones()
    {
        var times = PlayFabData.idleGeneratorTimes;

        PlayFabManager.GetIdleGeneratorTimes();
        // This arrives as an ordinary reply with a refusing result code, so the code has to be
        // checked before the times are stored.
        Backend.Return("{resultCode: 'PLAYER_NOT_SET_UP'}");

        Assert.Same(times, PlayFabData.idleGeneratorTimes);
        Assert.False(PlayFabManager.idleGeneratorTimesReady);
    }

    /// <summary>
    /// A direct call fails with an error code and a cloud function with a thrown result code; both
    /// must lead to the same popup.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ended_session_is_named_also_when_it_arrives_as_a_failure(bool isDirectCall)
    {
        if (isDirectCall)
        {
            PlayFabLogin.UpdateDisplayName("Ann", confirm: true);
            Backend.Fail(PlayFabErrorCode.InvalidSessionTicket);
        }
        else
        {
            Call("caller");
            Backend.Throw(ResultCode.SESSION_NOT_VALID);
        }

        Assert.True(Shows("opened somewhere else"));
    }

    [Fact]
    public void A_lost_connection_is_blamed_only_when_the_device_is_offline()
    {
        Run(0.1f);
        Call("online");
        // The error is the same in both halves, so only the state of the device can decide whether
        // the connection is blamed.
        Backend.Fail(PlayFabErrorCode.InvalidParams);
        Run(2);
        Assert.False(Shows("Restart"));

        Device.IsOnline = false;
        Call("offline");
        Backend.Fail(PlayFabErrorCode.InvalidParams);
        Run(2);
        Assert.True(Shows("connection was lost"));
    }

    [Fact]
    public void Every_failed_awaited_call_is_shown_even_after_a_restart()
    {
        // The second round shows that failures are still listened to after Restart has been
        // pressed.
        for (var round = 0; round < 2; round++)
        {
            Resolve<ICloudScriptProcessor>().ExecuteAsync(new("f"));
            Backend.Fail(PlayFabErrorCode.InternalServerError, 500);
            Assert.True(Shows("could not be completed"));

            Press("Restart");
            Run(2);
            Assert.False(Shows("could not be completed"));
        }
    }

    /// <summary>
    /// The function is the same for all callers, so they compete for one handler; the caller's name
    /// shows whose handler ran.
    /// </summary>
    private void Call(string caller) =>
        PlayFabClientAPI.Call("f", null, result => replies.Add($"{caller} {result.FunctionResult}"));
}
