using System.Collections.Concurrent;
using SkiaSharp;

namespace Vrel.Engine;

/// <summary>
/// Keeps the pixels of the sprites drawn most recently, each read only as finely as the window shows it. Art is baked
/// for a large window, so in a small one a figure needs a quarter of its pixels.
/// </summary>
internal sealed class PixelCache
{
    // Home, the map and a battle each draw some seven windowfuls of pixels, and share some of them, so this keeps
    // what going between them needs, bar some frames of a battle's effects, which are read again when played.
    private const int WindowfulsKept = 16;

    // Sprites are read at eighths of their baked size, which leaves them a little room to grow in a tween.
    private const float Steps = 8;

    // What is drawn smaller still is drawn from the smaller copies that a texture keeps.
    private const float LeastShare = 1 / 4f;

    // An effect expects a frame or two of its own; more than this at once is a new screen, which Load reads.
    private const int ReadAheadLimit = 8;

    // A picture read ahead and not drawn within this many passes (a quarter of a second) was not needed after all.
    private const int ReadAheadPasses = 15;

    // One thread reads ahead, for every cache, so that what it reads lands in the one pool of memory that it keeps,
    // not in one for each thread that ever read.
    private static readonly BlockingCollection<Action> ReadsAhead = StartReading();

    private readonly Dictionary<Sprite, Entry> entries = [];
    private readonly Dictionary<Sprite, ReadAhead> ahead = [];
    private readonly Dictionary<Sprite, float> shownLarger = [];
    private long bytes;
    private long pass;

    /// <summary>With a graphics card the pixels are kept there alone, not in main memory as well.</summary>
    public GRContext? Context { get; set; }

    /// <summary>The surface drawn on, which sets how finely a new sprite is read, and how many are kept.</summary>
    public Viewport Surface { get; set; } = new(Stage.Width, Stage.Height);

    // Four bytes a pixel, and a third more for the smaller copies.
    private long Budget => WindowfulsKept * 16L * Surface.Width * Surface.Height / 3;

    /// <param name="sprite">The sprite.</param>
    /// <param name="shownAt">Pixels of the window to a unit of the sprite's size, where it is drawn now.</param>
    public Pixels? Of(Sprite sprite, float shownAt)
    {
        if (!entries.TryGetValue(sprite, out var entry))
        {
            var read = ahead.Remove(sprite, out var early)
                ? early.Pixels.GetAwaiter().GetResult()
                : Decode(sprite, shownAt);
            entry = Add(sprite, read);
        }
        else if (entry.Pixels is { IsReduced: true } pixels && shownAt > pixels.Density * 1.01f)
        {
            // Drawn larger than it was read for, beyond rounding: it is read again, more finely, for the next frame.
            shownLarger[sprite] = MathF.Max(shownLarger.GetValueOrDefault(sprite), shownAt);
        }

        entry.LastUsed = pass;
        return entry.Pixels;
    }

    /// <summary>
    /// Decodes a new screen's pictures side by side, instead of one by one as they are drawn, and those that were
    /// last drawn larger than they were read for.
    /// </summary>
    public void Load(HashSet<Sprite> sprites)
    {
        if (sprites.Count == 0 && shownLarger.Count == 0)
        {
            return;
        }

        List<(Sprite Sprite, Pixels? Pixels)> decoded = [];
        List<(Sprite Sprite, float ShownAt)> due = [];
        foreach (var sprite in sprites)
        {
            // What was read ahead is taken as it is, and read again if it is drawn larger than it was read for.
            if (ahead.Remove(sprite, out var early))
            {
                decoded.Add((sprite, early.Pixels.GetAwaiter().GetResult()));
            }
            else
            {
                due.Add((sprite, Surface.Scale));
            }
        }

        due.AddRange(shownLarger.Select(pair => (pair.Key, pair.Value)));
        shownLarger.Clear();

        // A single picture is not worth the threads.
        decoded.AddRange(due.Count <= 1
            ? due.Select(each => (each.Sprite, Decode(each.Sprite, each.ShownAt)))
            : due.AsParallel().Select(each => (each.Sprite, Decode(each.Sprite, each.ShownAt))).ToArray());
        foreach (var (sprite, pixels) in decoded)
        {
            if (entries.Remove(sprite, out var replaced))
            {
                Drop(replaced);
            }

            Add(sprite, pixels);
        }
    }

    /// <summary>
    /// Starts reading pictures that are expected to be drawn soon, such as an effect's next frame, on another thread,
    /// so that the frame that first draws one has only to hand it to the graphics card.
    /// </summary>
    public void Expect(HashSet<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (ahead.Count >= ReadAheadLimit)
            {
                break;
            }

            if (!entries.ContainsKey(sprite) && !ahead.ContainsKey(sprite))
            {
                var (shownAt, read) = (Surface.Scale, new TaskCompletionSource<Pixels?>());
                ReadsAhead.Add(() =>
                {
                    try
                    {
                        read.SetResult(Decode(sprite, shownAt));
                    }
                    catch (Exception failure)
                    {
                        read.SetException(failure);
                    }
                });
                ahead[sprite] = new(read.Task, pass);
            }
        }
    }

    public bool Holds(Sprite sprite) => entries.ContainsKey(sprite);

    /// <summary>Whether its pixels are being read, or have been read, ahead of being drawn.</summary>
    public bool Expects(Sprite sprite) => ahead.ContainsKey(sprite);

    /// <summary>Ends a drawing pass. What that pass drew stays, even over the budget.</summary>
    public void Trim()
    {
        while (bytes > Budget
            && entries.MinBy(pair => pair.Value.LastUsed) is var (sprite, entry)
            && entry.LastUsed < pass)
        {
            Drop(entry);
            entries.Remove(sprite);
        }

        // Those read ahead in vain are dropped once read, so that they do not pile up.
        foreach (var (sprite, early) in ahead)
        {
            if (early.Pixels.IsCompleted && pass - early.Since >= ReadAheadPasses)
            {
                if (early.Pixels.IsCompletedSuccessfully)
                {
                    early.Pixels.Result?.Image.Dispose();
                }

                ahead.Remove(sprite);
            }
        }

        pass++;
    }

    private Entry Add(Sprite sprite, Pixels? pixels)
    {
        if (pixels is null && sprite.File is not null)
        {
            Log.Error($"Could not read the picture {sprite.File}.");
        }

        var mipmapped = false;
        if (Context is not null && pixels?.Image.ToTextureImage(Context, mipmapped: true) is { } texture)
        {
            pixels.Image.Dispose();
            (pixels, mipmapped) = (pixels with { Image = texture }, true);
        }

        var entry = entries[sprite] = new Entry(pixels, mipmapped) { LastUsed = pass };
        bytes += entry.Bytes;
        return entry;
    }

    private void Drop(Entry entry)
    {
        bytes -= entry.Bytes;
        entry.Pixels?.Image.Dispose();
    }

    /// <summary>Reads a sprite as coarsely as it can be while it still has a pixel for each of the window's.</summary>
    private static Pixels? Decode(Sprite sprite, float shownAt)
    {
        using var codec = sprite.File is null ? null : SKCodec.Create(sprite.File);
        if (codec is null)
        {
            return null;
        }

        var share = Math.Clamp(MathF.Ceiling(shownAt / sprite.Entry.Density * Steps) / Steps, LeastShare, 1);
        var alpha = sprite.Entry.SolidFoot >= 1 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var baked = codec.Info.Size;
        var size = new SKSizeI(
            Math.Max(1, (int)MathF.Round(baked.Width * share)), Math.Max(1, (int)MathF.Round(baked.Height * share)));
        using var bitmap = SKBitmap.Decode(codec, codec.Info.WithSize(size).WithAlphaType(alpha).WithColorSpace(null));
        bitmap?.SetImmutable();
        return bitmap is null ? null : new(
            SKImage.FromBitmap(bitmap),
            new((float)size.Width / baked.Width, (float)size.Height / baked.Height),
            sprite.Entry.Density * share);
    }

    private static BlockingCollection<Action> StartReading()
    {
        var reads = new BlockingCollection<Action>();
        new Thread(() =>
        {
            foreach (var read in reads.GetConsumingEnumerable())
            {
                read();
            }
        })
        { IsBackground = true, Name = "Reading pictures ahead" }.Start();
        return reads;
    }

    private readonly record struct ReadAhead(Task<Pixels?> Pixels, long Since);

    private sealed class Entry(Pixels? pixels, bool mipmapped)
    {
        public Pixels? Pixels => pixels;

        // The smaller copies that a texture keeps, for drawing it small, add a third.
        public long Bytes { get; } =
            pixels is null ? 0 : 4L * pixels.Image.Width * pixels.Image.Height * (mipmapped ? 4 : 3) / 3;

        public long LastUsed { get; set; }
    }
}

