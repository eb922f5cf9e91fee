using System.Collections.Concurrent;
using System.Text;
using System.Xml.Linq;
using Newtonsoft.Json;
using SkiaSharp;

namespace Vrel.Bake;

/// <summary>Bakes one SVG file into its sprites, as content/art/README.md describes.</summary>
internal sealed class ArtRecipe(Oven oven, string address, Drawing drawing)
{
    // Raise it whenever the same drawing should bake differently.
    private const int Version = 1;
    private const float PortraitSide = 256;
    private const float PartMargin = 64;

    private readonly ArtIndex baked = new();
    private readonly float scale = Drawing.Numbers(drawing.Root, "data-scale")?[0] ?? 2;
    private readonly SKRect whole = SKRect.Create(drawing.Size);

    public static void Bake(Oven oven)
    {
        var results = new ConcurrentBag<ArtIndex>();
        oven.ForEach(oven.Files("art", "*.svg"), file =>
        {
            var drawing = new Drawing(oven.Source(file));
            results.Add(oven.Remember(
                file,
                Version + drawing.Root.ToString(SaveOptions.DisableFormatting),
                index => index.Sprites.Keys.Select(FileOf),
                new ArtRecipe(oven, file["art/".Length..^".svg".Length], drawing).Bake));
        });

        var all = new ArtIndex
        {
            Sprites = results.SelectMany(index => index.Sprites).OrderBy(pair => pair.Key).ToDictionary(),
            Figures = results.SelectMany(index => index.Figures).OrderBy(pair => pair.Key).ToDictionary(),
        };
        oven.Write($"art/{ArtIndex.FileName}", Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(all)));
    }

    private static string FileOf(string address) => $"art/{address}.webp";

    /// <summary>The smallest box around what is painted, with a clear pixel or two to keep its edge smooth.</summary>
    private static SKRectI PaintedArea(SKBitmap bitmap)
    {
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        var pixels = bitmap.GetPixelSpan();
        for (var (i, width) = (0, bitmap.Width); i < pixels.Length / 4; i++)
        {
            if (pixels[i * 4 + 3] > 0)
            {
                (left, right) = (Math.Min(left, i % width), Math.Max(right, i % width));
                (top, bottom) = (Math.Min(top, i / width), Math.Max(bottom, i / width));
            }
        }

        return right < left
            ? new(0, 0, 1, 1)
            : SKRectI.Intersect(new(left - 3, top - 3, right + 4, bottom + 4), bitmap.Info.Rect);
    }

    private ArtIndex Bake()
    {
        if (drawing.Root.Attribute("data-frames") is not null)
        {
            drawing.Groups.ForEach(frame => Save($"{address}/{IdOf(frame)}", drawing.Render(whole, scale, frame), scale));
            return baked;
        }

        Save(address, drawing.Render(whole, scale), scale, Drawing.Numbers(drawing.Root, "data-slice"));
        if (Drawing.Numbers(drawing.Root, "data-portrait") is [var x, var y, var width, var height])
        {
            var name = Path.GetFileName(address);
            Save($"portraits/{name}", drawing.Render(SKRect.Create(x, y, width, height), scale * PortraitSide / width), scale);
            baked.Figures[name] = new([.. drawing.Groups.Select(BakePart)], drawing.Root.Attribute("data-clips")?.Value.Split(' ') ?? []);
        }

        return baked;
    }

    private ArtIndex.PartEntry BakePart(XElement part)
    {
        var pivot = Drawing.Numbers(part, "data-pivot") ?? throw new InvalidDataException($"'{IdOf(part)}' has no pivot.");
        using var bitmap = drawing.Render(SKRect.Inflate(whole, PartMargin, PartMargin), scale, part);
        var painted = PaintedArea(bitmap);
        var cut = new SKBitmap();
        bitmap.ExtractSubset(cut, painted);
        Save($"{address}/{IdOf(part)}", cut, scale);
        return new(
            IdOf(part),
            part.Attribute("data-parent")?.Value ?? "root",
            pivot[0],
            pivot[1],
            painted.Left / scale - PartMargin,
            painted.Top / scale - PartMargin);
    }

    private static string IdOf(XElement group) =>
        group.Attribute("id")?.Value ?? throw new InvalidDataException("A top-level group has no id.");

    private void Save(string spriteAddress, SKBitmap bitmap, float density, float[]? slice = null)
    {
        using (bitmap)
        {
            using var pixels = bitmap.PeekPixels();
            var opaque = pixels.ComputeIsOpaque();

            // Scenery hides the loss; outlined art on a clear ground would show it as fringes.
            var options = opaque
                ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 95)
                : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 10);
            using var data = pixels.Encode(options) ?? throw new InvalidDataException("The picture could not be encoded.");
            oven.Write(FileOf(spriteAddress), data.ToArray());
            baked.Sprites[spriteAddress] = new(bitmap.Width / density, bitmap.Height / density, slice, opaque);
        }
    }
}
