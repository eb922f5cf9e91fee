/*
 * Checks the text helpers for amounts, time left and Roman numerals, and the MaxBy and MinBy
 * pickers. These are plain function calls, so no stage is started.
 */
using System.Globalization;
using Vrel.App;
using Picks = Helmbright.Collections.EnumerableExtensions;

namespace Vrel.Tests.Game.App;

public sealed class FormattingTests
{
    /// <summary>
    /// Digits are cut off, not rounded: 99,999,999 gives 99,999k, where rounding would give
    /// 100,000k. A negative amount is neither shortened nor grouped.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(99_999, "99,999")]
    [InlineData(100_000, "100k")]
    [InlineData(99_999_999, "99,999k")]
    [InlineData(100_000_000, "100M")]
    [InlineData(1_500_000_000, "1,500M")]
    [InlineData(-150_000, "-150000")]
    public void AmountsAreShortenedWithoutRounding(int amount, string expected)
    {
        // The expected commas are the group separators of this culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

        Assert.Equal(expected, amount.ToFormattedString());
    }

    /// <summary>
    /// 86,399 seconds is one second short of a day, so it shows 23h 59m and drops the remaining 59
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(59.99f, "59s")]
    [InlineData(60, "1m 0s")]
    [InlineData(3700, "1h 1m")]
    [InlineData(86_399, "23h 59m")]
    [InlineData(86_400, "1d 0h")]
    [InlineData(-3700, "-1h 1m")]
    public void TimeLeftShowsItsTwoLargestUnits(float seconds, string expected) =>
        Assert.Equal(expected, seconds.ToTimeLeftString());

    [Theory]
    [InlineData(0, "")]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(4449, "MMMMCDXLIX")]
    public void RomanNumerals(int value, string expected) => Assert.Equal(expected, NumbersUtils.Int2Roman(value));

    [Fact]
    public void TheEarliestOfEqualKeysIsPicked()
    {
        string[] words = ["of", "three", "seven", "to"];

        // "three" and "seven" tie at five letters, "of" and "to" at two; the first of each pair
        // wins.
        Assert.Equal("three", Picks.MaxBy(words, word => word.Length));
        Assert.Equal("of", Picks.MinBy(words, word => word.Length));
        Assert.Throws<InvalidOperationException>(() => Picks.MaxBy(words[..0], word => word.Length));
    }
}
