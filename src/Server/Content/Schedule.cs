namespace Vrel.Server;

/// <summary>Dates that recur: a run starts every so many days, for ever.</summary>
/// <param name="previewDays">How long before its start a run is announced.</param>
internal sealed record Schedule(DateTime firstStart, int everyDays, int playableDays, int previewDays = 0)
{
    /// <summary>The dates of whatever has no schedule.</summary>
    public static ChaptersCollectionDates Always { get; } = new()
    {
        visibleFrom = DateTime.UnixEpoch,
        playableFrom = DateTime.UnixEpoch,
        visibleTo = DateTime.UnixEpoch.AddYears(1000),
        playableTo = DateTime.UnixEpoch.AddYears(1000),
    };

    public bool IsSound() => playableDays > 0 && previewDays >= 0 && playableDays + previewDays <= everyDays;

    /// <summary>The number of the latest run to have been announced.</summary>
    public int RunAt(DateTime now) => (int)Math.Floor(((now - firstStart).TotalDays + previewDays) / everyDays);

    public ChaptersCollectionDates DatesAt(DateTime now)
    {
        var start = firstStart.AddDays(RunAt(now) * everyDays);
        var end = start.AddDays(playableDays);
        return new()
        {
            visibleFrom = start.AddDays(-previewDays),
            visibleTo = end,
            playableFrom = start,
            playableTo = end,
        };
    }

    public ChaptersCollectionPlayabilityStatus StatusAt(DateTime now)
    {
        var dates = DatesAt(now);
        return now < dates.playableFrom ? ChaptersCollectionPlayabilityStatus.Visible
            : now < dates.playableTo ? ChaptersCollectionPlayabilityStatus.Playable
            : ChaptersCollectionPlayabilityStatus.Hidden;
    }

    public bool IsOpenAt(DateTime now) => StatusAt(now) == ChaptersCollectionPlayabilityStatus.Playable;
}
