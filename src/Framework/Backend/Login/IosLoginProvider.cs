/*
 * Logs in, links and unlinks under the id that DeviceIdProvider supplies, sent as an iOS device
 * id. Each request goes through BackendClient with Report as its error callback, and a null reply
 * becomes an unsuccessful result. A login reply also passes through LoginResultData.Adopt, which
 * makes the account current.
 */
using Helmbright.Backend.Common;
using Helmbright.Utils;

namespace Helmbright.Backend.Login;

/// <summary>Logs in with the identity of an iOS device.</summary>
public sealed class IosLoginProvider(IPlayFabErrorHandler errorHandler, DeviceIdProvider deviceIdProvider)
    : IDeviceLoginProvider<LoginResultData, PlayFabResultCommon, PlayFabResultCommon>
{
    public bool IsAuthenticated => BackendClient.IsLoggedIn;

    public async Task<LoginResultData> LoginAsync() => LoginResultData.Adopt(await LoginWithDevice());

    /// <summary>
    /// A null account fails the pattern too, so it reads as not linked.
    /// </summary>
    public async Task<bool> IsLinked() => await CurrentAccount.ReadAsync() is { IosDeviceInfo: not null };

    public async Task<LinkResultData<PlayFabResultCommon>> LinkAsync(bool forceLink)
    {
        // ForceLink asks PlayFab to take the id over even when another account is linked to it.
        var request = new LinkIOSDeviceIDRequest { DeviceId = deviceIdProvider.DeviceId, ForceLink = forceLink };
        var result = await BackendClient.LinkIOSDeviceIDAsync(request, Report);
        return new(result is not null, result);
    }

    public async Task<UnlinkResultData<PlayFabResultCommon>> UnlinkAsync()
    {
        var request = new UnlinkIOSDeviceIDRequest { DeviceId = deviceIdProvider.DeviceId };
        var result = await BackendClient.UnlinkIOSDeviceIDAsync(request, Report);
        return new(result is not null, result);
    }

    private Task<LoginResult?> LoginWithDevice()
    {
        // CreateAccount lets an unknown device register on its first login instead of being
        // refused.
        var request = new LoginWithIOSDeviceIDRequest
        {
            CreateAccount = true,
            TitleId = BackendClient.TitleId,
            DeviceId = deviceIdProvider.DeviceId,
            InfoRequestParameters = new() { GetPlayerProfile = true },
        };
        return BackendClient.LoginWithIOSDeviceIDAsync(request, Report);
    }

    private void Report(PlayFabError error) => errorHandler.Handle<IosLoginProvider>(error);
}
