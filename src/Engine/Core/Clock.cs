namespace Vrel.Engine;

/// <summary>The calendar clock. A host supplies it, so that a run can be set to any date.</summary>
public static class Clock
{
    private static TimeProvider? provider;

    public static TimeProvider Provider
    {
        get => provider ?? throw new InvalidOperationException("The host has not set the clock.");
        set => provider = value;
    }

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => Provider.GetLocalNow().DateTime;
}
