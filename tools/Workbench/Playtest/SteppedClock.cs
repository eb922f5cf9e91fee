namespace Vrel.Workbench;

/// <summary>A clock that moves only when told to, in a time zone that is the same on every machine.</summary>
internal sealed class SteppedClock(DateTimeOffset now) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
