/*
 * Logs players in and, on request, creates their accounts. The routes are open to callers without
 * a session and differ only in the provider they pass to LogIn. LogIn finds the identity's owner
 * or creates a player, issues a session ticket and lets Describe add the parts of the profile that
 * the client asked for. Each login replaces the account's ticket hash, which ends its previous
 * session.
 */
namespace Vrel.Server.Accounts;

internal static class LoginRoutes
{
    [Route("LoginWithAndroidDeviceID", Anonymous = true)]
    private static object Android(Call call, IdentityRequest request) => LogIn(call, IdentityProvider.Android, request);

    [Route("LoginWithIOSDeviceID", Anonymous = true)]
    private static object Ios(Call call, IdentityRequest request) => LogIn(call, IdentityProvider.Ios, request);

    [Route("LoginWithCustomID", Anonymous = true)]
    private static object Custom(Call call, IdentityRequest request) => LogIn(call, IdentityProvider.Custom, request);

    [Route("LoginWithFacebook", Anonymous = true)]
    private static object Facebook(Call call, IdentityRequest request) =>
        LogIn(call, IdentityProvider.Facebook, request);

    [Route("LoginWithGoogleAccount", Anonymous = true)]
    private static object Google(Call call, IdentityRequest request) => LogIn(call, IdentityProvider.Google, request);

    private static object LogIn(Call call, IdentityProvider provider, IdentityRequest request)
    {
        var identity = Identity.From(provider, request);
        string? ownerId = call.Identities.FindOwner(identity);
        // Refused before anything is created, so a mistaken login leaves no empty account behind.
        if (ownerId is null && !request.CreateAccount)
            throw new ApiError(ApiErrorCode.AccountNotFound, "No account is linked to this identity.");

        var player = ownerId is null ? call.CreatePlayer() : call.GetPlayer(ownerId);
        if (ownerId is null)
        {
            // Without this link the next login with the same identity would not find the account
            // and would ask for another one. The starting kit is not given here; that happens at
            // set-up.
            call.Identities.Link(identity, player.Id);
            player.Account.DisplayName = DisplayNames.Invent(call);
        }

        return new
        {
            PlayFabId = player.Id,
            SessionTicket = SessionTickets.Issue(player.Account),
            NewlyCreated = ownerId is null,
            InfoResultPayload = request.InfoRequestParameters is { } wanted ? Describe(player, wanted) : null,
        };
    }

    private static object Describe(Player player, IdentityRequest.InfoFlags wanted)
    {
        // Built whatever the flags say, because the statistics are taken from it too. Parts that
        // were not asked for are null.
        var profile = PlayerProfile.Of(player);
        return new
        {
            PlayerProfile = wanted.GetPlayerProfile ? profile : null,
            PlayerStatistics = wanted.GetPlayerStatistics
                ? profile.Statistics.Select(statistic => new { StatisticName = statistic.Name, statistic.Value })
                : null,
            AccountInfo = wanted.GetUserAccountInfo ? AccountRoutes.Describe(player, withLinks: true) : null,
        };
    }
}
