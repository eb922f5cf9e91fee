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
}
