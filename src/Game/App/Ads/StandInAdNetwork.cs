/*
 * Plays the part of an ad network by opening a popup and reporting its course to the listeners.
 * Initialize announces the rewarded placement as ready, and Show reports the start and, through
 * Finish, the result.
 */
namespace Vrel.App;

/// <summary>The desktop has no ad network, so every placement shows the <see cref="VideoStandIn"/>.</summary>
public sealed class StandInAdNetwork(VideoAdsModule.Settings settings) : IAdNetwork
{
    private readonly List<IAdNetworkListener> listeners = [];
    /// <summary>
    /// True from Show until Finish, so a second Show in between gets OnAdError and no second popup.
    /// </summary>
    private bool isShowing;

    public void AddListener(IAdNetworkListener listener) => listeners.Add(listener);

    public void Initialize(string gameId) => Tell(listener => listener.OnAdReady(settings.rewardedVideoId));

    public void Show(string placementId)
    {
        if (isShowing)
        {
            Tell(listener => listener.OnAdError("A video is already playing."));
            return;
        }

        isShowing = true;
        Scenes.Lasting.Root.Add(VideoStandIn.Build(Finish)).Active = true;
        Tell(listener => listener.OnAdStarted(placementId));

        void Finish(AdResult result)
        {
            isShowing = false;
            Tell(listener => listener.OnAdFinished(placementId, result));
        }
    }

    /// <summary>
    /// The list is read when the posted action runs, so a listener added before then hears the news
    /// too.
    /// </summary>
    private void Tell(Action<IAdNetworkListener> news) => Stage.Post(() => listeners.ForEach(news));
}
