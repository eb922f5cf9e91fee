namespace Vrel.Engine;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    // After a stall the game resumes where it was instead of leaping ahead.
    private const float LongestStep = 0.1f;

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    /// <summary>Never capped, so that countdowns keep up with the calendar through a stall.</summary>
    public static float RealDelta { get; private set; }

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = MathF.Min(seconds, LongestStep) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
