namespace Vrel.Ui;

public sealed partial class VFXRewardAnimator
{
    private const int Icons = 8;

    public static Node Build()
    {
        var burst = Point("Burst");
        var icons = new Image[Icons];
        for (var i = 0; i < Icons; i++)
        {
            // The icons scatter in a ring, low enough to dip before they rise to the bar.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Icons);
            var bend = burst.Add(Point("Bend").Moved(cos * 420, sin * 300 - 160));
            burst.Add(Kit.Icon(out icons[i], 72).With(new VFXRewardItemAnimator { firstTarget = bend }));
        }

        return burst.With(new VFXRewardAnimator
        {
            rewards = icons,
            scales = [0.75f, 1],
            speeds = [0.9f, 1, 1.1f, 1.25f, 1.4f, 1.6f],
        });
    }
}
