/*
 * Holds the current login in static properties, which SetData fills together and PlayerDataUpdater
 * later amends with a new display name.
 */
using Helmbright.Backend.Login;

namespace Helmbright.Backend;

/// <summary>The logged-in account. Every successful login, by any service, replaces it.</summary>
public static class ServerUserData
{
    public static LoginResult? LoginData { get; private set; }
    public static string UserId { get; private set; } = "";
    public static string SessionTicket { get; private set; } = "";
    public static string? DisplayName { get; set; }

    public static void SetData(LoginResultData resultData)
    {
        // Throws before anything is assigned, so a login without a result leaves the former
        // account's data unmixed.
        var login = resultData.Result ?? throw new ArgumentException("The login has no result.", nameof(resultData));
        LoginData = login;
        UserId = login.PlayFabId;
        SessionTicket = login.SessionTicket;
        // Null when the login brought no info payload or no profile.
        DisplayName = login.InfoResultPayload?.PlayerProfile?.DisplayName;
    }
}
