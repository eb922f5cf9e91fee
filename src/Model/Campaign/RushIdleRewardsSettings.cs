namespace Vrel.Model;

/// <summary>The daily allowance of idle rushes.</summary>
public class RushIdleRewardsSettings
{
    public int maxAttempts;

    /// <summary>The idle time that one rush pays.</summary>
    public int seconds;

    /// <summary>Rushes used since the last reset.</summary>
    public int rushIdleRewards;

    public int resetHour;
    public int resetMinute;
}
