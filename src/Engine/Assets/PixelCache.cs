using SkiaSharp;

namespace Vrel.Engine;

/// <summary>Keeps the pixels of the sprites drawn most recently. A full-screen picture alone is 8 MB.</summary>
internal sealed class PixelCache
{
    // Room for home, the map and a battle together, so that going between them decodes nothing.
    private const long Budget = 160 << 20;

    private readonly Dictionary<Sprite, Entry> entries = [];
    private long bytes;
    private long pass;

    /// <summary>With a graphics card the pixels are kept there alone, not in main memory as well.</summary>
    public GRContext? Context { get; set; }

    public SKImage? Of(Sprite sprite)
    {
        if (!entries.TryGetValue(sprite, out var entry))
        {
            entry = Add(sprite, Decode(sprite));
        }

        entry.LastUsed = pass;
        return entry.Image;
    }

    /// <summary>Decodes a new screen's pictures side by side, instead of one by one as they are drawn.</summary>
    public void Load(HashSet<Sprite> sprites)
    {
        foreach (var (sprite, image) in sprites.AsParallel().Select(sprite => (sprite, Decode(sprite))).ToArray())
        {
            Add(sprite, image);
        }
    }

    public bool Holds(Sprite sprite) => entries.ContainsKey(sprite);

    /// <summary>Ends a drawing pass. What that pass drew stays, even over the budget.</summary>
    public void Trim()
    {
        while (bytes > Budget
            && entries.MinBy(pair => pair.Value.LastUsed) is var (sprite, entry)
            && entry.LastUsed < pass)
        {
            bytes -= entry.Bytes;
            entry.Image?.Dispose();
            entries.Remove(sprite);
        }

        pass++;
    }

    private Entry Add(Sprite sprite, SKImage? image)
    {
        if (image is null && sprite.File is not null)
        {
            Log.Error($"Could not read the picture {sprite.File}.");
        }

        if (Context is not null && image?.ToTextureImage(Context, mipmapped: true) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        var entry = entries[sprite] = new Entry(image) { LastUsed = pass };
        bytes += entry.Bytes;
        return entry;
    }

    private static SKImage? Decode(Sprite sprite)
    {
        using var codec = sprite.File is null ? null : SKCodec.Create(sprite.File);
        if (codec is null)
        {
            return null;
        }

        var alpha = sprite.Entry.SolidFoot >= 1 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = SKBitmap.Decode(codec, codec.Info.WithAlphaType(alpha).WithColorSpace(null));
        bitmap?.SetImmutable();
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }

    private sealed class Entry(SKImage? image)
    {
        public SKImage? Image => image;

        public long Bytes { get; } = image is null ? 0 : 4L * image.Width * image.Height;

        public long LastUsed { get; set; }
    }
}
