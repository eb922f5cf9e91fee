namespace Vrel.Ui;

/// <summary>Counts a label down in real time, also while hidden, and tells when it has run out.</summary>
public class CountdownWithAction : Component
{
    public Label? countdownText;

    /// <summary>Seconds left.</summary>
    public float countdown;

    private CancellationTokenSource? cancellationTokenSource;

    public delegate void OnCountdownEndAction();

    public Listeners onCountdownEnd { get; } = new();

    /// <summary>Replaces a running countdown, which then never ends. One of no length ends within this call.</summary>
    public void StartCountdown(float countdown)
    {
        countdownText?.Text = countdown.ToTimeLeftString();
        Cancel();
        cancellationTokenSource = new CancellationTokenSource();
        Count(countdown, cancellationTokenSource.Token).Forget();
    }

    public virtual void SetCountdownText() => countdownText?.Text = countdown.ToTimeLeftString();

    public void AddOnCountdownEndAction(OnCountdownEndAction action) => onCountdownEnd.Add(action.Invoke);

    protected override void OnDestroy() => Cancel();

    private void Cancel()
    {
        cancellationTokenSource?.Cancel();
        cancellationTokenSource = null;
    }

    private async Task Count(float seconds, CancellationToken token)
    {
        countdown = seconds;

        // Each tick is due a second after the last was due, so that late frames do not add up.
        for (var due = Time.RealNow + 1; countdown > 0; due++)
        {
            await Frames.RealDelay((float)(due - Time.RealNow), token);
            if (IsDestroyed || token.IsCancellationRequested)
            {
                return;
            }

            countdown--;
            SetCountdownText();
        }

        onCountdownEnd.Invoke();
    }
}
