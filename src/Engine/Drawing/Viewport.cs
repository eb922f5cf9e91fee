namespace Vrel.Engine;

/// <summary>Where the canvas lies on a surface: as large as fits, centred, with bars on the sides left over.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float Scale => MathF.Min((float)Width / Stage.Width, (float)Height / Stage.Height);

    /// <summary>From the canvas to the surface's pixels, where y points down.</summary>
    public Matrix3x2 Matrix => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / Scale;
}
