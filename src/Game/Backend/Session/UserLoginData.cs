namespace Vrel.Backend;

/// <summary>What screens need to know of the latest login record.</summary>
public static class UserLoginData
{
    public static bool IsDisplayNameConfirmed { get; set; }

    /// <summary>Whether <see cref="TimeForDailyReset"/> holds a value from the server.</summary>
    public static bool IsDailyResetTimerReady { get; set; }

    /// <summary>Seconds until the server's day turns.</summary>
    public static float TimeForDailyReset { get; set; }
}
