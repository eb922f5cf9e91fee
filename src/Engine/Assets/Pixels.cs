using SkiaSharp;

namespace Vrel.Engine;

/// <summary>A sprite's pixels as read, which may be fewer than were baked.</summary>
/// <param name="Image">The pixels.</param>
/// <param name="Share">Read pixels to a baked one, across and down.</param>
/// <param name="Density">Read pixels to a unit of the canvas.</param>
/// <param name="Area">Where in the image they lie: all of it, or a part of a texture shared with other sprites.</param>
internal sealed record Pixels(SKImage Image, Vector2 Share, float Density, SKRectI Area)
{
    /// <summary>Whether fewer pixels were read than were baked.</summary>
    public bool IsReduced => Share.X < 1;
}
