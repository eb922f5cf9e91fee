using System.Numerics;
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

    // Two canvas units to a pixel.
    private static readonly Viewport Half = new(Stage.Width / 2, Stage.Height / 2);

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

    [Theory]
    [InlineData("kit/title-ribbon")] // borders left and right only
    [InlineData("kit/button-panel")]
    public void AStretchedSlicedSpriteKeepsItsBordersAsTheyAre(string address)
    {
        var sprite = Assets.Sprite(address);
        var slice = sprite.Slice!.Value;
        var node = Group("sliced").Sized(sprite.Size.X, sprite.Size.Y).On(address);
        Root.Add(node);

        // Read together with another picture, it is drawn from a part of a shared page.
        Root.Add(Group("another").Sized(100).On("icons/gold").Moved(0, 400));
        using var natural = Draw(Half);
        node.Sized(sprite.Size.X * 3, sprite.Size.Y);
        using var wide = Draw(Half);

        // Canvas units to the pixels of the left and right borders, which are two units to a pixel here.
        var (top, bottom) = ((Half.Height - (int)sprite.Size.Y / 2) / 2, (Half.Height + (int)sprite.Size.Y / 2) / 2);
        var (left, width) = ((Half.Width - (int)sprite.Size.X / 2) / 2, (int)sprite.Size.X / 2);
        var wideLeft = (Half.Width - (int)sprite.Size.X * 3 / 2) / 2;
        for (var y = top + 1; y < bottom - 1; y += 3)
        {
            for (var x = 1; x < slice.Left / 2 - 1; x += 3)
            {
                AssertClose(natural.GetPixel(left + x, y), wide.GetPixel(wideLeft + x, y));
            }

            for (var x = 2; x < slice.Right / 2 - 1; x += 3)
            {
                AssertClose(natural.GetPixel(left + width - x, y), wide.GetPixel(wideLeft + width * 3 - x, y));
            }
        }
    }

    [Theory]
    [InlineData("icons/gold", 1f)]
    [InlineData("kit/button-panel", 0.2f)] // borders drawn at a fifth, from the smaller copies
    [InlineData("cards/arena", 1f)] // solid to its edges
    public void ASpriteDrawnFromAPageSharedWithOthersLooksAsItDoesAlone(string address, float borderScale)
    {
        // Between pixels, so that its edges blend with what lies past them.
        var image = new Image { Sprite = Assets.Sprite(address), Mode = ImageMode.Stretch, BorderScale = borderScale };
        Root.Add(Group("subject").Sized(160).With(image).Moved(0.6f, -0.6f));
        var others = Root.Add(Group("others",
            Group("battery").Sized(160).On("icons/battery").Moved(-300, 0),
            Group("book").Sized(160).On("icons/book").Moved(300, 0)));
        using var shared = Draw(Half);
        others.Destroy();
        using var alone = Draw(Half);

        // The smaller copies are made from the whole page, so they differ a little, but no dark rim shows.
        for (var y = Half.Height / 2 - 41; y <= Half.Height / 2 + 41; y++)
        {
            for (var x = Half.Width / 2 - 41; x <= Half.Width / 2 + 41; x++)
            {
                AssertClose(alone.GetPixel(x, y), shared.GetPixel(x, y), tolerance: 48);
            }
        }
    }

    [Fact]
    public void TextGrowingInATweenIsHeldToAFewSizesAboutItsMiddle()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Half.Width, Half.Height));
        var painter = new Painter { Canvas = surface.Canvas };
        painter.Pixels.Surface = Half;
        var about = new Vector2(40, -20);
        HashSet<float> sizes = [];
        for (var grow = 1f; grow <= 1.2f; grow += 0.001f)
        {
            var tweened = Matrix3x2.CreateScale(Half.Scale * grow) * Matrix3x2.CreateTranslation(300, 200);
            painter.Matrix = tweened;
            Assert.Equal(tweened, painter.SnapTextScale(about));
            var snapped = painter.Matrix;
            Assert.InRange(snapped.M11 / tweened.M11, 0.99f, 1.01f);
            Assert.True(Vector2.Distance(Vector2.Transform(about, tweened), Vector2.Transform(about, snapped)) < 1e-3f);
            sizes.Add(MathF.Round(snapped.M11, 5));
        }

        Assert.InRange(sizes.Count, 10, 16);

        // At the window's own scale it is drawn as it stands.
        var still = Matrix3x2.CreateScale(Half.Scale) * Matrix3x2.CreateTranslation(300, 200);
        painter.Matrix = still;
        painter.SnapTextScale(about);
        Assert.Equal(still, painter.Matrix);
    }

    private static void AssertClose(SKColor expected, SKColor actual, int tolerance = 24) => Assert.True(
        Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green)
        + Math.Abs(expected.Blue - actual.Blue) < tolerance,
        $"{actual} where {expected} was expected");

    private static SKBitmap Draw(Viewport viewport)
    {
        Step();
        var bitmap = new SKBitmap(viewport.Width, viewport.Height);
        using var canvas = new SKCanvas(bitmap);
        new Renderer().Draw(canvas, viewport);
        return bitmap;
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
