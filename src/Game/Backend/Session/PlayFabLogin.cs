/*
 * Sends changes of name and avatar to the backend and announces the outcome through static events.
 * A name goes through up to two calls: the title's display name is updated first, then, if the
 * player chose it, a server function records the confirmation. The time to the daily reset is
 * fetched here too and kept in UserLoginData.
 */
using Solmarch;

namespace Vrel.Backend;

/// <summary>The player's name and avatar, and the time left in the server's day.</summary>
public static class PlayFabLogin
{
    /// <summary>
    /// Raised for NameNotAvailable alone. That case bypasses PlayFabManager.OnError, so no network
    /// popup opens.
    /// </summary>
    public static event Action? OnDisplayNameNotAvailable;

    /// <summary>The name was not changed, for any reason but that it cannot be had.</summary>
    public static event Action? OnDisplayNameFailed;

    /// <summary>
    /// Raised only once the server function has replied. It carries no avatar id, and none is
    /// stored here.
    /// </summary>
    public static event Action? OnAvatarUpdated;

    public static event Action? OnUsernameUpdated;

    /// <param name="confirm">The player chose the name, so the game need not ask for one again.</param>
    public static void UpdateDisplayName(string displayName, bool confirm) =>
        BackendClient.UpdateUserTitleDisplayName(
            new UpdateUserTitleDisplayNameRequest { DisplayName = displayName },
            result => OnDisplayNameUpdated(result.DisplayName, confirm),
            OnDisplayNameRefused);

    public static void UpdatePlayerAvatar(string avatarId)
    {
        PlayFabClientAPI.Call("updatePlayerAvatar", new { avatarId }, OnConfirmed, generateEvent: true);

        static void OnConfirmed(ExecuteCloudScriptResult result)
        {
            Log.Info("[PlayFab] Confirmed updated avatar");
            OnAvatarUpdated?.Invoke();
        }
    }

    public static void GetTimeForDailyReset()
    {
        // Stops CountDownToDailyReset while the reply is awaited: with 600 seconds left the value
        // stays at 600 until the server's figure replaces it.
        UserLoginData.IsDailyResetTimerReady = false;
        PlayFabClientAPI.Call("getTimeForDailyReset", null, result =>
        {
            UserLoginData.TimeForDailyReset = result.Read<float>();
            // Set after the value, so whoever sees the flag raised reads the new time.
            UserLoginData.IsDailyResetTimerReady = true;
        });
    }

    private static void OnDisplayNameUpdated(string displayName, bool confirm)
    {
        Log.Info($"[PlayFab] DisplayName: {displayName}");
        // Stored before the event below, so its listeners already read the new name.
        ServerUserData.DisplayName = displayName;
        if (confirm)
        {
            ConfirmDisplayNameUpdated(displayName);
        }

        // Does not wait for the confirmation's reply, so listeners may still find
        // IsDisplayNameConfirmed false.
        OnUsernameUpdated?.Invoke();
    }

    private static void OnDisplayNameRefused(PlayFabError error)
    {
        if (error.Error != PlayFabErrorCode.NameNotAvailable)
        {
            // Listeners hear of the failure first; OnError then hides the loading popup and picks
            // the popup to show.
            OnDisplayNameFailed?.Invoke();
            PlayFabManager.OnError(error);
            return;
        }

        Log.Info("DisplayName not available");
        OnDisplayNameNotAvailable?.Invoke();
    }

    private static void ConfirmDisplayNameUpdated(string displayName)
    {
        PlayFabClientAPI.Call("UpdateDisplayName", new { displayName }, OnConfirmed, generateEvent: true);

        static void OnConfirmed(ExecuteCloudScriptResult result)
        {
            Log.Info($"[PlayFab] Confirmed updated DisplayName: {ServerUserData.DisplayName}");
            // Left until the server has replied, so an unanswered call does not count as a
            // confirmed name.
            UserLoginData.IsDisplayNameConfirmed = true;
        }
    }
}
