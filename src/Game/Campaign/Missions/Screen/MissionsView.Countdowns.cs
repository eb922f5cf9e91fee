/*
 * Runs the countdowns of a tab while its panel is showing. OnUpdate picks the daily countdown or
 * the event countdown by the tab's set id, and each shows its pill only while time is left. The
 * daily one also rebuilds the tab when the day runs out and raises OnTimerUpdate, which the
 * mission rows listen to.
 */
namespace Vrel.Campaign;

public sealed partial class MissionsView
{
    /// <summary>
    /// Both countdowns can share this, since a single update runs one of them at most.
    /// </summary>
    private readonly SecondTicker ticker = new();

    private Label countdown = null!;
    private Node countdownPanel = null!;
    private Label timeLimitedCountdown = null!;
    private Node timeLimitedCountdownPanel = null!;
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
            CountDownTheSet();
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

        // At Timer 0 the first frame rebuilds and sets this to true, so later frames skip the
        // rebuild; once Timer is above 0 again it falls back to false, ready for the next day.
        rebuiltForNewDay = Timer <= 0;
        countdownPanel.Active = Timer > 0;
        // Moved stores the second it is given, so it is asked last: 59.9 and 59.2 both count as
        // 59, and 58.9 brings a new text.
        if (Timer > 0 && ticker.Moved(Timer))
        {
            countdown.Text = $"{localizationService.Item("Missions", "new_missions")} {Timer.ToTimeLeftString()}";
            OnTimerUpdate?.Invoke();
        }
    }

    private void CountDownTheSet()
    {
        // A missing set counts as no time left, which hides the pill.
        var missionsTimeLeft = missionsSet?.dates.playableTo.SecondsFrom(Clock.UtcNow) ?? 0;
        timeLimitedCountdownPanel.Active = missionsTimeLeft > 0;
        if (missionsTimeLeft > 0 && ticker.Moved(missionsTimeLeft))
        {
            timeLimitedCountdown.Text = missionsTimeLeft.ToTimeLeftString();
        }
    }
}
