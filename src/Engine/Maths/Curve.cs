namespace Vrel.Engine;

/// <summary>A smooth curve through keys. It never overshoots them, and is level at each peak and at its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Whether the curve repeats outside its keys instead of holding its ends.</summary>
    public bool Loops { get; init; }

    public float Evaluate(float time)
    {
        var (first, last) = (keys[0], keys[^1]);
        if (Loops && last.Time > first.Time)
        {
            time -= MathF.Floor((time - first.Time) / (last.Time - first.Time)) * (last.Time - first.Time);
        }

        if (time <= first.Time || time >= last.Time)
        {
            return time <= first.Time ? first.Value : last.Value;
        }

        var next = 1;
        while (keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * ((1 - t) * Tangent(next - 1) - t * Tangent(next));
    }

    private float Tangent(int key)
    {
        if (key == 0 || key == keys.Length - 1)
        {
            return 0;
        }

        var (before, after) = (Slope(key - 1), Slope(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Slope(int key) =>
        (keys[key + 1].Value - keys[key].Value) / MathF.Max(keys[key + 1].Time - keys[key].Time, 1e-4f);
}
