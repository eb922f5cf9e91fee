namespace Vrel.Engine;

/// <summary>Breaks text into lines. Widths are for type of size 1.</summary>
internal static class LineBreaker
{
    /// <summary>Fills <paramref name="lines"/> and returns the width of the widest.</summary>
    public static float Break(string text, Typeface face, float room, List<Line> lines)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length;)
        {
            var (line, next) = NextLine(text, start, face, room);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start = next;
        }

        return widest;
    }

    private static (Line Line, int Next) NextLine(string text, int start, Typeface face, float room)
    {
        var width = 0f;
        (Line, int)? lastChance = null;
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return (new(start, i, width), i + 1);
            }

            if (text[i] == ' ')
            {
                lastChance = (new(start, i, width), i + 1);
            }

            width += face.Advance(text[i]);

            // A single word that is too long stays whole; the label shrinks to fit it.
            if (width > room + 0.001f && lastChance is { } broken)
            {
                return broken;
            }
        }

        return (new(start, text.Length, width), text.Length + 1);
    }

    /// <param name="Cut">Whether the line was cut short and ends in an ellipsis, which <paramref name="Width"/> includes.</param>
    public readonly record struct Line(int Start, int End, float Width, bool Cut = false);
}
