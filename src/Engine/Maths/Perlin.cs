/*
 * Blends the slopes of the four grid corners around a point into one value. Each corner's
 * direction is hashed from its coordinates alone, so equal points give equal noise and
 * neighbouring cells agree along their shared edge.
 */
namespace Vrel.Engine;

/// <summary>Smooth two-dimensional gradient noise.</summary>
public static class Perlin
{
    /// <summary>A value from 0 to 1 that wanders about 0.5 as the point moves.</summary>
    public static float Noise(float x, float y)
    {
        // Floor, unlike a bare cast, keeps offsets within 0 to 1 below zero: -0.5 gives column -1
        // and dx 0.5.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - column, y - row);
        var below = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        var aboveRight = Slope(column + 1, row + 1, dx - 1, dy - 1);
        var above = float.Lerp(Slope(column, row + 1, dx, dy - 1), aboveRight, Fade(dx));
        // The blend peaks near 0.7071 either way, so this scale brings it to a half around 0.5.
        return Math.Clamp(0.5f + float.Lerp(below, above, Fade(dy)) * 0.7071f, 0, 1);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        var hash = unchecked((uint)column * 374761393 + (uint)row * 668265263);
        hash = unchecked((hash ^ hash >> 13) * 1274126177);
        // The hash's upper 24 bits pick an angle within one full turn.
        var (sin, cos) = MathF.SinCos((hash >> 8) * (MathF.Tau / (1 << 24)));
        return cos * dx + sin * dy;
    }
}
