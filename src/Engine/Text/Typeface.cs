using SkiaSharp;

namespace Vrel.Engine;

/// <summary>One weight of the game's type. Widths scale evenly with size, so each letter is measured once.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 100;

    private static readonly Typeface Body = new("OpenSans-SemiBold.ttf");
    private static readonly Typeface Heavy = new("OpenSans-ExtraBold.ttf");

    private readonly Dictionary<char, float> advances = [];
    private readonly SKFont font;

    private Typeface(string file) =>
        font = new SKFont(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file)))
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    public static Typeface Of(TextStyle style) => style.Heavy ? Heavy : Body;

    /// <summary>A letter's width at size 1.</summary>
    public float Advance(char letter)
    {
        if (!advances.TryGetValue(letter, out var advance))
        {
            advance = advances[letter] = At(MeasuringSize).MeasureText([letter]) / MeasuringSize;
        }

        return advance;
    }

    public bool CanDraw(char letter) => !char.IsControl(letter) && font.ContainsGlyph(letter);

    /// <summary>The shared font, good until the next call.</summary>
    public SKFont At(float size)
    {
        font.Size = size;
        return font;
    }
}
