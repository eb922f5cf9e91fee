namespace Vrel.Model;

/// <summary>When the tournament and the draft are open, and to whom.</summary>
public static class WeeklyLeagues
{
    public const int MinPlayerLevel = 40;

    /// <summary>Counted from the week's end, Monday 00:00 UTC.</summary>
    public const int ClosedHours = 2;
}
