/*
 * Turns given points into a smooth curve that can be walked by length. The constructor samples
 * each cubic segment in order, and Append stores each sample with the length run up to it, so the
 * two lists stay parallel. PointAt turns a fraction into a length and interpolates between the
 * samples around it.
 */
namespace Vrel.Engine;

/// <summary>What happens to a position beyond the end of a path.</summary>
public enum PathEnd
{
    Loop,
    Reverse,
    Stop,
}

/// <summary>A smooth path of cubic Bezier segments through given points, measured by its length.</summary>
public sealed class BezierPath
{
    private const int SamplesPerSegment = 24;

    private readonly List<Vector2> points = [];
    private readonly List<float> distances = [];

    public BezierPath(params IReadOnlyList<Vector2> through)
    {
        Append(through[0]);
        for (var i = 0; i + 1 < through.Count; i++)
        {
            var (from, to) = (through[i], through[i + 1]);
            // A sixth of the step between a point's neighbours gives both segments there the same
            // tangent. At the ends the clamped index uses the end point itself.
            var leaving = from + (to - through[Math.Max(i - 1, 0)]) / 6;
            var arriving = to - (through[Math.Min(i + 2, through.Count - 1)] - from) / 6;
            for (var step = 1; step <= SamplesPerSegment; step++)
            {
                var t = (float)step / SamplesPerSegment;
                var u = 1 - t;
                Append(u * u * u * from + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * to);
            }
        }
    }

    public float Length => distances[^1];

    /// <summary>The point at a fraction of the path's length.</summary>
    public Vector2 PointAt(float fraction, PathEnd end = PathEnd.Stop)
    {
        // Reverse runs back and forth: 1.25 gives 1 - |1.25 - 1| = 0.75.
        var distance = Length * end switch
        {
            PathEnd.Loop => fraction - MathF.Floor(fraction),
            PathEnd.Reverse => 1 - MathF.Abs(MathF.Abs(fraction) % 2 - 1),
            _ => Math.Clamp(fraction, 0, 1),
        };

        var found = distances.BinarySearch(distance);
        if (found >= 0)
        {
            return points[found];
        }

        // The first distance is 0, so a miss falls after it and next is at least 1.
        var next = ~found;
        var along = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(points[next - 1], points[next], along);
    }

    private void Append(Vector2 point)
    {
        // This comes before the point is added, while points[^1] is still the previous sample.
        distances.Add(points.Count == 0 ? 0 : Length + Vector2.Distance(points[^1], point));
        points.Add(point);
    }
}
