namespace Vrel.Campaign;

/// <summary>The card of a collection that opens on set days of the week, and closes itself when the day ends.</summary>
public abstract class WeekDayCard : CollectionCard
{
    private const int DaysNamed = 3;

    /// <summary>Seconds until the day ends.</summary>
    public float Timer => UserLoginData.TimeForDailyReset;

    protected abstract bool IsOpen { get; }

    /// <summary>Shows the card as closed, until its screen is shown anew.</summary>
    protected abstract void CloseForToday();

    protected void ShowDays(Func<ChaptersCollectionDates.WeekDays, string> nameOf)
    {
        var days = string.Join(", ", Progression.week_days.Take(DaysNamed).Select(nameOf));
        timer.Text = $"{localizationService.Item("Challenges", "challenges_open")} {days}";
        ticker.Reset();
        ShowStatus(IsOpen ? "event_open" : "event_closed", IsOpen);
    }

    protected override void OnUpdate()
    {
        if (!IsOpen || !UserLoginData.IsDailyResetTimerReady)
        {
            return;
        }

        if (Timer <= 0)
        {
            CloseForToday();
        }
        else if (ticker.Moved(Timer))
        {
            ShowTimeLeft("event_end", Timer);
        }
    }
}
