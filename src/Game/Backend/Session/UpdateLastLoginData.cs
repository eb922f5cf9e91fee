namespace Vrel.Backend;

/// <summary>The result of "updateLastLogin": the facts of the day.</summary>
public sealed class UpdateLastLoginData
{
    public const string FirstLogin = "FIRST_LOGIN";
    public const string NewDay = "NEW_DAY";

    public string? ResultCode;
    public string? LastLoginDate;
    public string? CurrentLoginDate;

    /// <summary>In seconds.</summary>
    public float TimeForDailyReset;

    public bool DisplayNameConfirmed;
    public RushIdleRewardsSettings RushIdleRewardsSettings = new();
    public int arenaStoreResetCount;
    public int tournamentStoreResetCount;
}
