/*
 * Shows a popup with a progress bar and reports through a callback how it ended. Build hands Skip
 * to both the popup and its button, while OnUpdate counts the time. Both ways lead to End, which
 * closes the popup and passes on the result.
 */
namespace Vrel.App;

/// <summary>Three seconds in the place of a video, over everything else. It can be skipped, for no reward.</summary>
public sealed class VideoStandIn : Component
{
    private const float Seconds = 3;

    private Action<AdResult> onEnd = null!;
    private Image progress = null!;
    private float watched;

    public static Node Build(Action<AdResult> onEnd)
    {
        // Made before the popup, whose handlers and progress bar refer to it, and attached to the
        // node last.
        var video = new VideoStandIn { onEnd = onEnd };
        var screen = Group("Screen",
            Kit.Backdrop("scenes/reveal"),
            Kit.Rays(Palette.Light, 1100).Faded(0.25f),
            Figure(out var star, 420, "sparkplug").At(Anchor.Center).Do(_ => star.Play("Idle")),
            Kit.Sparkles());
        return Kit.Popup("VideoStandIn", video.Skip, Kit.Frame(Kit.Heading(("Video", "title")), 1120, close: null,
                screen.Tall(460).Masked(radius: 24),
                Kit.Body(("Video", "stand_in")),
                Row(24,
                    Kit.Icon("icons/video", 64),
                    Kit.Bar(out video.progress, Palette.Gem).FillWidth(),
                    Kit.SmallButton("Skip", out _, ("Video", "skip"), Tone.Panel).Wide(280).OnClick(video.Skip))
                    .FillWidth()))
            .Set<Modal>(modal => modal.Layer = Layers.Loading - 10).With(video);
    }

    protected override void OnCreate() => progress.Fill = 0;

    protected override void OnUpdate()
    {
        // Counts real time, so a slowed or paused game does not hold it up. After 1.5 seconds the
        // bar stands at 1.5 / 3 = 0.5.
        watched += Time.RealDelta;
        progress.Fill = watched / Seconds;
        if (watched >= Seconds)
        {
            End(AdResult.Finished);
        }
    }

    private void Skip() => End(AdResult.Skipped);

    private void End(AdResult result)
    {
        // Keeps a skip and the full time from both reporting a result.
        if (!IsDestroyed)
        {
            Node.Destroy();
            onEnd(result);
        }
    }
}
