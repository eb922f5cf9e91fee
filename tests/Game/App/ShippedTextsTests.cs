/*
 * Reads the game's real localization file and reports each text that is missing or empty in a
 * language, or whose placeholders differ from those in the default language.
 */
using System.Text.RegularExpressions;
using Helmbright.Localization;
using Helmbright.Serialization;

namespace Vrel.Tests.Game.App;

public sealed partial class ShippedTextsTests
{
    [Fact]
    public async Task EveryTextIsInEveryLanguageWithTheSamePlaceholders()
    {
        var file = new LocalizationSettings().FilePath;
        var data = await new AndroidJsonSerializer().DeserializeFileAsync<LocalizationData>(file);

        var faults =
            from texts in data.TextGroups
            from item in texts.Texts
            from culture in data.AvailableCultures
            let text = item.Text.GetValueOrDefault(culture.Name, "")
            where text == "" || !PlaceholdersOf(text).SetEquals(PlaceholdersOf(item.Text[data.DefaultCulture.Name]))
            select $"{texts.Id}/{item.Id} in {culture.Name}";

        Assert.Empty(faults);
    }

    /// <summary>
    /// Sets ignore order and repetition, so a translation may move a placeholder or use it twice.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The match stops before any format part: "{count:N0}" and "{count}" both give "{count".
    /// </summary>
    [GeneratedRegex(@"\{\w+")]
    private static partial Regex Placeholder();
}
