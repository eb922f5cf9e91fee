using System.Globalization;

namespace Vrel.App;

/// <summary>How amounts and durations are shown to the player.</summary>
public static class StringFormatExtensions
{
    public const int MIN_NUMBER_TO_USE_K = 100_000;
    public const int MIN_NUMBER_TO_USE_M = 100_000_000;

    public static string ToFormattedString(this int number) => GetCurrencyString(number);

    public static string ToFormattedString(this long number) => GetCurrencyString(number);

    public static string ToFormattedString(this float number) => GetCurrencyString((int)number);

    public static string ToFormattedString(this double number) => GetCurrencyString((int)number);

    /// <summary>A short amount, truncated and never rounded: 99,999, then 100k, then 100M.</summary>
    public static string GetCurrencyString(this long number) => number switch
    {
        >= MIN_NUMBER_TO_USE_M => GetCurrencyStringWithPoint(number / 1_000_000) + "M",
        >= MIN_NUMBER_TO_USE_K => GetCurrencyStringWithPoint(number / 1_000) + "k",
        _ => GetCurrencyStringWithPoint(number),
    };

    /// <summary>The full amount, grouped as the device's culture groups digits.</summary>
    public static string GetCurrencyStringWithPoint(this long number) => number < 1_000
        ? number.ToString("d", CultureInfo.InvariantCulture)
        : number.ToString("n0", CultureInfo.CurrentCulture);

    public static string ToTimeLeftString(this float totalSeconds) => ToTimeLeftString((int)totalSeconds);

    public static string ToTimeLeftString(this double totalSeconds) => ToTimeLeftString((int)totalSeconds);

    /// <summary>The two largest units, such as "1d 0h" or "59m 59s". Only the first carries a sign.</summary>
    public static string ToTimeLeftString(this int totalSeconds)
    {
        var time = TimeSpan.FromSeconds(totalSeconds);
        var invariant = CultureInfo.InvariantCulture;
        return time switch
        {
            { Days: not 0 } => string.Create(invariant, $"{time.Days}d {Math.Abs(time.Hours)}h"),
            { Hours: not 0 } => string.Create(invariant, $"{time.Hours}h {Math.Abs(time.Minutes)}m"),
            { Minutes: not 0 } => string.Create(invariant, $"{time.Minutes}m {Math.Abs(time.Seconds)}s"),
            _ => string.Create(invariant, $"{time.Seconds}s"),
        };
    }
}
