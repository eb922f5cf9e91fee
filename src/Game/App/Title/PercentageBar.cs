/*
 * Build makes the node tree and hands its image and label to the component, OnCreate shows zero,
 * and subclasses then call FillTo. Bar and text both change through Show, so they stay in step.
 */
namespace Vrel.App;

/// <summary>A loading bar that starts empty and writes its fill as a percentage.</summary>
public abstract class PercentageBar : Component
{
    private const float FillSeconds = 1;

    private Label loadingText = null!;
    private Image imgBar = null!;
    private Tween? loadingBarTween;

    protected static Node Build<T>(Words caption)
        where T : PercentageBar, new()
    {
        var bar = new T();
        return Column(14,
            Kit.Heading(caption),
            Kit.Bar(out bar.imgBar, Palette.Action, Kit.Number(out bar.loadingText)).Sized(1000, 56))
            .Named("LoadingBar").With(bar);
    }

    protected override void OnCreate() => Show(0);

    protected void FillTo(float value)
    {
        // Two running tweens would both write the fill; the new one sets off from wherever the old
        // one stopped.
        loadingBarTween?.Kill();
        loadingBarTween = Tween.To(Node, imgBar.Fill, value, FillSeconds, Show);
    }

    private void Show(float fill)
    {
        imgBar.Fill = fill;
        loadingText.Text = $"{MathF.Round(imgBar.Fill * 100)} %";
    }
}
