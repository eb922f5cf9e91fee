/*
 * Adapts an ad network to IAdsModule by listening to the network and raising its reports as
 * events. The two show methods differ in the placement id they take from the settings, and the
 * outcome comes back later through the listener methods.
 */
namespace Helmbright.Ads;

public sealed class VideoAdsModule(VideoAdsModule.Settings settings, IAdNetwork network)
    : IAdsModule, IAdNetworkListener
{
    private readonly string gameId = settings.androidId;

    public event EventHandler? OnFailed;

    public event EventHandler? OnSkipped;

    public event EventHandler? OnCompleted;

    public event EventHandler<string>? OnError;

    public event EventHandler<string>? OnReady;

    public bool IsDefaultModule => settings.isDefault;

    public void Init()
    {
        // Registered before the network starts, so that a ready or error report made during
        // Initialize finds its listener.
        network.AddListener(this);
        network.Initialize(gameId);
    }

    public void ShowRewardedVideo() => network.Show(settings.rewardedVideoId);

    public void ShowInterstitial() => network.Show(settings.interstitialId);

    void IAdNetworkListener.OnAdReady(string placementId) => OnReady?.Invoke(this, placementId);

    void IAdNetworkListener.OnAdError(string message) => OnError?.Invoke(this, message);

    void IAdNetworkListener.OnAdStarted(string placementId)
    {
        // Only the end of a video matters to the game.
    }

    void IAdNetworkListener.OnAdFinished(string placementId, AdResult result)
    {
        // Each named arm reads the event's delegate, which is null while nobody subscribes. An
        // unlisted result gives null too, and the null check below covers both cases.
        var ending = result switch
        {
            AdResult.Finished => OnCompleted,
            AdResult.Skipped => OnSkipped,
            AdResult.Failed => OnFailed,
            _ => null,
        };
        ending?.Invoke(this, EventArgs.Empty);
    }

    public sealed record Settings(
        string androidId,
        string iosId,
        string rewardedVideoId,
        string interstitialId,
        bool isDefault);
}
