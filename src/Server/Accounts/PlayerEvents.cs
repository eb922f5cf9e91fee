namespace Vrel.Server.Accounts;

/// <summary>Counts the analytics events of each player. Nothing leaves the machine.</summary>
internal static class PlayerEvents
{
    private const int MaxKinds = 200;

    // An event that cannot be recorded is dropped: a failure here would show the player an error popup.
    [Route("WritePlayerEvent", Anonymous = true)]
    private static void Write(Call call, EventRequest request)
    {
        if (!call.IsSignedIn || request.EventName is not { } name)
            return;

        var counts = call.Player.State<EventCounts>();
        if (counts.Count < MaxKinds || counts.ContainsKey(name))
            counts[name] = counts.GetValueOrDefault(name) + 1;
    }

    private sealed record EventRequest(string? EventName);

    [Document("events", SurvivesReset = true)]
    private sealed class EventCounts : Dictionary<string, long>;
}
