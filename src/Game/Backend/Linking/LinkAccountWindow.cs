/*
 * Opens when a signal reports that a service identity is already claimed, previews the other
 * account by logging in to it, and then carries out the player's choice. Every operation runs
 * through RunAlone, which marks the window busy and switches its buttons off until the operation
 * ends. A successful choice restarts the game, while cancelling or failing to move this device
 * leads back to the device's account. A restart is also the last resort when that account cannot
 * be reached.
 */
using System.Globalization;

namespace Vrel.Presentation.Settings;

/// <summary>
/// Settles an identity that another account already holds: keep this device's account and take the identity over,
/// or move this device to the other account.
/// </summary>
public sealed partial class LinkAccountWindow : Component
{
    [Inject] private readonly SessionTicketUpdater sessionTicketUpdater = null!;
    [Inject] private readonly IDeviceLogin deviceLoginProvider = null!;
    [Inject] private readonly IFacebookLogin facebookLogin = null!;
    [Inject] private readonly IGoogleLogin googleLogin = null!;

    private Node panel = null!;
    private Button useLocalAccountButton = null!;
    private Button useCloudAccountButton = null!;
    private Button cancelButton = null!;
    private Label localLevelText = null!;
    private Label localPlayerIdText = null!;
    private Label cloudLevelText = null!;
    private Label cloudPlayerIdText = null!;

    private ISignalBus signalBus = null!;
    private ServiceType serviceType;

    // There is one session, and both the preview and the choices move it between the accounts: one at a time.
    private bool isBusy;
    /// <summary>
    /// Once set it is not cleared here, so the window stays busy until the restart replaces it.
    /// </summary>
    private bool isRestarting;

    [Inject]
    public void Construct(ISignalBus bus)
    {
        signalBus = bus;
        bus.Subscribe<LinkedAccountAlreadyClaimedSignal>(Show);
    }

    /// <summary>
    /// A signal that comes while an operation runs is dropped, because a new service type would
    /// change the target of the running one.
    /// </summary>
    public void Show(LinkedAccountAlreadyClaimedSignal signal)
    {
        if (isBusy)
        {
            return;
        }

        serviceType = signal.Service;
        localLevelText.Text = PlayFabData.player.playerLevel.ToString(CultureInfo.InvariantCulture);
        localPlayerIdText.Text = ServerUserData.UserId;
        cloudLevelText.Text = "";
        cloudPlayerIdText.Text = "";
        panel.Active = true;
        // The panel must be active by now, since RunAlone enables the buttons at the end only if
        // it is.
        RunAlone(ShowCloudAccountData);
    }

    public void Hide()
    {
        panel.Active = false;
        ModifyButtonsInteraction(false);
    }

    protected override void OnCreate()
    {
        useLocalAccountButton.Clicked.Add(() => RunAlone(() => LinkAsync(forceLink: true)));
        useCloudAccountButton.Clicked.Add(() => RunAlone(() => LinkAsync(forceLink: false)));
        cancelButton.Clicked.Add(Cancel);
        Hide();
    }

    protected override void OnDestroy() => signalBus.Unsubscribe<LinkedAccountAlreadyClaimedSignal>(Show);

    private void ModifyButtonsInteraction(bool interactable)
    {
        useLocalAccountButton.Interactable = interactable;
        useCloudAccountButton.Interactable = interactable;
        cancelButton.Interactable = interactable;
    }

    /// <summary>
    /// Guarded separately from the button, because the popup calls it too and does not depend on
    /// the button being enabled.
    /// </summary>
    private void Cancel()
    {
        if (!isBusy)
        {
            RunAlone(OnCancelClicked);
        }
    }

    /// <summary>
    /// Does not test isBusy itself: Show and Cancel do so first, and the two choice buttons are
    /// disabled while it is set. The flag is set before the first await, so it already holds when
    /// this returns.
    /// </summary>
    private void RunAlone(Func<Task> operation)
    {
        RunAsync().Forget();

        async Task RunAsync()
        {
            isBusy = true;
            ModifyButtonsInteraction(false);
            try
            {
                await operation();
            }
            finally
            {
                // Runs after an exception as well, so a failed operation does not lock the window.
                // After a restart request it stays busy.
                isBusy = isRestarting;
                ModifyButtonsInteraction(panel.Active && !isRestarting);
            }
        }
    }

    // The only way to read the other account is to log in to it, and then to come back.
    private async Task ShowCloudAccountData()
    {
        // When this login fails, the cloud labels stay blank and the player can still choose.
        var login = await LoginWithService(GetPlayerCombinedInfoRequestParams.Everything);
        if (!login.IsSuccessful)
        {
            return;
        }

        if (await sessionTicketUpdater.TryAdopt(login))
        {
            ShowCloudAccount(login.Result!);
        }

        // Done even when the session was not adopted, because the service login itself succeeded.
        LogoutOfService();
        // A failed return is tried once more, and a second failure restarts the game.
        if (!await ReturnToDeviceAccount())
        {
            Log.Error("Failed to login again after loading cloud player data");
            await ReturnToDeviceAccountOrRestart();
        }
    }

    private void ShowCloudAccount(LoginResult account)
    {
        var info = account.InfoResultPayload;
        // Without a payload or a level statistic the label stays blank rather than showing a zero.
        var level = info?.PlayerStatistics?.Find(statistic => statistic.StatisticName == StatisticModel.Level);
        cloudLevelText.Text = level?.Value.ToString(CultureInfo.InvariantCulture) ?? "";
        cloudPlayerIdText.Text = info?.AccountInfo?.Username is { Length: > 0 } name ? name : account.PlayFabId;
    }

    /// <summary>
    /// With forceLink the identity is taken over by this account. Without it, a plain link is tried
    /// first, which is enough if the identity has become free; otherwise the device is moved to the
    /// other account.
    /// </summary>
    private async Task LinkAsync(bool forceLink)
    {
        if (await LinkService(forceLink))
        {
            RestartGame();
            return;
        }

        // The player chose to keep this account: going on to the other one would abandon it.
        if (forceLink)
        {
            return;
        }

        var login = await LoginWithService(info: null);
        if (!login.IsSuccessful)
        {
            return;
        }

        await sessionTicketUpdater.TryAdopt(login);
        // The device must be linked while the other account's session is in use, so that the link
        // goes to that account. It is forced because the device already belongs to the current
        // one.
        if ((await deviceLoginProvider.LinkAsync(forceLink: true)).IsSuccessful)
        {
            RestartGame();
        }
        else
        {
            await ReturnToDeviceAccountOrRestart();
        }
    }

    /// <summary>
    /// Returns to the device's account before hiding, so the window stays up, with its buttons off,
    /// until the session is settled.
    /// </summary>
    private async Task OnCancelClicked()
    {
        await ReturnToDeviceAccountOrRestart();
        Hide();
    }

    private async Task<bool> ReturnToDeviceAccount() =>
        await sessionTicketUpdater.TryAdopt(await deviceLoginProvider.LoginAsync());

    // The cache holds this device's account, so play cannot go on in any other session.
    private async Task ReturnToDeviceAccountOrRestart()
    {
        if (!await ReturnToDeviceAccount())
        {
            RestartGame();
        }
    }

    private void RestartGame()
    {
        isRestarting = true;
        PlayFabManager.RestartGame();
    }

    /// <summary>
    /// An unlisted service counts as not linked.
    /// </summary>
    private async Task<bool> LinkService(bool forceLink) => serviceType switch
    {
        ServiceType.Facebook => (await facebookLogin.LinkAsync(forceLink)).IsSuccessful,
        ServiceType.Google => (await googleLogin.LinkAsync(forceLink)).IsSuccessful,
        _ => false,
    };

    /// <summary>
    /// For Google, account creation is off, so looking up an identity cannot create an empty
    /// account for it.
    /// </summary>
    private async Task<LoginResultData> LoginWithService(GetPlayerCombinedInfoRequestParams? info) => serviceType switch
    {
        ServiceType.Facebook => await facebookLogin.LoginAsync(new() { InfoRequestParameters = info }),
        ServiceType.Google => await googleLogin.LoginAsync(
            new() { CreateAccount = false, InfoRequestParameters = info }, SignInInteractivity.CanPromptAlways),
        _ => default,
    };

    private void LogoutOfService()
    {
        if (serviceType == ServiceType.Facebook)
        {
            facebookLogin.Logout();
        }
        else
        {
            googleLogin.Logout();
        }
    }
}
