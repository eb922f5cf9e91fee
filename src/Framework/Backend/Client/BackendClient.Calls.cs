/*
 * Gives backend operations typed methods that pass an operation name, a request and callbacks to
 * the shared Call or CallAsync. The Async methods return a task whose result can be null, which
 * callers such as PlayerDataUpdater take as failure, with the details going to onError. The others
 * return nothing and answer through onResult and onError. The compiler does not check the name
 * against the request and result types, so the three must be matched by hand.
 */
namespace Helmbright.Backend;

public static partial class BackendClient
{
    /// <summary>
    /// PlayerAccountFinder passes an onError that filters errors, so a null result need not mean
    /// that anything was reported.
    /// </summary>
    public static Task<GetAccountInfoResult?> GetAccountInfoAsync(
        GetAccountInfoRequest request, Action<PlayFabError>? onError = null) =>
        CallAsync<GetAccountInfoResult>("GetAccountInfo", request, onError);

    public static Task<GetFriendsListResult?> GetFriendsListAsync(
        GetFriendsListRequest request, Action<PlayFabError>? onError = null) =>
        CallAsync<GetFriendsListResult>("GetFriendsList", request, onError);

    public static void UpdateUserTitleDisplayName(
        UpdateUserTitleDisplayNameRequest request,
        Action<UpdateUserTitleDisplayNameResult>? onResult,
        Action<PlayFabError>? onError) =>
        Call("UpdateUserTitleDisplayName", request, onResult, onError);

    /// <summary>
    /// Names the same operation as the callback form above, so a change of name or types belongs in
    /// both.
    /// </summary>
    public static Task<UpdateUserTitleDisplayNameResult?> UpdateUserTitleDisplayNameAsync(
        UpdateUserTitleDisplayNameRequest request, Action<PlayFabError>? onError = null) =>
        CallAsync<UpdateUserTitleDisplayNameResult>("UpdateUserTitleDisplayName", request, onError);

    /// <summary>
    /// Shares its request and result types with the name GetUserData; the string alone says that
    /// the read-only data is meant.
    /// </summary>
    public static void GetUserReadOnlyData(
        GetUserDataRequest request,
        Action<GetUserDataResult>? onResult,
        Action<PlayFabError>? onError) =>
        Call("GetUserReadOnlyData", request, onResult, onError);

    public static Task<GetUserDataResult?> GetUserReadOnlyDataAsync(
        GetUserDataRequest request, Action<PlayFabError>? onError = null) =>
        CallAsync<GetUserDataResult>("GetUserReadOnlyData", request, onError);

    /// <summary>
    /// With onError left out, the caller has just the null result to tell a failure by.
    /// </summary>
    public static Task<GetTitleDataResult?> GetTitleDataAsync(
        GetTitleDataRequest request, Action<PlayFabError>? onError = null) =>
        CallAsync<GetTitleDataResult>("GetTitleData", request, onError);

    public static Task<GetLeaderboardAroundPlayerResult?> GetLeaderboardAroundPlayerAsync(
        GetLeaderboardAroundPlayerRequest request, Action<PlayFabError>? onError = null) =>
        CallAsync<GetLeaderboardAroundPlayerResult>("GetLeaderboardAroundPlayer", request, onError);

    /// <summary>
    /// Typed with the common base result, so the callback learns of success but sees no fields
    /// particular to the event.
    /// </summary>
    public static void WritePlayerEvent(
        WriteClientPlayerEventRequest request,
        Action<PlayFabResultCommon>? onResult,
        Action<PlayFabError>? onError) =>
        Call("WritePlayerEvent", request, onResult, onError);

    /// <summary>The raw call behind the callback gateway, which game code should use instead.</summary>
    public static void ExecuteCloudScript(
        ExecuteCloudScriptRequest request,
        Action<ExecuteCloudScriptResult>? onResult,
        Action<PlayFabError>? onError,
        object? customData,
        IReadOnlyDictionary<string, string>? extraHeaders) =>
        Call("ExecuteCloudScript", request, onResult, onError, customData, extraHeaders);

    /// <summary>
    /// Takes customData and extraHeaders, as the callback form does, and hands them on; the other
    /// operations here leave both out. None of its parameters is optional, so a caller has to
    /// decide on each, even if it passes null.
    /// </summary>
    internal static Task<ExecuteCloudScriptResult?> ExecuteCloudScriptAsync(
        ExecuteCloudScriptRequest request,
        Action<PlayFabError>? onError,
        object? customData,
        IReadOnlyDictionary<string, string>? extraHeaders) =>
        CallAsync<ExecuteCloudScriptResult>("ExecuteCloudScript", request, onError, customData, extraHeaders);
}
