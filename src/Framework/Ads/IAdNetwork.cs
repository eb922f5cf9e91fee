namespace Helmbright.Ads;

/// <summary>A provider of videos. It answers its listeners on later frames.</summary>
public interface IAdNetwork
{
    void AddListener(IAdNetworkListener listener);

    void Initialize(string gameId);

    void Show(string placementId);
}
