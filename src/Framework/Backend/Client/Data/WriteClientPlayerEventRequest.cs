namespace Helmbright.Backend;

/// <summary>One analytics event.</summary>
public sealed class WriteClientPlayerEventRequest
{
    public string EventName { get; set; } = "";
    public IReadOnlyDictionary<string, object>? Body { get; set; }
}
