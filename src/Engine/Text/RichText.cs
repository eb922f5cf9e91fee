/*
 * Splits marked-up text into bare letters and a list of spans that say which colour and link apply
 * from which letter on. Parse copies characters across and offers each bracketed stretch to Apply,
 * which either acts on it or refuses it, leaving it in the text. Span starts count letters of the
 * result, not of the source, and never decrease.
 */
using System.Text;

namespace Vrel.Engine;

/// <summary>
/// Text with its markup read: <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color="red"&gt;</c>, <c>&lt;#RRGGBBAA&gt;</c>,
/// <c>&lt;link="id"&gt;</c> and <c>&lt;br&gt;</c>. A tag may stay unclosed, and an unknown one is shown as it stands.
/// </summary>
internal sealed class RichText
{
    private static readonly Dictionary<string, string> NamedColors = new()
    {
        ["red"] = "#ff6b66",
        ["green"] = "#8be066",
        ["blue"] = "#6fbcf5",
        ["yellow"] = "#ffe066",
        ["orange"] = "#f2b33d",
        ["purple"] = "#c58cf5",
        ["white"] = "#ffffff",
        ["black"] = "#000000",
    };

    /// <summary>
    /// Initialized before the constructor body runs Parse, so Apply can rely on there being a last
    /// span to copy.
    /// </summary>
    private readonly List<Span> spans = [new(0, null, null)];

    public RichText(string source, bool plain) => Letters = plain || !source.Contains('<') ? source : Parse(source);

    /// <summary>What is shown, without the markup.</summary>
    public string Letters { get; }

    /// <summary>The stretches of one look, each lasting until the next starts.</summary>
    public IReadOnlyList<Span> Spans => spans;

    /// <summary>
    /// A value that is not a known name is parsed as it stands; null makes Apply refuse the tag.
    /// </summary>
    private static Color? ColorOf(string value) =>
        Color.TryParse(NamedColors.GetValueOrDefault(value, value), out var color) ? color : null;

    private string Parse(string source)
    {
        var letters = new StringBuilder();
        var outer = new Stack<Color?>();
        for (var i = 0; i < source.Length; i++)
        {
            var close = source[i] == '<' ? source.IndexOf('>', i) : -1;
            if (close > 0 && Apply(source[(i + 1)..close], letters, outer))
            {
                // Moves to the closing bracket, which the loop's own increment then steps past.
                i = close;
            }
            else
            {
                letters.Append(source[i]);
            }
        }

        return letters.ToString();
    }

    private bool Apply(string tag, StringBuilder letters, Stack<Color?> outer)
    {
        // Copying the last span lets a colour change keep the current link, and a link change the
        // current colour.
        var next = spans[^1] with { Start = letters.Length };
        // Splitting at the first equals sign only keeps later ones in the value: link=a=b gives
        // a=b.
        var parts = tag.StartsWith('#') ? ["color", tag] : tag.Split('=', 2);
        var value = parts[^1].Trim('"', '\'');
        switch (parts[0])
        {
            case "color" when ColorOf(value) is { } color:
                // Remembers the colour outside the tag, so nested colours unwind in order. For
                // a<color=red>b</color>c the letters are abc and the spans start at 0, 1 and 2,
                // the last without a colour again.
                outer.Push(next.Color);
                spans.Add(next with { Color = color });
                return true;
            case "/color":
                spans.Add(next with { Color = outer.TryPop(out var restored) ? restored : null });
                return true;
            case "link" or "/link":
                spans.Add(next with { Link = parts[0] == "link" ? value : null });
                return true;
            case "br":
                letters.Append('\n');
                return true;
            default:
                return false;
        }
    }

    public readonly record struct Span(int Start, Color? Color, string? Link);
}
