using Helmbright.Backend.Common;
using Helmbright.Backend.Login;
using Helmbright.Signals;

namespace Helmbright.Backend.PlayFab;

/// <summary>Turns a Facebook access token into backend logins and links.</summary>
public sealed class FacebookLoginFacade(
    FacebookLoginProvider facebookLoginProvider, ISignalBus signalBus, IPlayFabErrorHandler errorHandler)
    : IFacebookLoginFacade<LoginResultData, LinkFacebookAccountResult, UnlinkFacebookAccountResult>
{
    public bool IsAuthenticated => facebookLoginProvider.IsLoggedIn;

    public async Task<LoginResultData> LoginAsync(LoginWithFacebookRequest request) =>
        LoginResultData.Adopt(await RequestFacebookLogin(request));

    public void Logout() => facebookLoginProvider.LogOut();

    public async Task<bool> IsLinked() => await CurrentAccount.ReadAsync() is { FacebookInfo: not null };

    public async Task<LinkResultData<LinkFacebookAccountResult>> LinkAsync(bool forceLink)
    {
        var token = await facebookLoginProvider.LoginAsync();
        if (string.IsNullOrEmpty(token))
        {
            return default;
        }

        var request = new LinkFacebookAccountRequest { AccessToken = token, ForceLink = forceLink };
        var result = await BackendClient.LinkFacebookAccountAsync(request, ReportLinkFailure);
        return new(result is not null, result);
    }

    public async Task<UnlinkResultData<UnlinkFacebookAccountResult>> UnlinkAsync()
    {
        var result = await BackendClient.UnlinkFacebookAccountAsync(new UnlinkFacebookAccountRequest(), Report);
        return new(result is not null, result);
    }

    private async Task<LoginResult?> RequestFacebookLogin(LoginWithFacebookRequest request)
    {
        var token = await facebookLoginProvider.LoginAsync();
        if (string.IsNullOrWhiteSpace(token))
        {
            return null;
        }

        request.CreateAccount = false;
        request.AccessToken = token;
        request.TitleId = BackendClient.TitleId;
        return await BackendClient.LoginWithFacebookAsync(request, Report);
    }

    private void Report(PlayFabError error) => errorHandler.Handle<FacebookLoginFacade>(error);

    private void ReportLinkFailure(PlayFabError error)
    {
        Report(error);
        if (error.Error == PlayFabErrorCode.LinkedAccountAlreadyClaimed)
        {
            signalBus.Publish(new LinkedAccountAlreadyClaimedSignal(ServiceType.Facebook));
        }
    }
}
