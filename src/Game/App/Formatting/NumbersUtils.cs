/*
 * Writes an integer in Roman numerals by taking the largest numeral that still fits, again and
 * again, until nothing is left.
 */
using System.Text;

namespace Vrel.App;

public static class NumbersUtils
{
    /// <summary>
    /// Must stay in descending order. The subtractive pairs count as numerals of their own, or 4
    /// would come out as IIII.
    /// </summary>
    private static readonly (int Number, string Letters)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>Roman numerals; empty for 0 and less.</summary>
    public static string Int2Roman(int value)
    {
        var roman = new StringBuilder();
        foreach (var (number, letters) in Numerals)
        {
            // 1994 takes M, CM, XC and IV, leaving 994, 94, 4 and 0. From 4000 on, M simply
            // repeats.
            while (value >= number)
            {
                roman.Append(letters);
                value -= number;
            }
        }

        return roman.ToString();
    }
}
