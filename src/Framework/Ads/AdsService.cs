/*
 * Forwards show calls to one chosen module and passes that module's events on with itself as the
 * sender. The constructor runs Init, which picks the module, subscribes to it and then initializes
 * it, so the service is wired as soon as it exists. Without a chosen module defaultAdModule stays
 * null, which turns the show calls and Dispose into no-ops.
 */
using Helmbright.Logger;

namespace Helmbright.Ads;

/// <summary>Drives the first module that is marked as the default. Without one it does nothing.</summary>
public sealed class AdsService : IAdsService, IDisposable
{
    private readonly IEnumerable<IAdsModule> adsModules;
    private readonly ILogger<AdsService> logger;
    private IAdsModule? defaultAdModule;

    public AdsService(IEnumerable<IAdsModule> adsModules, ILogger<AdsService> logger)
    {
        this.adsModules = adsModules;
        this.logger = logger;
        Init();
    }

    public event EventHandler? OnFailed;

    public event EventHandler? OnSkipped;

    public event EventHandler? OnCompleted;

    public event EventHandler<string>? OnError;

    /// <summary>
    /// Turned on by the module's first ready report; the placement id in that report is not looked
    /// at.
    /// </summary>
    public bool IsReady { get; private set; }

    public void ShowRewardedVideo() => defaultAdModule?.ShowRewardedVideo();

    public void ShowInterstitial() => defaultAdModule?.ShowInterstitial();

    public void Dispose()
    {
        if (defaultAdModule is null)
        {
            return;
        }

        // Mirrors the subscriptions in Init; a handler added there needs its removal here, or the
        // module would keep this service reachable.
        defaultAdModule.OnCompleted -= HandleCompleted;
        defaultAdModule.OnError -= HandleError;
        defaultAdModule.OnFailed -= HandleFailed;
        defaultAdModule.OnReady -= HandleReady;
        defaultAdModule.OnSkipped -= HandleSkipped;
    }

    private void Init()
    {
        // If several modules are marked, the first in the given order wins and the others are not
        // initialized here.
        defaultAdModule = adsModules.FirstOrDefault(module => module.IsDefaultModule);
        if (defaultAdModule is null)
        {
            logger.LogError("No default ad module is set. Please mark one as default from its settings");
            return;
        }

        // Subscribing comes before the module's Init, so that an event raised during Init is not
        // missed.
        defaultAdModule.OnCompleted += HandleCompleted;
        defaultAdModule.OnError += HandleError;
        defaultAdModule.OnFailed += HandleFailed;
        defaultAdModule.OnReady += HandleReady;
        defaultAdModule.OnSkipped += HandleSkipped;
        defaultAdModule.Init();
    }

    private void HandleCompleted(object? sender, EventArgs args) => OnCompleted?.Invoke(this, EventArgs.Empty);

    private void HandleError(object? sender, string message) => OnError?.Invoke(this, message);

    private void HandleFailed(object? sender, EventArgs args) => OnFailed?.Invoke(this, EventArgs.Empty);

    private void HandleReady(object? sender, string placementId) => IsReady = true;

    private void HandleSkipped(object? sender, EventArgs args) => OnSkipped?.Invoke(this, EventArgs.Empty);
}
