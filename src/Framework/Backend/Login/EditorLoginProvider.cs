/*
 * Logs in, links and unlinks with the id from DeviceIdProvider, sent to PlayFab as a custom id.
 * Login goes through the injected custom login provider, which also adopts the account, while
 * linking and unlinking call the backend directly and count a null reply as a failure.
 */
using Helmbright.Backend.Common;
using Helmbright.Utils;

namespace Helmbright.Backend.Login;

/// <summary>Logs in with the identity of a development machine, as a custom id.</summary>
public sealed class EditorLoginProvider(
    ICustomLoginProvider<LoginResultData> customLoginProvider,
    IPlayFabErrorHandler errorHandler,
    DeviceIdProvider deviceIdProvider)
    : IDeviceLoginProvider<LoginResultData, PlayFabResultCommon, PlayFabResultCommon>
{
    public bool IsAuthenticated => BackendClient.IsLoggedIn;

    public Task<LoginResultData> LoginAsync()
    {
        // CreateAccount lets the first login from an unknown id register a new account instead of
        // failing.
        var request = new LoginWithCustomIDRequest
        {
            CreateAccount = true,
            TitleId = BackendClient.TitleId,
            CustomId = deviceIdProvider.DeviceId,
            InfoRequestParameters = new() { GetPlayerProfile = true, GetUserAccountInfo = true },
        };
        return customLoginProvider.LoginAsync(request);
    }

    /// <summary>
    /// A null account fails the pattern too, so it reads as not linked.
    /// </summary>
    public async Task<bool> IsLinked() => await CurrentAccount.ReadAsync() is { CustomIdInfo: not null };

    public async Task<LinkResultData<PlayFabResultCommon>> LinkAsync(bool forceLink)
    {
        var request = new LinkCustomIDRequest { CustomId = deviceIdProvider.DeviceId, ForceLink = forceLink };
        var result = await BackendClient.LinkCustomIDAsync(request, Report);
        return new(result is not null, result);
    }

    public async Task<UnlinkResultData<PlayFabResultCommon>> UnlinkAsync()
    {
        var request = new UnlinkCustomIDRequest { CustomId = deviceIdProvider.DeviceId };
        var result = await BackendClient.UnlinkCustomIDAsync(request, Report);
        return new(result is not null, result);
    }

    private void Report(PlayFabError error) => errorHandler.Handle<EditorLoginProvider>(error);
}
