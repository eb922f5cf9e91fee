namespace Helmbright.Analytics;

/// <summary>Attribution that stays on the machine, and so needs no key and tracks nobody.</summary>
public sealed class LocalAttributionClient(EventJournal journal) : IAttributionClient
{
    private const string Source = "attribution";

    public void Connect() => journal.Write(Source, "connect");

    public void RequestTrackingAuthorization(Action<bool> onAnswer) => onAnswer(false);

    public void SendEvent(string eventId, string? value = null) =>
        journal.Write(Source, value is null ? eventId : $"{eventId} {value}");
}
