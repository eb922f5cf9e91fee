namespace Vrel.Domain.Signals;

/// <summary>Asks for a reminder to be scheduled again.</summary>
public sealed class LocalNotificationSignal : Signal
{
    public LocalNotificationTrigger trigger;
}
