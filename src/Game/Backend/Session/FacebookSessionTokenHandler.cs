/*
 * Listens for FacebookAPIErrorSignal and answers it with two logins in a row: one through
 * Facebook, which renews the token, then one through the device. SessionTicketUpdater reports the
 * ticket of each to the server, so the device's ticket ends up as the current one.
 */
namespace Vrel.Backend;

/// <summary>Hands the backend a fresh Facebook token when a server function has found the old one unusable.</summary>
public sealed class FacebookSessionTokenHandler : IDisposable
{
    private readonly ISignalBus signalBus;
    private readonly IFacebookLogin facebookLoginFacade;
    private readonly SessionTicketUpdater sessionTicketUpdater;
    private readonly IDeviceLogin deviceLoginProvider;

    public FacebookSessionTokenHandler(
        ISignalBus signalBus,
        IFacebookLogin facebookLoginFacade,
        SessionTicketUpdater sessionTicketUpdater,
        IDeviceLogin deviceLoginProvider)
    {
        this.signalBus = signalBus;
        this.facebookLoginFacade = facebookLoginFacade;
        this.sessionTicketUpdater = sessionTicketUpdater;
        this.deviceLoginProvider = deviceLoginProvider;
        signalBus.Subscribe<FacebookAPIErrorSignal>(HandleFacebookAPIError);
    }

    /// <summary>
    /// Without this the bus would keep calling the handler, and so keep it alive.
    /// </summary>
    public void Dispose() => signalBus.Unsubscribe<FacebookAPIErrorSignal>(HandleFacebookAPIError);

    private void HandleFacebookAPIError(FacebookAPIErrorSignal signal) => RenewToken().Forget();

    private async Task RenewToken()
    {
        var login = await facebookLoginFacade.LoginAsync(
            new LoginWithFacebookRequest { InfoRequestParameters = GetPlayerCombinedInfoRequestParams.Everything });
        if (!login.IsSuccessful)
        {
            // Nothing has been reported yet, so a failed Facebook login leaves the server's
            // current ticket as it was.
            return;
        }

        await sessionTicketUpdater.TryAdopt(login);
        facebookLoginFacade.Logout();

        // Must come last, because each reported ticket replaces the one before. TryAdopt gives
        // false when the login failed or brought no ticket.
        if (!await sessionTicketUpdater.TryAdopt(await deviceLoginProvider.LoginAsync()))
        {
            // Surfaces in the task that HandleFacebookAPIError forgets, so the sender of the
            // signal does not catch it.
            throw new InvalidOperationException("Failed to login again after loading cloud player data");
        }
    }
}
