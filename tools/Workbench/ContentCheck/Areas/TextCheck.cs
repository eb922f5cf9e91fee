/*
 * Compares the translations with the default culture, text by text. The languages required here
 * need only be offered by the data, while the texts are checked in every culture that it offers,
 * so an extra culture must be complete as well.
 */
using System.Text.RegularExpressions;

namespace Vrel.Workbench;

/// <summary>Every text is in every language, with the same placeholders.</summary>
internal static partial class TextCheck
{
    private static readonly string[] Languages = ["en-US", "fr-FR", "de-DE", "es-ES"];

    public static void Run(Survey survey)
    {
        var data = survey.Texts;
        var offered = data.AvailableCultures.ConvertAll(culture => culture.Name);
        foreach (var language in Languages)
        {
            survey.About("text/cultures.csv").RequireKnown("culture", language, offered);
        }

        foreach (var group in data.TextGroups)
        {
            foreach (var item in group.Texts)
            {
                var row = survey.About("text/translations", $"{group.Id}/{item.Id}");
                var expected = PlaceholdersOf(item.Text.GetValueOrDefault(data.DefaultCulture.Name, ""));
                foreach (var culture in offered)
                {
                    var text = item.Text.GetValueOrDefault(culture, "");
                    // A missing text gets this fault alone, since its placeholders are compared
                    // only when there is a text.
                    if (row.Require(text != "", $"{culture} is missing."))
                    {
                        row.Require(PlaceholdersOf(text).SetEquals(expected), $"{culture} has other placeholders.");
                    }
                }
            }
        }
    }

    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Stops before a format or the closing brace, so "{0:N0}" and "{0}" both count as "{0".
    /// </summary>
    [GeneratedRegex(@"\{\w+")]
    private static partial Regex Placeholder();
}
