/*
 * Answers date questions about collections as extension methods, from a UTC time that the caller
 * passes in.
 */
namespace Vrel.Campaign;

/// <summary>When a collection can be seen and played.</summary>
public static class CollectionDays
{
    /// <summary>
    /// The cast goes by number, so WeekDays must count as DayOfWeek does, from Sunday as 0.
    /// </summary>
    public static bool IsOpenOn(this ChaptersProgression collection, DateTime utc) =>
        collection.week_days.Contains((ChaptersCollectionDates.WeekDays)utc.DayOfWeek);

    public static bool IsVisibleAt(this ChaptersCollectionDates dates, DateTime utc) =>
        dates.visibleFrom <= utc && utc <= dates.visibleTo;

    /// <summary>
    /// Negative once the moment has passed.
    /// </summary>
    public static double SecondsFrom(this UDateTime moment, DateTime utc) => (moment.dateTime - utc).TotalSeconds;
}
