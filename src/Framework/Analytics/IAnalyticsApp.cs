/*
 * Lets a provider report whether it is available and take named events with text parameters.
 */
namespace Helmbright.Analytics;

/// <summary>A provider of analytics.</summary>
public interface IAnalyticsApp
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void LogEvent(string name, params IEnumerable<(string Name, string Value)> parameters);
}
