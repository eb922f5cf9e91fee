/*
 * Pure curves to pass to Tween.Eased, where an Out shape is often its In shape mirrored, as 1 -
 * In(1 - t).
 */
namespace Vrel.Engine;

/// <summary>Shapes for a tween's progress. Each takes 0 to 0 and 1 to 1.</summary>
public static class Ease
{
    /// <summary>
    /// With this value InBack dips to about -0.1 near t = 0.42, and OutBack peaks near 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * InQuad(1 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>
    /// The formula alone would end at about 1.0005, so the end is given as exactly 1.
    /// </summary>
    public static float OutElastic(float t) =>
        t >= 1 ? 1 : 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3);

    public static float OutBounce(float t) => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * InQuad(1 - t);
}
