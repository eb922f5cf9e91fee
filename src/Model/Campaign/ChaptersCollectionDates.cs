namespace Vrel.Model;

/// <summary>When something time-limited is listed, and when it can be played. All in UTC.</summary>
public class ChaptersCollectionDates
{
    public UDateTime visibleFrom = new();
    public UDateTime visibleTo = new();
    public UDateTime playableFrom = new();
    public UDateTime playableTo = new();

    public enum WeekDays
    {
        SUN,
        MON,
        TUE,
        WED,
        THU,
        FRI,
        SAT,
    }
}
