namespace Vrel.Backend;

/// <summary>What screens need to know of the latest login record.</summary>
public static class UserLoginData
{
    // A float this large cannot take a frame's time off without rounding it.
    private static double secondsToDailyReset;

    public static bool IsDisplayNameConfirmed { get; set; }

    /// <summary>Whether <see cref="TimeForDailyReset"/> holds a value from the server.</summary>
    public static bool IsDailyResetTimerReady { get; set; }

    /// <summary>Seconds until the server's day turns.</summary>
    public static float TimeForDailyReset
    {
        get => (float)secondsToDailyReset;
        set => secondsToDailyReset = value;
    }

    /// <summary>Runs the server's value down, to 0 or just below.</summary>
    public static void CountDownToDailyReset(float seconds)
    {
        if (IsDailyResetTimerReady && secondsToDailyReset > 0)
        {
            secondsToDailyReset -= seconds;
        }
    }
}
