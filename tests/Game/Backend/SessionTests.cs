/*
 * Checks how a session starts, resumes, renews and crosses midnight. Each test triggers an event,
 * answers the backend calls it causes in order, and reads the outcome from static state or the
 * visible popups.
 */
using Helmbright.Backend;
using Vrel.Backend;
using Vrel.Engine;

namespace Vrel.Tests.Game.Backend;

public sealed class SessionTests : BackendStage
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_login_counts_only_once_the_player_is_set_up(bool isSetUp)
    {
        var login = Resolve<ProcessLoginDataResults>().RunAsync(new() { ResultCode = "FIRST_LOGIN" });
        Assert.Equal(["setupNewPlayer"], Backend.Pending);
        Action<string> answer = isSetUp ? Backend.Return : Backend.Throw;
        answer("{}");

        Assert.Equal(isSetUp, Finished(login));
    }

    [Fact]
    public void Coming_back_twice_at_once_applies_both_replies()
    {
        // Set so that the first reply has something to clear. NEW_DAY clears the flag and the
        // second reply sets the countdown to 80, so each assertion proves a different reply was
        // applied.
        PlayFabManager.missionsReady = true;
        Run(0.1f);
        Stage.RaiseFocus();
        Stage.RaiseFocus();

        Backend.Return("{resultCode: 'NEW_DAY', timeForDailyReset: 90}");
        Backend.Return("{resultCode: 'OK', timeForDailyReset: 80}");
        Run(0.1f);

        Assert.False(PlayFabManager.missionsReady);
        Assert.InRange(UserLoginData.TimeForDailyReset, 79, 80);
    }

    [Fact]
    public void Coming_back_to_an_ended_session_says_so()
    {
        Run(0.1f);
        Stage.RaiseFocus();
        Backend.Throw(ResultCode.SESSION_NOT_VALID);
        Run(0.1f);

        Assert.True(Shows("opened somewhere else"));
    }

    [Fact]
    public void A_token_renewal_ends_on_the_device_session()
    {
        // The result is not kept: resolving brings the handler into being, which must happen
        // before the error is raised.
        Resolve<FacebookSessionTokenHandler>();
        Resolve<IPlayFabErrorHandler>().Handle<SessionTests>(new ScriptExecutionError { Error = "FacebookAPIError" });

        LogIn("LoginWithFacebook", "social");
        // Renewing the token passes through a Facebook login, and the device login after it must
        // supply the final ticket.
        LogIn("LoginWithAndroidDeviceID", "device");

        Assert.Equal("ticket-device", ServerUserData.SessionTicket);
    }

    [Fact]
    public void Midnight_away_from_home_leaves_the_popup_owed()
    {
        Calendar.Advance(TimeSpan.FromDays(1));
        Run(0.1f);
        // The reset stays owed until the popup is shown, and showing it clears the debt.
        Assert.True(UI_NewDayResetPopup.MustReset);
        Assert.False(Shows("A new day"));

        UI_NewDayResetPopup.Instance.ShowNewDayPopup();
        Assert.False(UI_NewDayResetPopup.MustReset);
        Assert.True(Shows("A new day"));
    }
}
