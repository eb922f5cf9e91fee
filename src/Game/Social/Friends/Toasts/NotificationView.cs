/*
 * Plays one toast from start to end each time Show is called: the sound and the 0.2 second fade
 * begin together, then a 2 second stay, then Hide, about 2.2 seconds in all.
 */
using Vrel.Domain.Windows;

namespace Vrel.Presentation.Friends;

/// <summary>One toast. It fades in, stays a moment and goes.</summary>
public sealed class NotificationView : BasicWindow
{
    private const float FadeSeconds = 0.2f;
    private const float StaySeconds = 2;

    private string sound = "";

    public static Node Build(out NotificationView view, string icon, Words words, string sound) =>
        Row(18, Kit.Icon(icon, 72), Kit.Heading(words).AtMost(1100)).Named("Toast").Padded(32, 16, 44, 24)
            .On("kit/panel-card-gold").Faded(0).With(view = new NotificationView { sound = sound });

    /// <summary>
    /// Returns at once while Play runs on, so the caller does not wait for the toast to go.
    /// </summary>
    public override void Show() => Play().Forget();

    private async Task Play()
    {
        base.Show();
        Sounds.Play(sound);
        await Node.FadeTo(1, FadeSeconds);
        await Frames.Delay(StaySeconds);
        Hide();
    }
}
