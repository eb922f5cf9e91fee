/*
 * Sends a player event to the backend. Success is ignored, and a failure goes to
 * PlayFabManager.OnError.
 */
namespace Vrel.App;

/// <summary>Writes the backend's player events.</summary>
public static class PlayFabMetrics
{
    public static void WriteEvent(string eventName, IReadOnlyDictionary<string, object>? parameters = null) =>
        BackendClient.WritePlayerEvent(
            new WriteClientPlayerEventRequest { EventName = eventName, Body = parameters },
            onResult: null,
            PlayFabManager.OnError);
}
