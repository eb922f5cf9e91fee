/*
 * Receives an ad network's reports, once registered through IAdNetwork.AddListener.
 */
namespace Helmbright.Ads;

public interface IAdNetworkListener
{
    void OnAdReady(string placementId);

    void OnAdError(string message);

    void OnAdStarted(string placementId);

    void OnAdFinished(string placementId, AdResult result);
}
