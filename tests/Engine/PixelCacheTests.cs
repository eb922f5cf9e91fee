using SkiaSharp;
using Vrel.Engine;

namespace Vrel.Tests.Engine;

// A read named ahead is held for a time of the frame clock, which other tests move on.
[Collection(SharedState.Name)]
public class PixelCacheTests
{
    [Fact]
    public void APictureIsReadForTheWindowAndReadAgainWhenShownLarger()
    {
        var cache = new PixelCache { Surface = new Viewport(1280, 720) };
        var gold = Assets.Sprite("icons/gold");
        cache.Load([gold]);
        var read = cache.Of(gold, shownAt: cache.Surface.Scale)!;
        Assert.True(read.IsReduced);
        var width = read.Image.Width;

        // Zoomed in for a frame, as a picture popping in is, it is drawn from what it has, and not read again.
        Assert.Same(read, cache.Of(gold, shownAt: 4));
        for (var frame = 0; frame < 8; frame++)
        {
            cache.Trim();
            cache.Load([]);
            Assert.Same(read, cache.Of(gold, shownAt: cache.Surface.Scale));
        }

        // Zoomed in for longer, it is read again more finely, and the coarse pixels are gone.
        cache.Trim();
        cache.Load([]);
        for (var frame = 0; frame < 6; frame++)
        {
            Assert.Same(read, cache.Of(gold, shownAt: 4));
            cache.Trim();
            cache.Load([]);
        }

        var finer = cache.Of(gold, shownAt: 4)!;
        Assert.False(finer.IsReduced);
        Assert.True(finer.Image.Width > width * 2);
    }

    [Fact]
    public void AnExpectedPictureIsReadAheadAndHandedOverWhenDrawnWhileOneNeverDrawnIsDropped()
    {
        var cache = new PixelCache { Surface = new Viewport(1280, 720) };
        var frames = Assets.SpritesIn("effects/heal");
        cache.Expect([frames[1]]);
        Assert.True(cache.Expects(frames[1]));
        Assert.False(cache.Holds(frames[1]));

        cache.Load([frames[1]]);
        Assert.True(cache.Holds(frames[1]));
        Assert.False(cache.Expects(frames[1]));
        var handed = cache.Of(frames[1], shownAt: cache.Surface.Scale)!;
        var read = new PixelCache { Surface = cache.Surface }.Of(frames[1], shownAt: cache.Surface.Scale)!;
        Assert.Equal((read.Image.Width, read.Image.Height, read.Density), (handed.Image.Width, handed.Image.Height,
            handed.Density));

        // Drawn without a Load, as a frame does whose picture turned up late, it is taken too. One named ahead is kept
        // a second later still, as a special's blow lands long after the swing that named it.
        // The other thread reads in turn, so once one expected after it has been read and dropped, it has been read.
        cache.Expect([frames[2]], named: true);
        cache.Expect([frames[3]]);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            cache.Trim();
            return !cache.Expects(frames[3]);
        }, TimeSpan.FromSeconds(1)));
        Assert.True(cache.Expects(frames[2]));
        Assert.NotNull(cache.Of(frames[2], shownAt: cache.Surface.Scale));
        Assert.False(cache.Expects(frames[2]));

        // Not drawn, one named ahead goes once its time is up.
        cache.Expect([frames[5]], named: true);
        Time.Advance(2.5f);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            cache.Trim();
            return !cache.Expects(frames[5]);
        }, TimeSpan.FromSeconds(1)));

        // One expected on every pass, as the cut-in is while a special waits, stays read until it is no longer.
        for (var i = 0; i < 40; i++)
        {
            cache.Expect([frames[4]]);
            cache.Trim();
            Assert.True(cache.Expects(frames[4]));
            Thread.Sleep(5);
        }

        Assert.True(SpinWait.SpinUntil(() =>
        {
            cache.Trim();
            return !cache.Expects(frames[4]);
        }, TimeSpan.FromSeconds(1)));

        // A new screen's worth is not read ahead, and what is never drawn does not stay.
        List<Sprite> screen = [.. frames.Skip(3), .. Assets.SpritesIn("icons")];
        cache.Expect([.. screen]);
        Assert.InRange(screen.Count(cache.Expects), 1, screen.Count / 2);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            cache.Trim();
            return !screen.Any(cache.Expects);
        }, TimeSpan.FromSeconds(10)));
        Assert.DoesNotContain(screen, cache.Holds);
    }

    [Fact]
    public void APictureExpectedAllAlongIsReadAgainForAWindowThatChanged()
    {
        var (small, large) = (new Viewport(1280, 720), new Viewport(1920, 1080));
        var cache = new PixelCache { Surface = small };
        var frames = Assets.SpritesIn("effects/heal");
        cache.Expect([frames[0]], named: true);

        // The other thread reads in turn, so once one expected after it has been read and dropped, it has been read.
        cache.Expect([frames[1]]);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            cache.Trim();
            cache.Expect([frames[0]], named: true);
            return !cache.Expects(frames[1]);
        }, TimeSpan.FromSeconds(1)));

        cache.Surface = large;
        for (var frame = 0; frame < 20; frame++)
        {
            cache.Expect([frames[0]], named: true);
            cache.Trim();
        }

        var handed = cache.Of(frames[0], shownAt: large.Scale)!;
        var fresh = new PixelCache { Surface = large }.Of(frames[0], shownAt: large.Scale)!;
        var stale = new PixelCache { Surface = small }.Of(frames[0], shownAt: small.Scale)!;
        Assert.NotEqual(stale.Image.Width, fresh.Image.Width);
        Assert.Equal((fresh.Image.Width, fresh.Density), (handed.Image.Width, handed.Density));
    }

    [Fact]
    public void PicturesReadTogetherShareAPageThatGoesAsAWhole()
    {
        var cache = new PixelCache { Surface = new Viewport(64, 36) };
        Sprite[] icons = [Assets.Sprite("icons/gold"), Assets.Sprite("icons/battery"), Assets.Sprite("icons/book")];
        cache.Load([.. icons]);
        var read = icons.Select(icon => cache.Of(icon, cache.Surface.Scale)!).ToList();
        var page = Assert.Single(read.Select(pixels => pixels.Image).Distinct());
        foreach (var pixels in read)
        {
            Assert.True(SKRectI.Create(page.Width, page.Height).Contains(pixels.Area));
            Assert.Single(read, other => other.Area.IntersectsWith(pixels.Area));
        }

        // One that stays drawn larger is read again on its own, and the others stay where they are.
        for (var frame = 0; frame < 6; frame++)
        {
            Assert.Same(read[1], cache.Of(icons[1], shownAt: 1));
            cache.Trim();
            cache.Load([]);
        }

        Assert.NotSame(page, cache.Of(icons[1], shownAt: 1)!.Image);
        Assert.Same(read[0], cache.Of(icons[0], cache.Surface.Scale));
        cache.Trim();

        // Over the budget, the page stays while any of its pictures is drawn, and goes once none is. The one read on
        // its own, not drawn, goes at once.
        var background = Assets.Sprite("backgrounds/city-back");
        cache.Load([background]);
        cache.Of(icons[2], cache.Surface.Scale);
        cache.Trim();
        Assert.Equal([true, false, true], icons.Select(cache.Holds));
        Assert.NotEqual(IntPtr.Zero, page.Handle);

        cache.Of(background, cache.Surface.Scale);
        cache.Trim();
        Assert.False(cache.Holds(icons[0]));
        Assert.False(cache.Holds(icons[2]));
        Assert.Equal(IntPtr.Zero, page.Handle);
        Assert.True(cache.Holds(background));
    }
}
