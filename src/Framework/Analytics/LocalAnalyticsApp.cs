/*
 * Writes analytics events to the journal, and counts as available when the journal can be opened.
 */
namespace Helmbright.Analytics;

public sealed class LocalAnalyticsApp(EventJournal journal) : IAnalyticsApp
{
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() =>
        Task.FromResult(journal.Open() ? DependencyStatus.Available : DependencyStatus.Unavailable);

    /// <summary>
    /// An event "level" with the parameter ("id", "3") is written as "level id=3".
    /// </summary>
    public void LogEvent(string name, params IEnumerable<(string Name, string Value)> parameters) =>
        journal.Write("analytics", string.Join(' ', [name, .. parameters.Select(p => $"{p.Name}={p.Value}")]));
}
