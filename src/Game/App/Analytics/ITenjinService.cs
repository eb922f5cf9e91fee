namespace Vrel.App;

/// <summary>Install attribution, which is connected once at start.</summary>
public interface ITenjinService
{
    void Connect();

    void SendEvent(string eventId);

    void SendEvent(string eventId, int value);
}
