/*
 * Turns the SVG files under art into WebP sprites and one index that describes them. The static
 * Bake loads each file as a Drawing and asks the oven for a remembered result; only when there is
 * none does an instance render the picture, its frames or its parts. Each rendering goes through
 * Save, which crops, encodes and records it in that instance's own index. The indexes are merged
 * once all files are done.
 */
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
    private const int Version = 2;
    /// <summary>
    /// In drawing units, and for the width alone: a face 128 wide at scale 2 is drawn at 2 * 256 /
    /// 128 = 4, which gives 512 pixels, or 256 units at density 2.
    /// </summary>
    private const float PortraitSide = 256;
    private const float PartMargin = 64;

    private readonly ArtIndex baked = new();
    private readonly float scale = Drawing.Numbers(drawing.Root, "data-scale")?[0] ?? 2;
    private readonly SKRect whole = SKRect.Create(drawing.Size);

    public static void Bake(Oven oven)
    {
        // Files are baked side by side, so the bag must take results from several threads. A file
        // that fails adds nothing here; the oven notes its fault.
        var results = new ConcurrentBag<ArtIndex>();
        oven.ForEach(oven.Files("art", "*.svg"), file =>
        {
            var drawing = new Drawing(oven.Source(file));
            // The input is the drawing after inlining, so a change in a placed file also bakes
            // anew the drawings that place it.
            results.Add(oven.Remember(
                file,
                Version + drawing.Root.ToString(SaveOptions.DisableFormatting),
                index => index.Sprites.Keys.Select(FileOf),
                new ArtRecipe(oven, file["art/".Length..^".svg".Length], drawing).Bake));
        });

        // The bag's order varies from run to run; sorting keeps the index's bytes equal, so Write
        // can leave it untouched. Figures and portraits go by file name alone, and a name used
        // twice makes ToDictionary throw.
        var all = new ArtIndex
        {
            Sprites = results.SelectMany(index => index.Sprites).OrderBy(pair => pair.Key).ToDictionary(),
            Figures = results.SelectMany(index => index.Figures).OrderBy(pair => pair.Key).ToDictionary(),
        };
        oven.Write($"art/{ArtIndex.FileName}", Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(all)));
    }

    private static string FileOf(string address) => $"art/{address}.webp";

    private ArtIndex Bake()
    {
        if (drawing.Root.Attribute("data-frames") is not null)
        {
            drawing.Groups.ForEach(frame =>
                Save($"{address}/{IdOf(frame)}", drawing.Render(whole, scale, frame), scale));
            return baked;
        }

        Save(address, drawing.Render(whole, scale), scale, Drawing.Numbers(drawing.Root, "data-slice"));
        if (Drawing.Numbers(drawing.Root, "data-portrait") is [var x, var y, var width, var height])
        {
            var name = Path.GetFileName(address);
            var face = SKRect.Create(x, y, width, height);
            Save($"portraits/{name}", drawing.Render(face, scale * PortraitSide / width), scale);
            var clipNames = drawing.Root.Attribute("data-clips")?.Value.Split(' ') ?? [];
            baked.Figures[name] = new([.. drawing.Groups.Select(BakePart)], clipNames);
        }

        return baked;
    }

    private ArtIndex.PartEntry BakePart(XElement part)
    {
        var pivot = Drawing.Numbers(part, "data-pivot")
            ?? throw new InvalidDataException($"'{IdOf(part)}' has no pivot.");
        // A part may reach past the drawing's edge. Its sprite therefore starts at -64, -64, while
        // the pivot stays in the drawing's own units.
        var withMargin = SKRect.Inflate(whole, PartMargin, PartMargin);
        Save($"{address}/{IdOf(part)}", drawing.Render(withMargin, scale, part), scale);
        return new(IdOf(part), part.Attribute("data-parent")?.Value ?? "root", pivot[0], pivot[1]);
    }

    private static string IdOf(XElement group) =>
        group.Attribute("id")?.Value ?? throw new InvalidDataException("A top-level group has no id.");

    /// <summary>
    /// Takes over the bitmap and disposes it, so callers must not use it afterwards.
    /// </summary>
    private void Save(string spriteAddress, SKBitmap bitmap, float density, float[]? slice = null)
    {
        using (bitmap)
        {
            // A sliced picture keeps its clear edges, so that its slice numbers still count from
            // the full picture's sides.
            var bounds = slice is null ? Coverage.Bounds(bitmap) : bitmap.Info.Rect;
            var solidFoot = Coverage.SolidFoot(bitmap);

            // Scenery hides the loss; outlined art on a clear ground would show it as fringes.
            var options = solidFoot >= 1
                ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 95)
                : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 10);
            using var pixels = bitmap.PeekPixels();
            using var painted = pixels.ExtractSubset(bounds);
            using var data = painted?.Encode(options)
                ?? throw new InvalidDataException("The picture could not be encoded.");
            oven.Write(FileOf(spriteAddress), data.ToArray());
            int[][] patches =
                [.. Coverage.Patches(bitmap, bounds).Select(box => new[] { box.Left, box.Top, box.Right, box.Bottom })];
            // The size is that of the picture before cropping, in drawing units. The corner and
            // the patches are in pixels of that uncropped picture.
            baked.Sprites[spriteAddress] =
                new(bitmap.Width / density, bitmap.Height / density, density, slice, solidFoot,
                    [bounds.Left, bounds.Top], patches);
        }
    }
}
