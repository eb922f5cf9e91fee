/*
 * Shows a rewarded video through an AdsService over three fake networks, and checks which one is
 * used and how its ending is reported. The fake answers within the call, Initialize with a ready
 * ad and Show with the given result, so the test needs no waiting.
 */
using Helmbright.Ads;
using Helmbright.Logger;

namespace Vrel.Tests.Framework;

public sealed class AdsServiceTests
{
    [Theory]
    [InlineData(AdResult.Finished, "completed")]
    [InlineData(AdResult.Skipped, "skipped")]
    [InlineData(AdResult.Failed, "failed")]
    public void OnlyTheFirstDefaultModulePlaysAndItsEndingIsPassedOn(AdResult result, string expected)
    {
        Network[] networks = [new(result), new(result), new(result)];
        // The last argument is true for the second and third module, which makes the second the
        // first default.
        var modules = networks.Select((network, i) => new VideoAdsModule(new("game", "", "video", "", i > 0), network));
        var service = new AdsService([.. modules], new ConsoleLogger<AdsService>());
        List<string> endings = [];
        service.OnCompleted += (_, _) => endings.Add("completed");
        service.OnSkipped += (_, _) => endings.Add("skipped");
        service.OnFailed += (_, _) => endings.Add("failed");

        service.ShowRewardedVideo();
        service.Dispose();
        // An ad that ends after Dispose must add nothing to endings.
        networks[1].Show("video");

        Assert.Equal([expected], endings);
        Assert.True(service.IsReady);
        Assert.Equal([false, true, false], networks.Select(network => network.Listener is not null));
    }

    private sealed class Network(AdResult result) : IAdNetwork
    {
        public IAdNetworkListener? Listener { get; private set; }

        public void AddListener(IAdNetworkListener listener) => Listener = listener;

        /// <summary>
        /// AddListener has to come first, as Listener is null until then.
        /// </summary>
        public void Initialize(string gameId) => Listener!.OnAdReady("video");

        public void Show(string placementId) => Listener!.OnAdFinished(placementId, result);
    }
}
