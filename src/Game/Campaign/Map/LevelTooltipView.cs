/*
 * Builds the tooltip faded out, and shows or hides it by fading the whole node. Both ways go
 * through Fade, which also decides whether it can be pressed.
 */
namespace Vrel.Campaign;

/// <summary>The pin that names the current level over its mark. A press on either starts the level.</summary>
public sealed class LevelTooltipView : Component
{
    private Label levelText = null!;

    public static Node Build(Action pressed)
    {
        var view = new LevelTooltipView();
        return Point("Tooltip",
            Column(-14, Kit.Pill(Kit.Heading(out view.levelText).Tinted(Palette.Light)), Kit.Icon("map/pin", 84))
                .At(Anchor.Bottom, 0, 26).With(new Sway { Shift = new(0, 7), Period = 1.3f }),
            Group("CurrentLevel").Sized(130, 240).Moved(0, 50).Pressable().OnClick(pressed))
            .Faded(0).With(view);
    }

    public void SetText(string text) => levelText.Text = text;

    public Task Show(float duration) => Fade(1, duration);

    public Task Hide(float duration) => Fade(0, duration);

    private async Task Fade(float alpha, float duration)
    {
        // Set before the fade, so a tooltip on its way out already ignores presses.
        Node.ReceivesInput = alpha > 0;
        // Stops an earlier fade, which would otherwise pull the alpha the other way.
        Node.KillTweens();
        await Node.FadeTo(alpha, duration);
    }
}
