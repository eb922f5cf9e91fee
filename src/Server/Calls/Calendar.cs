namespace Vrel.Server;

/// <summary>Game days begin at 00:00 UTC and weeks on Monday. Both are numbered for storing.</summary>
internal static class Calendar
{
    /// <summary>How many days the calendar holds, from its first to its last. No count of days can be more.</summary>
    public static readonly int Days = DateOnly.MaxValue.DayNumber + 1;

    public static int Day(DateTime time) => DateOnly.FromDateTime(time).DayNumber;

    // Day 0 was a Monday.
    public static int Week(DateTime time) => Day(time) / 7;

    /// <summary>Rounded up, so that no countdown ends before the day has turned.</summary>
    public static int SecondsToNextDay(DateTime time) => (int)Math.Ceiling((time.Date.AddDays(1) - time).TotalSeconds);
}
