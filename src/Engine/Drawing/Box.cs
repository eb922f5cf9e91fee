/*
 * Fills its node's rectangle with one colour, and counts as solid only when opaque and
 * square-cornered.
 */
using SkiaSharp;

namespace Vrel.Engine;

/// <summary>A rectangle of flat colour.</summary>
public sealed class Box : Graphic
{
    public float Radius { get; set; }

    internal override float SolidFoot => Color.A >= 1 && Radius == 0 ? 1 : 0;

    internal override void Draw(Painter painter, SKRect area) => painter.Fill(area, Radius, Color);
}
