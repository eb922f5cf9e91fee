/*
 * Ties identities to the signed-in account and removes them again. Each route only names its
 * provider and hands over to Link, UnlinkDevice or UnlinkService. Android, iOS and custom
 * identities count as devices, of which an account may have several, so unlinking must name one.
 * Facebook and Google allow one each, so their unlink routes need no request. Linking and
 * unlinking both work on the call's Identities.
 */
using static Vrel.Server.Accounts.IdentityProvider;

namespace Vrel.Server.Accounts;

internal static class LinkRoutes
{
    [Route("LinkAndroidDeviceID")]
    private static void LinkAndroid(Call call, IdentityRequest request) => Link(call, Android, request);

    [Route("LinkIOSDeviceID")]
    private static void LinkIos(Call call, IdentityRequest request) => Link(call, Ios, request);

    [Route("LinkCustomID")]
    private static void LinkCustom(Call call, IdentityRequest request) => Link(call, Custom, request);

    [Route("LinkFacebookAccount")]
    private static void LinkFacebook(Call call, IdentityRequest request) => Link(call, Facebook, request);

    [Route("LinkGoogleAccount")]
    private static void LinkGoogle(Call call, IdentityRequest request) => Link(call, Google, request);

    [Route("UnlinkAndroidDeviceID")]
    private static void UnlinkAndroid(Call call, IdentityRequest request) => UnlinkDevice(call, Android, request);

    [Route("UnlinkIOSDeviceID")]
    private static void UnlinkIos(Call call, IdentityRequest request) => UnlinkDevice(call, Ios, request);

    [Route("UnlinkCustomID")]
    private static void UnlinkCustom(Call call, IdentityRequest request) => UnlinkDevice(call, Custom, request);

    [Route("UnlinkFacebookAccount")]
    private static void UnlinkFacebook(Call call) => UnlinkService(call, Facebook);

    [Route("UnlinkGoogleAccount")]
    private static void UnlinkGoogle(Call call) => UnlinkService(call, Google);

    private static void Link(Call call, IdentityProvider provider, IdentityRequest request)
    {
        var identity = Identity.From(provider, request);
        string? ownerId = call.Identities.FindOwner(identity);
        // Linking the same identity twice succeeds without a change. This has to come before the
        // service check, which would otherwise refuse a repeated Facebook or Google link as
        // already linked.
        if (ownerId == call.Player.Id)
            return;

        // ForceLink overrides two separate refusals: this one, for an identity that another
        // account owns, and the one below, for an account that already has an identity of the
        // service.
        if (ownerId is not null && !request.ForceLink)
            throw new ApiError(ApiErrorCode.LinkedAccountAlreadyClaimed, "This identity belongs to another account.");

        if (!identity.IsDevice && call.Identities.IsLinked(call.Player.Id, provider))
        {
            if (!request.ForceLink)
                throw new ApiError(ApiErrorCode.AccountAlreadyLinked, $"Another {provider} identity is linked.");

            // Removing the old sign-in first keeps the account at one identity for the service.
            // Both refusals come earlier, so a refused call has changed nothing.
            call.Identities.UnlinkAll(call.Player.Id, provider);
        }

        call.Identities.Link(identity, call.Player.Id);
    }

    private static void UnlinkDevice(Call call, IdentityProvider provider, IdentityRequest request)
    {
        var identity = Identity.From(provider, request);
        // An identity that nobody owns gives null here and is refused just like one that belongs
        // to another account.
        if (call.Identities.FindOwner(identity) != call.Player.Id)
            throw new ApiError(ApiErrorCode.AccountNotLinked, "This device is not linked to the account.");

        call.Identities.Unlink(identity);
    }

    private static void UnlinkService(Call call, IdentityProvider provider)
    {
        if (!call.Identities.IsLinked(call.Player.Id, provider))
            throw new ApiError(ApiErrorCode.AccountNotLinked, $"No {provider} identity is linked.");

        // No identity is named, so everything linked for this provider goes.
        call.Identities.UnlinkAll(call.Player.Id, provider);
    }
}
