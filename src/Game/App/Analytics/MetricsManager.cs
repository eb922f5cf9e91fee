using Vrel.Application.Metrics;

namespace Vrel.App;

/// <summary>The one way to report an analytics event. See <see cref="Metrics.Events"/>.</summary>
public sealed class MetricsManager : Survivor<MetricsManager>
{
    private static FirebaseMetrics? firebaseMetrics;

    /// <summary>Before any manager exists, an event reaches the backend alone.</summary>
    /// <param name="parameters">Whole numbers, booleans and texts, by name.</param>
    public static void LogEvent(string eventName, IReadOnlyDictionary<string, object>? parameters = null)
    {
        PlayFabMetrics.WriteEvent(eventName, parameters);
        firebaseMetrics?.WriteEvent(eventName, parameters);
    }

    [Inject]
    private void Constructor(FirebaseMetrics metrics, ITenjinService tenjinService)
    {
        firebaseMetrics = metrics;
        tenjinService.Connect();
    }
}
