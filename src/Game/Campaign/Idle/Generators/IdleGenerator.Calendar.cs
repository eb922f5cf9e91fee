namespace Vrel.Campaign;

// The three UTC countdowns that other screens read.
public sealed partial class IdleGenerator
{
    private const int LeaguesOpenHour = 2;

    private double rushRewardsResetTimer;
    private double tournamentResetTimer;
    private double tournamentOpenTimer;

    /// <summary>Seconds until the day's rushes are renewed.</summary>
    public float RushRewardsResetTimer => (float)rushRewardsResetTimer;

    /// <summary>Seconds until the weekly leagues end, on Monday at 00:00.</summary>
    public float TournamentResetTimer => (float)tournamentResetTimer;

    /// <summary>Seconds until the weekly leagues open, on Monday at 02:00.</summary>
    public float TournamentOpenTimer => (float)tournamentOpenTimer;

    public static DateTime StartOfWeek(DateTime dt, DayOfWeek startOfWeek) =>
        dt.AddDays(-((dt.DayOfWeek - startOfWeek + 7) % 7)).Date;

    public void RecalculateRushRewardsResetTime() => rushRewardsResetTimer = SecondsToRushReset();

    public void RecalculateTournamentResetTime() => tournamentResetTimer = SecondsToMonday(0);

    public void RecalculateTournamentClosedTime() => tournamentOpenTimer = SecondsToMonday(LeaguesOpenHour);

    /// <summary>The server renews the rushes in its reply, which also sets the countdown going again.</summary>
    public void UpdateRushRewardsInfo() => PlayFabFocusHandler.Instance.UpdateLastLoginInfo();

    public void RefreshTournamentData()
    {
        signalBus.Publish(new TournamentRefreshSignal());
        RecalculateTournamentResetTime();
    }

    internal static double SecondsToRushReset()
    {
        var settings = PlayFabData.rushIdleRewardsSettings;
        return SecondsTo(Clock.UtcNow.Date.AddHours(settings.resetHour).AddMinutes(settings.resetMinute), everyDays: 1);
    }

    private static double SecondsToMonday(int hour) =>
        SecondsTo(StartOfWeek(Clock.UtcNow, DayOfWeek.Monday).AddHours(hour), everyDays: 7);

    // Never 0, from where a countdown would not run out again.
    private static double SecondsTo(DateTime moment, int everyDays)
    {
        var now = Clock.UtcNow;
        return ((now >= moment ? moment.AddDays(everyDays) : moment) - now).TotalSeconds;
    }

    private static bool RunsOut(ref double countdown, float elapsed) => countdown > 0 && (countdown -= elapsed) <= 0;

    private void CountDownCalendar(float elapsed)
    {
        if (RunsOut(ref rushRewardsResetTimer, elapsed))
        {
            UpdateRushRewardsInfo();
        }

        if (RunsOut(ref tournamentResetTimer, elapsed))
        {
            RefreshTournamentData();
        }

        if (RunsOut(ref tournamentOpenTimer, elapsed))
        {
            RecalculateTournamentClosedTime();
        }
    }
}
