/*
 * Draws a display list through one reused Painter, onto a given canvas or, for a PNG, onto a
 * surface in memory. Draw refreshes the list, has LoadPixels request the sprites that its visible
 * items need, then paints those items in list order and changes the clip only where it differs
 * from the last one. IsSeen filters both passes, so loading and painting agree on what counts.
 */
using SkiaSharp;

namespace Vrel.Engine;

/// <summary>Draws the stage on a surface.</summary>
public sealed class Renderer
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly DisplayList list = new();
    private readonly Painter painter = new();
    private readonly SKRoundRect rounded = new();
    private readonly HashSet<Sprite> missing = [];
    private readonly HashSet<Sprite> upcoming = [];
    private readonly HashSet<Sprite> expected = [];
    /// <summary>
    /// Both delegates are built once, in the constructor, so that drawing allocates none per item
    /// or frame.
    /// </summary>
    private readonly Action<Sprite> noteIfMissing;
    private readonly Action<Sprite> noteIfUnread;

    public Renderer()
    {
        noteIfMissing = sprite =>
        {
            if (!painter.Pixels.Holds(sprite))
            {
                missing.Add(sprite);
            }
        };
        noteIfUnread = sprite =>
        {
            if (!painter.Pixels.Holds(sprite) && !painter.Pixels.Expects(sprite))
            {
                upcoming.Add(sprite);
            }
        };
    }

    /// <summary>Draws on the CPU and writes a PNG file.</summary>
    public void Save(string path, Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        Draw(surface.Canvas, viewport);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <param name="canvas">The surface's canvas.</param>
    /// <param name="viewport">The surface's size.</param>
    /// <param name="context">The graphics card that the surface lives on, if it does.</param>
    public void Draw(SKCanvas canvas, Viewport viewport, GRContext? context = null)
    {
        var items = list.Refresh().WithoutHidden().Items;
        painter.Pixels.Context = context;
        painter.Pixels.Surface = viewport;
        LoadPixels(items);
        canvas.Clear(SKColors.Black);
        painter.Canvas = canvas;
        // A radius of -1 differs from any of zero or more, so the first item seen sets its clip.
        var clip = (Area: default(Rect), Radius: -1f);
        var saved = canvas.Save();
        foreach (ref readonly var item in items)
        {
            if (!IsSeen(item))
            {
                continue;
            }

            if (clip != (item.Clip, item.ClipRadius))
            {
                clip = (item.Clip, item.ClipRadius);
                // Skia can only narrow a clip, so the old one is undone first; the Save that
                // follows keeps a level for the next restore to drop.
                canvas.RestoreToCount(saved);
                canvas.Save();
                Clip(canvas, item.Clip.Transform(viewport.Matrix), item.ClipRadius * viewport.Scale);
            }

            painter.Alpha = MathF.Min(item.Alpha, 1);
            // FlipY undoes the negated y of the area below: a rectangle from y 10 to 30 is handed
            // over as -30 to -10, which keeps its content upright in Skia, where y points down.
            painter.Matrix = FlipY * item.Matrix * viewport.Matrix;
            var area = new SKRect(item.Rect.Min.X, -item.Rect.Max.Y, item.Rect.Max.X, -item.Rect.Min.Y);
            ((Graphic)item.Component).Draw(painter, area);
        }

        canvas.RestoreToCount(saved);
        painter.Pixels.Trim();
    }

    /// <summary>
    /// The two alphas multiply, so 0.04 on both gives 0.0016 and the item is skipped. An empty
    /// Visible rules out only a graphic that stays in its rectangle.
    /// </summary>
    private static bool IsSeen(in DisplayItem item) =>
        item.Component is Graphic graphic && item.Alpha * graphic.Alpha > 0.002f && !item.Clip.IsEmpty
        && !(graphic.StaysInRect && item.Visible.IsEmpty);

    private void Clip(SKCanvas canvas, Rect pixels, float radius)
    {
        var area = new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y);
        if (radius > 0)
        {
            rounded.SetRect(area, radius, radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(area);
        }
    }

    private void LoadPixels(ReadOnlySpan<DisplayItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (IsSeen(item))
            {
                ((Graphic)item.Component).CollectSprites(noteIfMissing);
                ((Graphic)item.Component).CollectUpcoming(noteIfUnread);
            }
        }

        // The sets merge sprites that several items share, and each is cleared once handed over so
        // that nothing carries into the next frame.
        painter.Pixels.Load(missing);
        missing.Clear();
        Assets.TakeExpected(expected);
        painter.Pixels.Expect(expected, named: true);
        expected.Clear();
        painter.Pixels.Expect(upcoming);
        upcoming.Clear();
    }
}
