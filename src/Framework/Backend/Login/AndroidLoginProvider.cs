using Helmbright.Backend.Common;
using Helmbright.Utils;

namespace Helmbright.Backend.Login;

/// <summary>Logs in with the identity of an Android device.</summary>
public sealed class AndroidLoginProvider(IPlayFabErrorHandler errorHandler, DeviceIdProvider deviceIdProvider)
    : IDeviceLoginProvider<LoginResultData, PlayFabResultCommon, PlayFabResultCommon>
{
    public bool IsAuthenticated => BackendClient.IsLoggedIn;

    public async Task<LoginResultData> LoginAsync() => LoginResultData.Adopt(await LoginWithDevice());

    public async Task<bool> IsLinked() => await CurrentAccount.ReadAsync() is { AndroidDeviceInfo: not null };

    public async Task<LinkResultData<PlayFabResultCommon>> LinkAsync(bool forceLink)
    {
        var request = new LinkAndroidDeviceIDRequest
        {
            AndroidDeviceId = deviceIdProvider.DeviceId,
            ForceLink = forceLink,
        };
        var result = await BackendClient.LinkAndroidDeviceIDAsync(request, Report);
        return new(result is not null, result);
    }

    public async Task<UnlinkResultData<PlayFabResultCommon>> UnlinkAsync()
    {
        var request = new UnlinkAndroidDeviceIDRequest { AndroidDeviceId = deviceIdProvider.DeviceId };
        var result = await BackendClient.UnlinkAndroidDeviceIDAsync(request, Report);
        return new(result is not null, result);
    }

    private Task<LoginResult?> LoginWithDevice()
    {
        var request = new LoginWithAndroidDeviceIDRequest
        {
            CreateAccount = true,
            TitleId = BackendClient.TitleId,
            AndroidDeviceId = deviceIdProvider.DeviceId,
            InfoRequestParameters = new() { GetPlayerProfile = true, GetUserAccountInfo = true },
        };
        return BackendClient.LoginWithAndroidDeviceIDAsync(request, Report);
    }

    private void Report(PlayFabError error) => errorHandler.Handle<AndroidLoginProvider>(error);
}
