/*
 * Shows the time to the daily reset and lowers it by one minute per step. SetTimeLeft stores and
 * prints the time; OnUpdate gathers frame time, takes the steps and raises OnTimeReset, on which
 * the dealer's window asks for new terms.
 */
namespace Vrel.Characters;

/// <summary>Counts down to the daily reset, a minute at a time.</summary>
public sealed class ResetTimeCounter : Component
{
    private static readonly TimeSpan Step = TimeSpan.FromMinutes(1);

    private Label resetTimeText = null!;
    private TimeSpan timeLeft;
    private float remainingTime;

    /// <summary>Raised once, by the step that uses up the time.</summary>
    public event Action? OnTimeReset;

    public static Node Build(out ResetTimeCounter counter) =>
        Row(8, Kit.Icon("icons/timer", 40), Kit.Number(out var text)).Named("ResetTime")
            .With(counter = new ResetTimeCounter { resetTimeText = text });

    public void SetTimeLeft(TimeSpan timeLeft)
    {
        this.timeLeft = timeLeft;
        resetTimeText.Text = $"{timeLeft.Hours} H. {timeLeft.Minutes} MIN.";
    }

    protected override void OnUpdate()
    {
        remainingTime -= Time.Delta;
        if (remainingTime > 0)
        {
            return;
        }

        remainingTime = (float)Step.TotalSeconds;
        // The event needs a crossing from above zero to zero or below. With 90 seconds left, the
        // first step leaves 30 and the second leaves -30 and raises it; later steps start below
        // zero and stay silent.
        var wasRunning = timeLeft > TimeSpan.Zero;
        SetTimeLeft(timeLeft - Step);
        if (wasRunning && timeLeft <= TimeSpan.Zero)
        {
            OnTimeReset?.Invoke();
        }
    }
}
