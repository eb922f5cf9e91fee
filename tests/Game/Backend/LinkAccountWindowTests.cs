/*
 * Plays refused calls against the account choice window. The constructor opens the window for a
 * claimed Facebook account and logs the session into that other account, "cloud". Each test then
 * answers the window's calls in the order they arrive and checks where the session ends up, or
 * whether the game restarts.
 */
using Helmbright.Backend;
using Helmbright.Signals;
using Vrel.Backend;
using Vrel.Engine;
using Vrel.Presentation.Settings;

namespace Vrel.Tests.Game.Backend;

/// <summary>The choices when they go wrong. The account-linking scenarios play them when they go right.</summary>
public sealed class LinkAccountWindowTests : BackendStage
{
    private const string DeviceLogin = "LoginWithAndroidDeviceID";

    public LinkAccountWindowTests()
    {
        // Must be true first, because HasRestarted reads a cleared flag as a restart.
        PlayFabManager.userDataReady = true;
        Scenes.Active.Root.Add(LinkAccountWindow.Build());
        Resolve<ISignalBus>().Publish(new LinkedAccountAlreadyClaimedSignal(ServiceType.Facebook));
        LogIn("LoginWithFacebook", "cloud");
    }

    private static bool HasRestarted => !PlayFabManager.userDataReady;

    [Fact]
    public void Nothing_can_be_chosen_until_the_session_is_back_on_this_account()
    {
        Assert.False(ButtonOf("Keep").Interactable);
        LogIn(DeviceLogin, "local");

        Press("Cancel");
        LogIn(DeviceLogin, "local");
        Assert.False(Shows("Cancel"));
        Assert.False(HasRestarted);
    }

    [Fact]
    public void A_failed_keep_never_moves_to_the_other_account()
    {
        LogIn(DeviceLogin, "local");

        Press("Keep");
        Refuse("LinkFacebookAccount", PlayFabErrorCode.InvalidParams);

        Assert.Empty(Backend.Pending);
        Assert.True(ButtonOf("Keep").Interactable);
        Assert.Equal("local", ServerUserData.UserId);
    }

    [Fact]
    public void A_failed_switch_comes_back_to_this_account()
    {
        LogIn(DeviceLogin, "local");

        Press("Switch");
        // This refusal sends the window on to log in as the other account. The device link refused
        // after it is what forces the way back to "local".
        Refuse("LinkFacebookAccount", PlayFabErrorCode.LinkedAccountAlreadyClaimed);
        LogIn("LoginWithFacebook", "cloud");
        Refuse("LinkAndroidDeviceID", PlayFabErrorCode.InvalidParams);
        LogIn(DeviceLogin, "local");

        Assert.Equal("local", ServerUserData.UserId);
        Assert.False(HasRestarted);
    }

    [Fact]
    public void A_session_stuck_on_the_other_account_restarts_the_game()
    {
        Refuse(DeviceLogin, PlayFabErrorCode.InvalidParams);
        Assert.False(HasRestarted);

        // The first refused device login is followed by another attempt, so it takes a second
        // refusal to restart.
        Refuse(DeviceLogin, PlayFabErrorCode.InvalidParams);
        Assert.True(HasRestarted);
    }

    private void Refuse(string route, PlayFabErrorCode error)
    {
        // Fails the test unless this route is the sole pending call, so a step that is skipped or
        // sent twice shows up here.
        Assert.Equal([route], Backend.Pending);
        Backend.Fail(error);
        Run(0.1f);
    }
}
