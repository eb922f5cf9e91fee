namespace Vrel.Server.Accounts;

/// <summary>A login, link or unlink. Each provider has its own name for the identity.</summary>
internal sealed record IdentityRequest(
    string? AndroidDeviceId,
    string? DeviceId,
    string? CustomId,
    string? AccessToken,
    string? ServerAuthCode,
    IdentityRequest.InfoFlags? InfoRequestParameters,
    bool CreateAccount = false,
    bool ForceLink = false)
{
    internal sealed record InfoFlags(
        bool GetPlayerProfile = false, bool GetPlayerStatistics = false, bool GetUserAccountInfo = false);
}
