namespace Vrel.Campaign;

public sealed partial class MissionsView
{
    private readonly SecondTicker ticker = new();

    private Label countdown = null!;
    private Node countdownPanel = null!;
    private bool rebuiltForNewDay;

    public delegate void TimerUpdateAction();

    /// <summary>The daily countdown shows another second.</summary>
    public static event TimerUpdateAction? OnTimerUpdate;

    /// <summary>Seconds until there are new daily missions.</summary>
    public float Timer => MathF.Max(UserLoginData.TimeForDailyReset, 0);

    protected override void OnUpdate()
    {
        if (!panel.Active)
        {
            return;
        }

        if (IsDaily)
        {
            CountDownTheDay();
        }
        else if (idMissions.Contains(MissionsProgressionManager.EVENT_KEYWORD))
        {
            var missionsTimeLeft = missionsSet?.dates.playableTo.SecondsFrom(Clock.UtcNow) ?? 0;
            ShowTimeLeft("Home", "ends_in", missionsTimeLeft);
        }
    }

    private void CountDownTheDay()
    {
        if (!UserLoginData.IsDailyResetTimerReady)
        {
            return;
        }

        // Only once: rows that are made anew on every frame cannot be pressed.
        if (Timer <= 0 && !rebuiltForNewDay)
        {
            Initialize();
        }

        rebuiltForNewDay = Timer <= 0;
        if (ShowTimeLeft("Missions", "new_missions", Timer))
        {
            OnTimerUpdate?.Invoke();
        }
    }

    /// <returns>Whether the text changed.</returns>
    private bool ShowTimeLeft(string group, string item, double seconds)
    {
        countdownPanel.Active = seconds > 0;
        if (seconds <= 0 || !ticker.Moved(seconds))
        {
            return false;
        }

        countdown.Text = $"{localizationService.Item(group, item)} {seconds.ToTimeLeftString()}";
        return true;
    }
}
