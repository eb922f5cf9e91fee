/*
 * Draws a sprite into its node's rectangle, fitted by Mode and cut down by Fill. Draw sends sliced
 * sprites straight to the painter; for others Placed finds the picture's rectangle, and a clip is
 * set only when part of it must be cut. SolidFoot tells the display list how much of what lies
 * behind can be skipped.
 */
using SkiaSharp;

namespace Vrel.Engine;

public enum ImageMode
{
    /// <summary>The whole sprite, in its own proportions. A sliced sprite stretches instead.</summary>
    Contain,

    Stretch,

    /// <summary>The whole rectangle, in the sprite's proportions, cutting off what is over.</summary>
    Cover,
}

public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Clockwise,
}

/// <summary>Shows a sprite, or nothing while it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>A sprite that it is expected to show soon, such as an effect's next frame, read ahead of time.</summary>
    public Sprite? Upcoming { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Scales the borders of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public bool Grey { get; set; }

    public bool Additive { get; set; }

    /// <summary>
    /// Claiming too much here would leave holes in the scenery behind. Contain may leave margins,
    /// so it counts as 0. Cover may crop the foot, so a share of 0.8 floors to 0 and only a fully
    /// solid sprite counts.
    /// </summary>
    internal override float SolidFoot => Sprite is null || Fill < 1 || Color.A < 1 || Additive ? 0 : Mode switch
    {
        ImageMode.Stretch when Sprite.Slice is null => Sprite.Entry.SolidFoot,
        ImageMode.Cover => MathF.Floor(Sprite.Entry.SolidFoot),
        _ => 0,
    };

    internal override void CollectSprites(Action<Sprite> add)
    {
        if (Sprite is not null)
        {
            add(Sprite);
        }
    }

    internal override void CollectUpcoming(Action<Sprite> add)
    {
        if (Upcoming is not null)
        {
            add(Upcoming);
        }
    }

    internal override void Draw(Painter painter, SKRect area)
    {
        if (Sprite is null || Fill <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var shading = new Shading(Color, Grey: Grey, Additive: Additive);
        if (Sprite.Slice is { } slice)
        {
            // Fill narrows the rectangle that the slices are laid out in, so the borders stay
            // whole and the middle shrinks.
            painter.DrawSliced(Sprite, slice, BorderScale, Filled(area), shading);
            return;
        }

        var placed = Placed(Sprite.Size, area);
        // Without a clip only if nothing is cut: a full sprite that cannot overflow, or a Cover
        // that fits exactly.
        if (Fill >= 1 && (Mode != ImageMode.Cover || placed == area))
        {
            painter.Draw(Sprite, placed, shading);
            return;
        }

        painter.Canvas.Save();
        // Contain measures Fill along the picture, not the margins around it.
        painter.Canvas.ClipRect(Filled(Mode == ImageMode.Cover ? area : placed));
        if (FillDirection == FillDirection.Clockwise && Fill < 1)
        {
            ClipToSector(painter.Canvas, area);
        }

        painter.Draw(Sprite, placed, shading);
        painter.Canvas.Restore();
    }

    private SKRect Placed(Vector2 natural, SKRect area)
    {
        if (Mode == ImageMode.Stretch)
        {
            return area;
        }

        // A 100 by 50 sprite in a 200 by 200 area has ratios 2 and 4: Contain gives 200 by 100,
        // Cover 400 by 200, both centred.
        var ratios = new Vector2(area.Width, area.Height) / natural;
        var size = natural * (Mode == ImageMode.Cover ? MathF.Max(ratios.X, ratios.Y) : MathF.Min(ratios.X, ratios.Y));
        return SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y);
    }

    /// <summary>
    /// With y pointing down, Upwards lowers the top edge: a height of 100 at Fill 0.25 starts at
    /// 75.
    /// </summary>
    private SKRect Filled(SKRect area) => FillDirection switch
    {
        FillDirection.Rightwards => area with { Right = area.Left + area.Width * Fill },
        FillDirection.Leftwards => area with { Left = area.Right - area.Width * Fill },
        FillDirection.Upwards => area with { Top = area.Bottom - area.Height * Fill },
        _ => area,
    };

    private void ClipToSector(SKCanvas canvas, SKRect area)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        // Starts at twelve o'clock; Fill 0.25 sweeps 90 degrees, to three. The oval is three times
        // the area's size, so its arc stays clear of the corners.
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * Fill, false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector);
    }
}
