/*
 * Supplies the video ad settings: one app id for both platforms, and an id for each kind of ad.
 */
namespace Vrel.App;

public sealed class VideoAdsSettingsInstaller : Installer
{
    protected override void InstallBindings() => Container.Instance(new VideoAdsModule.Settings(
        androidId: "vrel",
        iosId: "vrel",
        rewardedVideoId: "rewardedVideo",
        interstitialId: "interstitial",
        isDefault: true));
}
