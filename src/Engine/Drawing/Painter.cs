using SkiaSharp;

namespace Vrel.Engine;

/// <summary>The few drawing operations that graphics need, over one reused paint.</summary>
internal sealed class Painter
{
    private const int FilterLimit = 2048;

    // Type is drawn from glyphs rendered for the size that it shows at. Text that grows or shrinks in a tween is held
    // to steps of a forty-eighth of an octave, about one and a half percent, so that it keeps to a few sizes, each
    // rendered once, instead of rendering all its glyphs anew in every frame.
    private const float TextSteps = 48;

    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly SKSamplingOptions Plain = new(SKFilterMode.Linear);

    private readonly Dictionary<(SKColor Tint, int Flash, bool Grey), SKColorFilter> filters = [];
    private readonly SKPaint picture = new();
    private readonly SKPaint shape = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly int[][] xDivs = [[0], [0, 0]];
    private readonly int[][] yDivs = [[0], [0, 0]];
    private Matrix3x2 matrix;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Pixels of the surface to a unit of the space being drawn in.</summary>
    private float MatrixScale => new Vector2(matrix.M11, matrix.M12).Length();

    public PixelCache Pixels { get; } = new();

    /// <summary>The alpha that the node inherits.</summary>
    public float Alpha { get; set; }

    /// <summary>From the space being drawn in to the surface's pixels.</summary>
    public Matrix3x2 Matrix
    {
        get => matrix;
        set
        {
            matrix = value;
            Canvas.SetMatrix(new SKMatrix(value.M11, value.M21, value.M31, value.M12, value.M22, value.M32, 0, 0, 1));
        }
    }

    /// <summary>
    /// Rounds the scale that the text drawn next shows at to a step, about a point of it, and returns the matrix to go
    /// back to. Text at the window's own scale keeps it.
    /// </summary>
    public Matrix3x2 SnapTextScale(Vector2 about)
    {
        var drawnIn = matrix;
        var relative = MatrixScale / Pixels.Surface.Scale;
        var snapped = MathF.Pow(2, MathF.Round(MathF.Log2(relative) * TextSteps) / TextSteps);
        if (float.IsFinite(snapped) && snapped > 0 && MathF.Abs(snapped / relative - 1) > 1e-5f)
        {
            Matrix = Matrix3x2.CreateScale(snapped / relative, about) * drawnIn;
        }

        return drawnIn;
    }

    public void Fill(SKRect area, float radius, Color color) => Canvas.DrawRoundRect(area, radius, radius, Ink(color));

    /// <summary>The paint for shapes and type: a fill, or an outline that reaches this far outside.</summary>
    public SKPaint Ink(Color color, float outline = 0)
    {
        shape.Color = color.ToSkia(Alpha);
        shape.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        shape.StrokeWidth = outline * 2;
        return shape;
    }

    public void Draw(Sprite sprite, SKRect area, Shading shading)
    {
        var entry = sprite.Entry;
        var unit = new Vector2(area.Width, area.Height) / sprite.Size;
        if (Prepare(sprite, shading, unit.X * MatrixScale) is not { } pixels)
        {
            return;
        }

        // Pixels of the window to a pixel as read.
        var sampling = unit.X * MatrixScale / pixels.Density < 0.5f ? Shrinking : Plain;
        var baked = unit / entry.Density;
        foreach (var box in entry.Patches)
        {
            var from = new SKRect(
                (box[0] - entry.Corner[0]) * pixels.Share.X, (box[1] - entry.Corner[1]) * pixels.Share.Y,
                (box[2] - entry.Corner[0]) * pixels.Share.X, (box[3] - entry.Corner[1]) * pixels.Share.Y);
            from.Offset(pixels.Area.Left, pixels.Area.Top);
            var to = new SKRect(box[0] * baked.X, box[1] * baked.Y, box[2] * baked.X, box[3] * baked.Y);
            to.Offset(area.Location);
            Canvas.DrawImage(pixels.Image, from, to, sampling, picture);
        }
    }

    /// <summary>Stretches the middle and keeps the borders, shrinking those only where they would not fit.</summary>
    public void DrawSliced(Sprite sprite, Edges slice, float borderScale, SKRect area, Shading shading)
    {
        var scale = MathF.Min(borderScale, MathF.Min(area.Width / slice.Total.X, area.Height / slice.Total.Y));
        if (Prepare(sprite, shading, scale * MatrixScale) is not { } pixels)
        {
            return;
        }

        // Drawn at less than half the pixels read, the nine parts are drawn one by one from the smaller copies that
        // a texture keeps, which a lattice does not use.
        var (read, unit, density) = (pixels.Area, scale / pixels.Density, pixels.Density);
        if (unit * MatrixScale < 0.5f)
        {
            DrawNine(pixels, slice, scale, area);
            return;
        }

        // Otherwise in one draw: the borders are drawn a pixel as read to a pixel, in a space scaled to fit.
        var lattice = new SKLattice
        {
            XDivs = Divide(xDivs, slice.Left * density, slice.Right * density, read.Left, read.Right),
            YDivs = Divide(yDivs, slice.Top * density, slice.Bottom * density, read.Top, read.Bottom),
            Bounds = read,
        };
        var drawnIn = matrix;
        Matrix = Matrix3x2.CreateScale(unit) * drawnIn;
        Canvas.DrawImageLattice(
            pixels.Image, lattice,
            new SKRect(area.Left / unit, area.Top / unit, area.Right / unit, area.Bottom / unit),
            SKFilterMode.Linear, picture);
        Matrix = drawnIn;
    }

    private void DrawNine(Pixels pixels, Edges slice, float scale, SKRect area)
    {
        var (read, density) = (pixels.Area, pixels.Density);
        ReadOnlySpan<float> fromX =
            [read.Left, read.Left + slice.Left * density, read.Right - slice.Right * density, read.Right];
        ReadOnlySpan<float> fromY =
            [read.Top, read.Top + slice.Top * density, read.Bottom - slice.Bottom * density, read.Bottom];
        ReadOnlySpan<float> toX =
            [area.Left, area.Left + slice.Left * scale, area.Right - slice.Right * scale, area.Right];
        ReadOnlySpan<float> toY =
            [area.Top, area.Top + slice.Top * scale, area.Bottom - slice.Bottom * scale, area.Bottom];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var from = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                var to = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]);
                Canvas.DrawImage(pixels.Image, from, to, Shrinking, picture);
            }
        }
    }

    /// <summary>
    /// Where the stretching middle starts and ends, in pixels of the image. A lattice starts with a border unless its
    /// first division is where the picture starts, and ends with one after its last division, which must lie inside.
    /// </summary>
    private static int[] Divide(int[][] divisions, float startBorder, float endBorder, int from, int to)
    {
        var start = Math.Clamp(from + (int)MathF.Round(startBorder), from, to - 1);
        var end = Math.Clamp(to - (int)MathF.Round(endBorder), start + 1, to);
        if (end == to)
        {
            divisions[0][0] = start;
            return divisions[0];
        }

        (divisions[1][0], divisions[1][1]) = (start, end);
        return divisions[1];
    }

    /// <param name="shownAt">Pixels of the window to a unit of the sprite's size.</param>
    private Pixels? Prepare(Sprite sprite, Shading shading, float shownAt)
    {
        picture.Color = Color.White.ToSkia(shading.Tint.A * Alpha);
        picture.ColorFilter = FilterFor(shading);
        picture.BlendMode = shading.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return Pixels.Of(sprite, shownAt);
    }

    private SKColorFilter? FilterFor(Shading shading)
    {
        var (tint, flash, grey) = (shading.Tint.WithAlpha(1), (int)(shading.Flash * 16), shading.Grey);
        if (tint == Color.White && flash == 0 && !grey)
        {
            return null;
        }

        if (!filters.TryGetValue((tint.ToSkia(), flash, grey), out var filter))
        {
            if (filters.Count >= FilterLimit)
            {
                filters.Clear();
            }

            filter = filters[(tint.ToSkia(), flash, grey)] = CreateFilter(tint, flash / 16f, grey);
        }

        return filter;
    }

    private static SKColorFilter CreateFilter(Color tint, float flash, bool grey)
    {
        var luminance = new Vector3(0.3f, 0.55f, 0.15f);
        var r = (grey ? luminance : Vector3.UnitX) * tint.R * (1 - flash);
        var g = (grey ? luminance : Vector3.UnitY) * tint.G * (1 - flash);
        var b = (grey ? luminance : Vector3.UnitZ) * tint.B * (1 - flash);
        return SKColorFilter.CreateColorMatrix(
            [r.X, r.Y, r.Z, 0, flash, g.X, g.Y, g.Z, 0, flash, b.X, b.Y, b.Z, 0, flash, 0, 0, 0, 1, 0]);
    }
}
