namespace Helmbright.Analytics;

/// <summary>A provider of install attribution.</summary>
public interface IAttributionClient
{
    void Connect();

    void RequestTrackingAuthorization(Action<bool> onAnswer);

    void SendEvent(string eventId, string? value = null);
}
