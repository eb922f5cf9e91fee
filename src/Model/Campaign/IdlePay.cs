namespace Vrel.Model;

/// <summary>The client credits idle rewards from a time and a rate, so both sides must use this one sum.</summary>
public static class IdlePay
{
    /// <summary>A generator stops filling after twelve hours.</summary>
    public const int MaxSeconds = 43200;

    public static int Amount(float seconds, float perMinute) => (int)(seconds * perMinute / 60f);
}
