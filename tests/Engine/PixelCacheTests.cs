using Vrel.Engine;

namespace Vrel.Tests.Engine;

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

        // Zoomed in, it is drawn from what it has for this frame, and from more pixels from the next, when the coarse
        // ones are gone.
        Assert.Same(read, cache.Of(gold, shownAt: 4));
        cache.Load([]);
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

        // Drawn without a Load, as a frame does whose picture turned up late, it is taken too.
        cache.Expect([frames[2]]);
        Assert.NotNull(cache.Of(frames[2], shownAt: cache.Surface.Scale));
        Assert.False(cache.Expects(frames[2]));

        // A new screen's worth is not read ahead, and what is never drawn does not stay.
        cache.Expect([.. frames.Skip(3)]);
        Assert.InRange(frames.Skip(3).Count(cache.Expects), 1, frames.Count - 4);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            cache.Trim();
            return !frames.Any(cache.Expects);
        }, TimeSpan.FromSeconds(10)));
        Assert.DoesNotContain(frames.Skip(3), cache.Holds);
    }
}
