/*
 * Searches the source text for string literals that look like asset addresses or text keys, and
 * requires what they name to exist. Run strips comment lines from each C# file and applies two
 * patterns through Pairs. A match counts only if its first half is a known art folder, 'music' or
 * a text group, which keeps unrelated strings out. Names put together at run time are not found.
 */
using System.Text.RegularExpressions;

namespace Vrel.Workbench;

/// <summary>The sprites, sounds and texts that the code spells out, also on screens that no scenario opens.</summary>
internal static partial class SourceCheck
{
    public static void Run(Survey survey, string sources)
    {
        // Without the folder the search below would throw, so the failure is recorded and the
        // check ends.
        if (!survey.About(sources).Require(Directory.Exists(sources), "The code is not here. Name it with --sources."))
        {
            return;
        }

        var artFolders = Directory.GetDirectories(Path.Combine(Device.ContentFolder, "art")).Select(Path.GetFileName);
        var folders = artFolders.Append("music").ToHashSet();
        var groups = survey.Texts.TextGroups.Select(group => group.Id).ToHashSet();
        foreach (var path in Directory.GetFiles(sources, "*.cs", SearchOption.AllDirectories))
        {
            var file = survey.About(path);
            // Only lines that are wholly comment go. A comment after code stays, and a quoted
            // address in it is still checked.
            var code = Comment().Replace(File.ReadAllText(path), "");
            foreach (var (folder, name) in Pairs(Address(), code).Where(pair => folders.Contains(pair.First)))
            {
                var address = $"{folder}/{name}";
                // An address may name a single sprite, a sound clip or a folder of sprites, and
                // any one of them will do.
                file.Require(
                    Assets.HasSprite(address) || Assets.HasClip(address) || Assets.SpritesIn(address).Count > 0,
                    $"There is no art or sound '{address}'.");
            }

            foreach (var (group, item) in Pairs(TextKey(), code).Where(pair => groups.Contains(pair.First)))
            {
                file.RequireText(group, item);
            }
        }
    }

    private static IEnumerable<(string First, string Second)> Pairs(Regex pattern, string code) =>
        pattern.Matches(code).Select(match => (match.Groups[1].Value, match.Groups[2].Value));

    [GeneratedRegex(@"^\s*//.*", RegexOptions.Multiline)]
    private static partial Regex Comment();

    /// <summary>
    /// Takes a whole literal with exactly one slash, in lower case: "missiles/fire-ball" matches,
    /// but a deeper path or an interpolated name does not.
    /// </summary>
    [GeneratedRegex("\"([a-z]+)/([a-z0-9-]+)\"")]
    private static partial Regex Address();

    /// <summary>A pair on its own, as a label takes it, or the start of a look-up.</summary>
    [GeneratedRegex("""(?:(?<![\w>])|Item|new)\("([A-Z][\w ]*)", "([\w-]+)"\)""")]
    private static partial Regex TextKey();
}
