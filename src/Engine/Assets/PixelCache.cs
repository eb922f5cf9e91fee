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

    // An effect expects a frame or two of its own, and a swing the first frames of its blow; more than this at once is
    // a new screen, which Load reads.
    private const int ReadAheadLimit = 8;

    // A picture read ahead and not drawn within this many passes (a quarter of a second) was not needed after all; one
    // named ahead of its drawing, such as a blow's first frame, is kept for longer (see below).
    private const int ReadAheadPasses = 15;

    // A picture drawn larger than it was read for is read again once it has stayed so for this long, a tenth of a
    // second.
    private const int SettlePasses = 6;

    // Small pictures read together, for a new screen, share textures of this side, so that the graphics card draws a
    // run of them at once instead of one by one.
    private const int PageSide = 1024;
    private const int LargestShared = 384;

    // Between and around the pictures on a page, so that the smaller copies of one do not bleed into the next.
    private const int Gap = 8;

    // One thread reads ahead, for every cache, so that what it reads lands in the one pool of memory that it keeps,
    // not in one for each thread that ever read.
    private static readonly BlockingCollection<Action> ReadsAhead = StartReading();

    // Two seconds of real time, longer than a swing takes to land, at whatever rate the display draws.
    private const double NamedReadAheadSeconds = 2;

    private readonly Dictionary<Sprite, Entry> entries = [];
    private readonly Dictionary<Sprite, ReadAhead> ahead = [];
    private readonly Dictionary<Sprite, Larger> shownLarger = [];
    private long bytes;
    private long pass;

    /// <summary>With a graphics card the pixels are kept there alone, not in main memory as well.</summary>
    public GRContext? Context { get; set; }

    /// <summary>The surface drawn on, which sets how finely a new sprite is read, and how many are kept.</summary>
    public Viewport Surface { get; set; } = new(Stage.Width, Stage.Height);

    // Four bytes a pixel, and a third more for the smaller copies.
    private long Budget => WindowfulsKept * 16L * Surface.Width * Surface.Height / 3;

    // OpenGL takes pixels in this order as they stand, and reorders those in any other one by one as they arrive.
    private SKColorType Order => Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;

    /// <param name="sprite">The sprite.</param>
    /// <param name="shownAt">Pixels of the window to a unit of the sprite's size, where it is drawn now.</param>
    public Pixels? Of(Sprite sprite, float shownAt)
    {
        if (!entries.TryGetValue(sprite, out var entry))
        {
            entry = Add(sprite, TakeReadAhead(sprite, out var early) ? early : Decode(sprite, shownAt, Order));
        }
        else if (entry.Pixels is { IsReduced: true } pixels && shownAt > pixels.Density * 1.01f)
        {
            // Drawn larger than it was read for, beyond rounding: it is read again, more finely, once it stays so.
            shownLarger[sprite] = shownLarger.TryGetValue(sprite, out var larger)
                ? new(MathF.Max(larger.ShownAt, shownAt), larger.Since, pass)
                : new(shownAt, pass, pass);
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
        if (sprites.Count == 0 && !AnySettledLarger())
        {
            return;
        }

        List<(Sprite Sprite, Pixels? Pixels)> decoded = [];
        List<(Sprite Sprite, float ShownAt)> due = [];
        foreach (var sprite in sprites)
        {
            // What was read ahead is taken as it is, and read again if it is drawn larger than it was read for.
            if (TakeReadAhead(sprite, out var early))
            {
                decoded.Add((sprite, early));
            }
            else
            {
                due.Add((sprite, MathF.Max(Surface.Scale, shownLarger.GetValueOrDefault(sprite).ShownAt)));
                shownLarger.Remove(sprite);
            }
        }

        // Each picture once: one drawn larger may since have been dropped, and be missing now. One no longer drawn
        // larger is forgotten.
        foreach (var (sprite, larger) in shownLarger)
        {
            var stillLarger = larger.Last >= pass - 1;
            if (stillLarger && Settled(larger))
            {
                due.Add((sprite, larger.ShownAt));
            }

            if (!stillLarger || Settled(larger))
            {
                shownLarger.Remove(sprite);
            }
        }

        // Small pictures are laid out on shared pages, and then every picture is decoded, side by side, into its place
        // on a page or into an image of its own, the large ones first since they take longest. A single picture is not
        // worth the threads.
        var measured = due.Count <= 1
            ? [.. due.Select(each => Measure(each.Sprite, each.ShownAt, Order))]
            : due.AsParallel().AsOrdered().Select(each => Measure(each.Sprite, each.ShownAt, Order)).ToList();
        var readings = measured.OfType<Reading>().ToList();
        List<Reading> small = [.. readings.Where(reading => reading.Size.Width <= LargestShared
            && reading.Size.Height <= LargestShared)];
        var pages = small.Count >= 2 ? Lay(small, Order) : [];
        var alone = pages.Count == 0 ? readings : [.. readings.Except(small)];
        Action[] reads =
        [
            .. alone.Select(reading => (Action)(() => reading.Decoded = Decode(reading))),
            .. pages.SelectMany(page => page.Members, (page, member) => (Action)(() => member.Read(page))),
        ];
        try
        {
            if (reads.Length <= 1)
            {
                Array.ForEach(reads, read => read());
            }
            else
            {
                Parallel.Invoke(reads);
            }
        }
        catch
        {
            pages.ForEach(page => page.Bitmap.Dispose());
            throw;
        }
        finally
        {
            // Each file is closed once read from; these are any left open by a failure.
            readings.ForEach(reading => reading.Codec.Dispose());
        }

        foreach (var sprite in decoded.Select(each => each.Sprite).Concat(due.Select(each => each.Sprite)))
        {
            if (entries.Remove(sprite, out var replaced))
            {
                Drop(sprite, replaced);
            }
        }

        pages.ForEach(AddPage);
        var unread = due.Where((_, index) => measured[index] is null).Select(each => (each.Sprite, (Pixels?)null));
        foreach (var (sprite, pixels) in decoded.Concat(alone.Select(each => (each.Sprite, each.Decoded))).Concat(unread))
        {
            Add(sprite, pixels);
        }
    }

    // Drawn larger than read for a moment only, such as an effect's frame or a picture popping in, it is not worth
    // reading again: it is gone, or back to its size, before the finer pixels would arrive.
    private bool Settled(Larger larger) => pass - larger.Since >= SettlePasses;

    private bool AnySettledLarger()
    {
        foreach (var (_, larger) in shownLarger)
        {
            if (Settled(larger) || larger.Last < pass - 1)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Starts reading pictures that are expected to be drawn soon, such as an effect's next frame, on another thread,
    /// so that the frame that first draws one has only to hand it to the graphics card.
    /// </summary>
    /// <param name="sprites">The pictures.</param>
    /// <param name="named">Whether they were named ahead of their drawing, which may be further off.</param>
    public void Expect(HashSet<Sprite> sprites, bool named = false)
    {
        var until = named ? Time.RealNow + NamedReadAheadSeconds : 0;
        foreach (var sprite in sprites)
        {
            // One expected again, such as the cut-in while a special waits to be used, is kept as long again, and
            // read again if the window has changed since.
            if (ahead.TryGetValue(sprite, out var early))
            {
                var read = early.Read;
                if (read.ShownAt != Surface.Scale || read.Order != Order)
                {
                    read.LetGo();
                    read = ReadAside(sprite);
                }

                ahead[sprite] = new(read, pass + ReadAheadPasses, Math.Max(early.UntilTime, until));
            }
            else if (ahead.Count < ReadAheadLimit && !Holds(sprite))
            {
                ahead[sprite] = new(ReadAside(sprite), pass + ReadAheadPasses, until);
            }
        }
    }

    public bool Holds(Sprite sprite) => entries.ContainsKey(sprite);

    /// <summary>Whether its pixels are being read, or have been read, ahead of being drawn.</summary>
    public bool Expects(Sprite sprite) => ahead.ContainsKey(sprite);

    /// <summary>Ends a drawing pass. What that pass drew stays, even over the budget.</summary>
    public void Trim()
    {
        // A page goes as a whole: dropping one of its pictures would free nothing.
        while (bytes > Budget && Stalest() is var (sprite, entry))
        {
            foreach (var gone in entry.Page?.Sprites.ToList() ?? [sprite])
            {
                Drop(gone, entries[gone]);
                entries.Remove(gone);
            }
        }

        // Those read ahead in vain are dropped once read, so that they do not pile up.
        foreach (var (sprite, early) in ahead)
        {
            if (early.Read.Pixels.IsCompleted && pass >= early.Until && Time.RealNow >= early.UntilTime)
            {
                early.Read.LetGo();
                ahead.Remove(sprite);
            }
        }

        pass++;
    }

    private AsideRead ReadAside(Sprite sprite)
    {
        var read = new AsideRead(sprite, Surface.Scale, Order);
        ReadsAhead.Add(read.Run);
        return read;
    }

    /// <summary>Takes what was read of a sprite ahead of its drawing, once it has been read.</summary>
    /// <returns>False when it is better read here and now: it has not been started, or its reading failed.</returns>
    private bool TakeReadAhead(Sprite sprite, out Pixels? pixels)
    {
        pixels = null;
        if (!ahead.Remove(sprite, out var early) || early.Read.Skip())
        {
            return false;
        }

        // One that is being read is nearer its end than a new reading would be.
        try
        {
            pixels = early.Read.Pixels.GetAwaiter().GetResult();
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning($"Reading {sprite.Name} ahead failed: {failure.Message}");
            return false;
        }
    }

    /// <summary>The picture drawn longest ago, unless every picture was drawn in this pass.</summary>
    private (Sprite Sprite, Entry Entry)? Stalest()
    {
        (Sprite Sprite, Entry Entry)? stalest = null;
        foreach (var (sprite, entry) in entries)
        {
            if (entry.LastUsed < (stalest?.Entry.LastUsed ?? pass))
            {
                stalest = (sprite, entry);
            }
        }

        return stalest;
    }

    private Entry Add(Sprite sprite, Pixels? pixels)
    {
        if (pixels is null && sprite.File is not null)
        {
            Log.Error($"Could not read the picture {sprite.File}.");
        }

        var (image, size) = pixels is null ? (null, 0) : Upload(pixels.Image);
        bytes += size;
        return entries[sprite] = new Entry(pixels is null ? null : pixels with { Image = image! }, size, null)
        {
            LastUsed = pass,
        };
    }

    /// <summary>Hands a page over as a single texture that all its pictures are drawn from.</summary>
    private void AddPage(PageLayout layout)
    {
        using var bitmap = layout.Bitmap;
        var read = layout.Members.Where(member => member.IsRead).ToList();
        if (read.Count > 0)
        {
            bitmap.SetImmutable();
            var (image, size) = Upload(SKImage.FromBitmap(bitmap));
            var page = new Page(image, size) { LastUsed = pass };
            bytes += size;
            foreach (var member in read)
            {
                entries[member.Reading.Sprite] = new Entry(member.Reading.Pixels(image, member.Area), 0, page);
                page.Sprites.Add(member.Reading.Sprite);
            }
        }

        foreach (var member in layout.Members.Where(member => !member.IsRead))
        {
            Add(member.Reading.Sprite, null);
        }
    }

    /// <summary>
    /// Moves pixels to the graphics card, when there is one, with the smaller copies for drawing them small, and says
    /// how many bytes they take there.
    /// </summary>
    private (SKImage Image, long Bytes) Upload(SKImage image)
    {
        var mipmapped = false;
        if (Context is not null && image.ToTextureImage(Context, mipmapped: true) is { } texture)
        {
            image.Dispose();
            (image, mipmapped) = (texture, true);
        }

        return (image, Bytes(image.Width, image.Height, mipmapped));
    }

    /// <summary>Lays pictures out in rows, the tallest first, on as few pages as hold them.</summary>
    private static List<PageLayout> Lay(List<Reading> pictures, SKColorType order)
    {
        List<List<(Reading, SKPointI)>> pages = [[]];
        var (x, y, row) = (Gap, Gap, 0);
        foreach (var reading in pictures.OrderByDescending(each => each.Size.Height))
        {
            var size = reading.Size;
            if (x + size.Width + Gap > PageSide)
            {
                (x, y, row) = (Gap, y + row + Gap, 0);
            }

            if (y + size.Height + Gap > PageSide)
            {
                (x, y, row) = (Gap, Gap, 0);
                pages.Add([]);
            }

            pages[^1].Add((reading, new SKPointI(x, y)));
            x += (size.Width + Gap + Gap - 1) / Gap * Gap;
            row = Math.Max(row, (size.Height + Gap - 1) / Gap * Gap);
        }

        return [.. pages.Select(members => new PageLayout(members, order))];
    }

    private void Drop(Sprite sprite, Entry entry)
    {
        if (entry.Page is { } page)
        {
            if (page.Sprites.Remove(sprite) && page.Sprites.Count == 0)
            {
                bytes -= page.Bytes;
                page.Image.Dispose();
            }

            return;
        }

        bytes -= entry.Bytes;
        entry.Pixels?.Image.Dispose();
    }

    // Four bytes a pixel, and a third more for the smaller copies that a texture keeps, for drawing it small.
    private static long Bytes(int width, int height, bool mipmapped) => 4L * width * height * (mipmapped ? 4 : 3) / 3;

    private static Pixels? Decode(Sprite sprite, float shownAt, SKColorType order) =>
        Measure(sprite, shownAt, order) is { } reading ? Decode(reading) : null;

    private static Pixels? Decode(Reading reading)
    {
        using var bitmap = new SKBitmap();
        using var pixels = bitmap.TryAllocPixels(reading.Info) ? bitmap.PeekPixels() : null;
        if (!reading.ReadInto(pixels))
        {
            return null;
        }

        bitmap.SetImmutable();
        return reading.Pixels(SKImage.FromBitmap(bitmap), SKRectI.Create(reading.Size));
    }

    /// <summary>
    /// How a sprite is to be read: as coarsely as it can be while it still has a pixel for each of the window's.
    /// </summary>
    private static Reading? Measure(Sprite sprite, float shownAt, SKColorType order)
    {
        var codec = sprite.File is null ? null : SKCodec.Create(sprite.File);
        if (codec is null)
        {
            return null;
        }

        var share = Math.Clamp(MathF.Ceiling(shownAt / sprite.Entry.Density * Steps) / Steps, LeastShare, 1);
        var baked = codec.Info.Size;
        var size = new SKSizeI(
            Math.Max(1, (int)MathF.Round(baked.Width * share)), Math.Max(1, (int)MathF.Round(baked.Height * share)));
        var readShare = new Vector2((float)size.Width / baked.Width, (float)size.Height / baked.Height);
        return new Reading(sprite, codec, size, readShare, share, order);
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

    /// <param name="Until">The pass after which it is dropped, if it has not been drawn.</param>
    /// <param name="UntilTime">And the moment, in seconds of real time.</param>
    private readonly record struct ReadAhead(AsideRead Read, long Until, double UntilTime);

    /// <summary>A picture read on the other thread, which can be let go of before or after it is read.</summary>
    private sealed class AsideRead(Sprite sprite, float shownAt, SKColorType order)
    {
        private const int Waiting = 0, Reading = 1, Skipped = 2;

        private readonly TaskCompletionSource<Pixels?> read = new();
        private int state;

        public float ShownAt => shownAt;

        public SKColorType Order => order;

        public Task<Pixels?> Pixels => read.Task;

        public void Run()
        {
            if (Interlocked.CompareExchange(ref state, Reading, Waiting) != Waiting)
            {
                read.SetResult(null);
                return;
            }

            try
            {
                read.SetResult(Decode(sprite, shownAt, order));
            }
            catch (Exception failure)
            {
                read.SetException(failure);
            }
        }

        /// <summary>Keeps the other thread from starting it.</summary>
        /// <returns>Whether it had not been started.</returns>
        public bool Skip() => Interlocked.CompareExchange(ref state, Skipped, Waiting) == Waiting;

        /// <summary>Frees what is read of it, now or once it is read.</summary>
        public void LetGo()
        {
            if (!Skip())
            {
                Pixels.ContinueWith(
                    static done => (done.IsCompletedSuccessfully ? done.Result : null)?.Image.Dispose(),
                    CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
            }
        }
    }

    /// <summary>How much larger than read a picture is drawn, since which pass, and in which pass last.</summary>
    private readonly record struct Larger(float ShownAt, long Since, long Last);

    /// <param name="Codec">The open file, which is closed once read from.</param>
    /// <param name="Share">Read pixels to a baked one, across and down.</param>
    /// <param name="Scale">The share of its baked size that it is read at.</param>
    /// <param name="Order">The order of a pixel's colours.</param>
    private sealed record Reading(
        Sprite Sprite, SKCodec Codec, SKSizeI Size, Vector2 Share, float Scale, SKColorType Order)
    {
        public SKImageInfo Info => new(Size.Width, Size.Height, Order,
            Sprite.Entry.SolidFoot >= 1 ? SKAlphaType.Opaque : SKAlphaType.Premul);

        /// <summary>What was decoded, when it was not read onto a page.</summary>
        public Pixels? Decoded { get; set; }

        public Pixels Pixels(SKImage image, SKRectI area) => new(image, Share, Sprite.Entry.Density * Scale, area);

        /// <summary>Decodes the sprite into pixels of its size, which may lie on a page.</summary>
        public bool ReadInto(SKPixmap? target)
        {
            using var codec = Codec;
            return target is not null
                && codec.GetPixels(Info, target.GetPixels(), target.RowBytes, SKCodecOptions.Default) is
                    SKCodecResult.Success or SKCodecResult.IncompleteInput;
        }
    }

    /// <summary>Where pictures read together lie on a shared page.</summary>
    private sealed class PageLayout
    {
        public PageLayout(List<(Reading Reading, SKPointI At)> members, SKColorType order)
        {
            Members = [.. members.Select(member => new Member(member.Reading, member.At))];
            var width = members.Max(member => member.At.X + member.Reading.Size.Width) + Gap;
            var height = members.Max(member => member.At.Y + member.Reading.Size.Height) + Gap;
            Bitmap = new SKBitmap(new SKImageInfo(width, height, order, SKAlphaType.Premul));
            Bitmap.Erase(SKColors.Transparent);
        }

        public SKBitmap Bitmap { get; }

        public Member[] Members { get; }

        public sealed class Member(Reading reading, SKPointI at)
        {
            public Reading Reading => reading;

            public SKRectI Area { get; } = SKRectI.Create(at, reading.Size);

            public bool IsRead { get; private set; }

            public void Read(PageLayout page)
            {
                using var pixmap = page.Bitmap.PeekPixels();
                using var place = pixmap.ExtractSubset(Area);
                IsRead = reading.ReadInto(place);
                if (IsRead)
                {
                    Extrude(pixmap);
                }
            }

            /// <summary>
            /// Repeats its outermost pixels into its half of the gap, as a picture on its own repeats them past its
            /// edges, so that drawing it between pixels blends in its own colours and not the gap's nothing.
            /// </summary>
            private void Extrude(SKPixmap page)
            {
                var pixels = page.GetPixelSpan<uint>();
                var (stride, margin) = (page.RowBytes / 4, Gap / 2);
                for (var y = Area.Top; y < Area.Bottom; y++)
                {
                    var row = pixels.Slice(y * stride, stride);
                    row.Slice(Area.Left - margin, margin).Fill(row[Area.Left]);
                    row.Slice(Area.Right, margin).Fill(row[Area.Right - 1]);
                }

                var (left, width) = (Area.Left - margin, Area.Width + (2 * margin));
                for (var step = 1; step <= margin; step++)
                {
                    pixels.Slice((Area.Top * stride) + left, width)
                        .CopyTo(pixels.Slice(((Area.Top - step) * stride) + left, width));
                    pixels.Slice(((Area.Bottom - 1) * stride) + left, width)
                        .CopyTo(pixels.Slice(((Area.Bottom - 1 + step) * stride) + left, width));
                }
            }
        }
    }

    /// <param name="bytes">What it holds on its own, which is nothing when it lies on a page.</param>
    private sealed class Entry(Pixels? pixels, long bytes, Page? page)
    {
        public Pixels? Pixels => pixels;

        public long Bytes => bytes;

        public Page? Page => page;

        /// <summary>The pass that last drew it, or any picture of its page.</summary>
        public long LastUsed
        {
            get => page?.LastUsed ?? field;
            set
            {
                field = value;
                page?.LastUsed = value;
            }
        }
    }

    /// <summary>A texture shared by pictures read together. It goes when the last of them does.</summary>
    private sealed class Page(SKImage image, long bytes)
    {
        public SKImage Image => image;

        public long Bytes => bytes;

        /// <summary>Those drawn from it.</summary>
        public HashSet<Sprite> Sprites { get; } = [];

        public long LastUsed { get; set; }
    }
}

