namespace Vrel.Engine;

/// <summary>How far a bone is from rest, in its drawing's terms: y points down and angles turn clockwise.</summary>
internal readonly record struct BonePose(float Degrees, Vector2 Shift, Vector2 Scale)
{
    public static readonly BonePose Rest = new(0, Vector2.Zero, Vector2.One);

    public static BonePose Lerp(BonePose from, BonePose to, float t) => new(
        float.Lerp(from.Degrees, to.Degrees, t),
        Vector2.Lerp(from.Shift, to.Shift, t),
        Vector2.Lerp(from.Scale, to.Scale, t));

    public Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees), pivot)
        * Matrix3x2.CreateTranslation(Shift);
}
