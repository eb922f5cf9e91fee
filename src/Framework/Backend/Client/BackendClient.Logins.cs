namespace Helmbright.Backend;

public static partial class BackendClient
{
    public static Task<LoginResult?> LoginWithAndroidDeviceIDAsync(
        LoginWithAndroidDeviceIDRequest request, Action<PlayFabError> onError) =>
        LoginAsync("LoginWithAndroidDeviceID", request, onError);

    public static Task<PlayFabResultCommon?> LinkAndroidDeviceIDAsync(
        LinkAndroidDeviceIDRequest request, Action<PlayFabError> onError) =>
        CallAsync<PlayFabResultCommon>("LinkAndroidDeviceID", request, onError);

    public static Task<PlayFabResultCommon?> UnlinkAndroidDeviceIDAsync(
        UnlinkAndroidDeviceIDRequest request, Action<PlayFabError> onError) =>
        CallAsync<PlayFabResultCommon>("UnlinkAndroidDeviceID", request, onError);

    public static Task<LoginResult?> LoginWithIOSDeviceIDAsync(
        LoginWithIOSDeviceIDRequest request, Action<PlayFabError> onError) =>
        LoginAsync("LoginWithIOSDeviceID", request, onError);

    public static Task<PlayFabResultCommon?> LinkIOSDeviceIDAsync(
        LinkIOSDeviceIDRequest request, Action<PlayFabError> onError) =>
        CallAsync<PlayFabResultCommon>("LinkIOSDeviceID", request, onError);

    public static Task<PlayFabResultCommon?> UnlinkIOSDeviceIDAsync(
        UnlinkIOSDeviceIDRequest request, Action<PlayFabError> onError) =>
        CallAsync<PlayFabResultCommon>("UnlinkIOSDeviceID", request, onError);

    public static Task<LoginResult?> LoginWithCustomIDAsync(
        LoginWithCustomIDRequest request, Action<PlayFabError> onError) =>
        LoginAsync("LoginWithCustomID", request, onError);

    public static Task<PlayFabResultCommon?> LinkCustomIDAsync(
        LinkCustomIDRequest request, Action<PlayFabError> onError) =>
        CallAsync<PlayFabResultCommon>("LinkCustomID", request, onError);

    public static Task<PlayFabResultCommon?> UnlinkCustomIDAsync(
        UnlinkCustomIDRequest request, Action<PlayFabError> onError) =>
        CallAsync<PlayFabResultCommon>("UnlinkCustomID", request, onError);

    public static Task<LoginResult?> LoginWithFacebookAsync(
        LoginWithFacebookRequest request, Action<PlayFabError> onError) =>
        LoginAsync("LoginWithFacebook", request, onError);

    public static Task<LinkFacebookAccountResult?> LinkFacebookAccountAsync(
        LinkFacebookAccountRequest request, Action<PlayFabError> onError) =>
        CallAsync<LinkFacebookAccountResult>("LinkFacebookAccount", request, onError);

    public static Task<UnlinkFacebookAccountResult?> UnlinkFacebookAccountAsync(
        UnlinkFacebookAccountRequest request, Action<PlayFabError> onError) =>
        CallAsync<UnlinkFacebookAccountResult>("UnlinkFacebookAccount", request, onError);

    public static Task<LoginResult?> LoginWithGoogleAccountAsync(
        LoginWithGoogleAccountRequest request, Action<PlayFabError> onError) =>
        LoginAsync("LoginWithGoogleAccount", request, onError);

    public static Task<LinkGoogleAccountResult?> LinkGoogleAccountAsync(
        LinkGoogleAccountRequest request, Action<PlayFabError> onError) =>
        CallAsync<LinkGoogleAccountResult>("LinkGoogleAccount", request, onError);

    public static Task<UnlinkGoogleAccountResult?> UnlinkGoogleAccountAsync(
        UnlinkGoogleAccountRequest request, Action<PlayFabError> onError) =>
        CallAsync<UnlinkGoogleAccountResult>("UnlinkGoogleAccount", request, onError);
}
