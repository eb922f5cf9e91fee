namespace Helmbright.Ads;

/// <summary>Hides one ad network from the <see cref="AdsService"/>.</summary>
public interface IAdsModule
{
    void Init();

    void ShowRewardedVideo();

    void ShowInterstitial();

    event EventHandler? OnFailed;

    event EventHandler? OnSkipped;

    event EventHandler? OnCompleted;

    event EventHandler<string>? OnError;

    /// <summary>Carries the id of the placement that is ready.</summary>
    event EventHandler<string>? OnReady;

    bool IsDefaultModule { get; }
}
