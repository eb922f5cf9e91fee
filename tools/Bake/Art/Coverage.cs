using SkiaSharp;

namespace Vrel.Bake;

/// <summary>Finds where a picture is painted, so that the game neither keeps nor blends its clear parts.</summary>
internal static class Coverage
{
    private const int Tile = 60;
    private const int SceneryWidth = 1900;

    // A few clear pixels keep the edge smooth when the picture is shrunk.
    private const int Rim = 4;

    /// <summary>The smallest box around what is painted.</summary>
    public static SKRectI Bounds(SKBitmap bitmap) => Within(bitmap, bitmap.Info.Rect) is { } painted
        ? SKRectI.Intersect(SKRectI.Inflate(painted, Rim, Rim), bitmap.Info.Rect)
        : new(0, 0, 1, 1);

    /// <summary>
    /// Boxes that cover what is painted: one for most pictures, strips of tiles for a layer of scenery.
    /// </summary>
    public static List<SKRectI> Patches(SKBitmap bitmap, SKRectI bounds)
    {
        if (bounds.Width < SceneryWidth)
        {
            return [bounds];
        }

        List<SKRectI> patches = [];
        for (var top = bounds.Top; top < bounds.Bottom; top += Tile)
        {
            for (var left = bounds.Left; left < bounds.Right; left += Tile)
            {
                var tile = SKRectI.Intersect(SKRectI.Create(left, top, Tile, Tile), bounds);
                if (Within(bitmap, SKRectI.Intersect(SKRectI.Inflate(tile, 1, 1), bounds)) is not null)
                {
                    Add(patches, tile, joins: last => last.Top == tile.Top && last.Right == tile.Left);
                }
            }
        }

        List<SKRectI> stacked = [];
        patches.ForEach(strip =>
            Add(stacked, strip, joins: last =>
                (last.Left, last.Right, last.Bottom) == (strip.Left, strip.Right, strip.Top)));
        return stacked;
    }

    /// <summary>The share of the picture's height, up from its foot, that nothing shows through.</summary>
    public static float SolidFoot(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var alpha = pixels.Length - 1;
        while (alpha > 0 && pixels[alpha] == byte.MaxValue)
        {
            alpha -= 4;
        }

        return (float)((pixels.Length - 1 - alpha) / bitmap.RowBytes) / bitmap.Height;
    }

    private static void Add(List<SKRectI> boxes, SKRectI box, Func<SKRectI, bool> joins)
    {
        if (boxes.Count > 0 && joins(boxes[^1]))
        {
            boxes[^1] = SKRectI.Union(boxes[^1], box);
        }
        else
        {
            boxes.Add(box);
        }
    }

    private static SKRectI? Within(SKBitmap bitmap, SKRectI area)
    {
        var (left, top, right, bottom) = (area.Right, area.Bottom, area.Left, area.Top);
        var pixels = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                if (pixels[y * stride + x * 4 + 3] > 0)
                {
                    (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                    (top, bottom) = (Math.Min(top, y), y + 1);
                }
            }
        }

        return right > left ? new(left, top, right, bottom) : null;
    }
}
