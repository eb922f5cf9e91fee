namespace Helmbright.Ads;

/// <summary>Shows videos and tells how they ended. Only <see cref="OnCompleted"/> earns a reward.</summary>
public interface IAdsService
{
    void ShowRewardedVideo();

    void ShowInterstitial();

    event EventHandler? OnFailed;

    event EventHandler? OnSkipped;

    event EventHandler? OnCompleted;

    event EventHandler<string>? OnError;

    bool IsReady { get; }
}
