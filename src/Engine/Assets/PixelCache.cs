using SkiaSharp;

namespace Vrel.Engine;

/// <summary>Keeps the pixels of the sprites drawn most recently. A full-screen picture alone is 8 MB.</summary>
internal static class PixelCache
{
    private const long Budget = 96 << 20;

    private static readonly Dictionary<Sprite, Entry> Entries = [];
    private static long bytes;
    private static long pass;

    public static SKImage? Of(Sprite sprite)
    {
        if (!Entries.TryGetValue(sprite, out var entry))
        {
            entry = Add(sprite, Decode(sprite));
        }

        entry.LastUsed = pass;
        return entry.Image;
    }

    /// <summary>Decodes a new screen's pictures side by side, instead of one by one as they are drawn.</summary>
    public static void Load(HashSet<Sprite> sprites)
    {
        foreach (var (sprite, image) in sprites.AsParallel().Select(sprite => (sprite, Decode(sprite))).ToArray())
        {
            Add(sprite, image);
        }
    }

    public static bool Holds(Sprite sprite) => Entries.ContainsKey(sprite);

    /// <summary>Ends a drawing pass. What that pass drew stays, even over the budget.</summary>
    public static void Trim()
    {
        while (bytes > Budget && Entries.MinBy(pair => pair.Value.LastUsed) is var (sprite, entry) && entry.LastUsed < pass)
        {
            bytes -= entry.Bytes;
            entry.Image?.Dispose();
            Entries.Remove(sprite);
        }

        pass++;
    }

    private static Entry Add(Sprite sprite, SKImage? image)
    {
        if (image is null && sprite.File is not null)
        {
            Log.Error($"Could not read the picture {sprite.File}.");
        }

        var entry = Entries[sprite] = new Entry(image) { LastUsed = pass };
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

        var alpha = sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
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
