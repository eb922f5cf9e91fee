/*
 * Applies a Case to a text; None and undefined values leave it unchanged.
 */
using System.Globalization;

namespace Helmbright.Localization;

public static class CaseExtensions
{
    /// <summary>
    /// The length guard keeps text[0] from failing on an empty text. Capitalize turns "hELLO" into
    /// "Hello".
    /// </summary>
    public static string ApplyTo(this Case textCase, string text) => textCase switch
    {
        Case.Upper => text.ToUpperInvariant(),
        Case.Lower => text.ToLowerInvariant(),
        Case.Capitalize when text.Length < 2 => text.ToUpperInvariant(),
        Case.Capitalize => char.ToUpper(text[0], CultureInfo.CurrentCulture) + text[1..].ToLowerInvariant(),
        _ => text,
    };
}
