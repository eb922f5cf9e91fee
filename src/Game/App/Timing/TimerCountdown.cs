/*
 * Runs a countdown that is refilled by Reset, switched by Resume and Pause, and advanced frame by
 * frame in OnUpdate. OnStart refills it, so time counted before then is lost, but a Resume made
 * before then still holds. The label is rewritten only when the whole second changes.
 */
using System.Globalization;

namespace Vrel.App;

/// <summary>Counts minutes and seconds down on a label, in game time.</summary>
public sealed class TimerCountdown : Component
{
    public int countdownTime = 90;
    public bool autoStart;
    public Label lbl_timer = null!;

    private float currentTimer;
    private bool countdown;
    private int shownSeconds = -1;

    public delegate void CountdownEndAction();

    public event CountdownEndAction? OnCountdownEnd;

    public float SecondsLeft => currentTimer;

    /// <summary>Refills the time, and neither starts nor stops it.</summary>
    public void Reset()
    {
        currentTimer = countdownTime;
        RefreshLabel();
    }

    public void Resume() => countdown = true;

    public void Pause() => countdown = false;

    protected override void OnStart()
    {
        Reset();
        countdown |= autoStart;
    }

    protected override void OnUpdate()
    {
        if (!countdown)
        {
            return;
        }

        currentTimer -= Time.Delta;
        // Stopping and clamping come before the event, so a handler may call Reset and Resume to
        // start another round, and the label then shows the refilled time.
        if (currentTimer <= 0)
        {
            countdown = false;
            currentTimer = 0;
            OnCountdownEnd?.Invoke();
        }

        RefreshLabel();
    }

    protected override void OnDisable() => currentTimer = 0;

    private void RefreshLabel()
    {
        if (shownSeconds == (int)currentTimer)
        {
            return;
        }

        // The cast drops the fraction: 89.9 seconds left becomes 89 and reads 01:29.
        shownSeconds = (int)currentTimer;
        var (minutes, seconds) = Math.DivRem(shownSeconds, 60);
        lbl_timer.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);
    }
}
