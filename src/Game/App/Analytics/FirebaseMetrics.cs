/*
 * Starts the provider in the background from the constructor, and takes events only once its
 * dependencies check out. If the check fails, App stays null and WriteEvent goes on logging an
 * error.
 */
using System.Globalization;
using Helmbright.Analytics;

namespace Vrel.Application.Metrics;

/// <summary>Writes events to the analytics provider, every value as text. Early events are dropped.</summary>
public sealed class FirebaseMetrics
{
    public const string NOT_INITIALIZED_STRING = "FirebaseApp not initialized";

    private readonly ILogger<FirebaseMetrics> logger;

    public FirebaseMetrics(ILogger<FirebaseMetrics> logger, IAnalyticsApp defaultApp)
    {
        this.logger = logger;
        // Not awaited, since a constructor cannot wait, so the object can be in use before App is
        // set.
        Initialize(defaultApp).Forget();
    }

    public IAnalyticsApp? App { get; private set; }

    public bool IsReady => App is not null;

    public void WriteEvent(string eventName, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (App is null)
        {
            logger.LogError(NOT_INITIALIZED_STRING);
            return;
        }

        App.LogEvent(eventName, parameters?.Select(entry => (entry.Key, TextOf(entry.Value))) ?? []);
    }

    /// <summary>
    /// Invariant culture gives 1.5 as "1.5" in every locale, and a null value becomes empty text.
    /// </summary>
    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private async Task Initialize(IAnalyticsApp defaultApp)
    {
        var status = await defaultApp.CheckAndFixDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            logger.LogError("Could not resolve all Firebase dependencies: {0}", status);
            return;
        }

        // Set only after the check has passed, because a non-null App is what lets WriteEvent
        // through.
        App = defaultApp;
        logger.Log("Firebase correctly initialized");
    }
}
