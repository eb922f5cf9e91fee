using SkiaSharp;
using Vrel.Engine;
using static Vrel.Engine.Nodes;

namespace Vrel.Tests.Engine;

/// <summary>What ends up on top in the picture, which must agree with what takes the pointer.</summary>
public class DrawingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    // A tenth of the canvas: one pixel stands for ten canvas units, centred like the window.
    private static readonly Viewport Small = new(Stage.Width / 10, Stage.Height / 10);

    [Fact]
    public void ALaterSiblingCoversAnEarlierOneUntilASortOrderLiftsTheEarlier()
    {
        var red = Shade(Red).Sized(200);
        Root.Add(red);
        Root.Add(Shade(Blue).Sized(200));
        Assert.Equal(SKColors.Blue, PixelAt(0, 0));

        red.Add(new Canvas(5));
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
    }

    [Fact]
    public void ASortedChildIsDrawnOutsideItsParentsMask()
    {
        var stray = Shade(Red).Sized(100).Moved(300, 0);
        Root.Add(Group("window", stray).Sized(100).Masked());
        Assert.Equal(SKColors.Black, PixelAt(300, 0));

        var canvas = stray.Add(new Canvas(11));
        Assert.Equal(SKColors.Red, PixelAt(300, 0));

        canvas.Destroy();
        Assert.Equal(SKColors.Black, PixelAt(300, 0));
    }

    /// <summary>Lays out, draws on the CPU, and reads the pixel under a canvas point (y up, from the centre).</summary>
    private static SKColor PixelAt(float right, float up)
    {
        Step();
        using var surface = SKSurface.Create(new SKImageInfo(Small.Width, Small.Height));
        new Renderer().Draw(surface.Canvas, Small);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor((int)(Small.Width / 2 + right / 10), (int)(Small.Height / 2 - up / 10));
    }
}
