/*
 * Build puts the label and its countdown on one plate and hands the countdown to the caller. Each
 * update then reads the seconds left and restyles the label near the end.
 */
namespace Vrel.Combat;

/// <summary>The plate that shows the time limit. It turns red and beats through the last seconds.</summary>
public sealed class BattleClock(TimerCountdown countdown) : Component
{
    private const int WarningSeconds = 10;

    private int lastSecond;

    public static Node Build(out TimerCountdown countdown)
    {
        var plate = Row(14, Kit.Icon("icons/timer", 56), Kit.Title(out var label).Wide(150)).Named("Clock")
            .Sized(280, 100).Padded(0, 0, 0, 14).On("battle/plate");
        countdown = new TimerCountdown { lbl_timer = label };
        return plate.With(countdown).With(new BattleClock(countdown));
    }

    protected override void OnUpdate()
    {
        var second = (int)countdown.SecondsLeft;
        // The cast drops the fraction, so the warning starts just below 11 seconds. Comparing with
        // the last second gives one beat per second, not per frame.
        if (second <= WarningSeconds && second != lastSecond)
        {
            countdown.lbl_timer.Color = Palette.Danger;
            countdown.lbl_timer.Node.PunchScale(0.25f, 0.3f, elasticity: 0);
        }

        lastSecond = second;
    }
}
