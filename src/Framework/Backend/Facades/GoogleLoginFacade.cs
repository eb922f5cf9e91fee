using Helmbright.Backend.Common;
using Helmbright.Backend.Login;
using Helmbright.Signals;

namespace Helmbright.Backend.PlayFab;

/// <summary>Turns a Google server auth code into backend logins and links.</summary>
public sealed class GoogleLoginFacade(
    GoogleLoginProvider googleLoginProvider, ISignalBus signalBus, IPlayFabErrorHandler errorHandler)
    : IGoogleLoginFacade<LoginResultData, LinkGoogleAccountResult, UnlinkGoogleAccountResult>
{
    public bool IsAuthenticated => googleLoginProvider.IsAuthenticated;

    public async Task<LoginResultData> LoginAsync(
        LoginWithGoogleAccountRequest request, SignInInteractivity signInInteractivity) =>
        LoginResultData.Adopt(await RequestGoogleLogin(request, signInInteractivity));

    public void Logout() => googleLoginProvider.Logout();

    public async Task<bool> IsLinked() => await CurrentAccount.ReadAsync() is { GoogleInfo: not null };

    public async Task<LinkResultData<LinkGoogleAccountResult>> LinkAsync(bool forceLink)
    {
        var code = await googleLoginProvider.LoginAsync(SignInInteractivity.CanPromptAlways);
        if (string.IsNullOrEmpty(code))
        {
            return default;
        }

        var request = new LinkGoogleAccountRequest { ServerAuthCode = code, ForceLink = forceLink };
        var result = await BackendClient.LinkGoogleAccountAsync(request, ReportLinkFailure);
        return new(result is not null, result);
    }

    public async Task<UnlinkResultData<UnlinkGoogleAccountResult>> UnlinkAsync()
    {
        googleLoginProvider.Logout();
        var result = await BackendClient.UnlinkGoogleAccountAsync(new UnlinkGoogleAccountRequest(), Report);
        return new(result is not null, result);
    }

    private async Task<LoginResult?> RequestGoogleLogin(
        LoginWithGoogleAccountRequest request, SignInInteractivity signInInteractivity)
    {
        var code = await googleLoginProvider.LoginAsync(signInInteractivity);
        if (string.IsNullOrEmpty(code))
        {
            return null;
        }

        request.TitleId = BackendClient.TitleId;
        request.ServerAuthCode = code;
        return await BackendClient.LoginWithGoogleAccountAsync(request, Report);
    }

    private void Report(PlayFabError error) => errorHandler.Handle<GoogleLoginFacade>(error);

    private void ReportLinkFailure(PlayFabError error)
    {
        Report(error);
        if (error.Error == PlayFabErrorCode.LinkedAccountAlreadyClaimed)
        {
            signalBus.Publish(new LinkedAccountAlreadyClaimedSignal(ServiceType.Google));
        }
    }
}
