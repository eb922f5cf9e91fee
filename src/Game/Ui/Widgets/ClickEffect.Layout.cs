/*
 * Builds the ripple's two-state animator: Click runs Spread for its length, then falls back to
 * Idle, which hides the ring and marks it as reusable for the pool.
 */
namespace Vrel.Ui;

public sealed partial class ClickEffect
{
    private const float Seconds = 0.3f;

    public static Node Build() =>
        Point("ClickEffect").Sorted(Layers.Errors + 100).With(new ClickEffect { effectTemplate = new(Ripple) });

    private static Node Ripple()
    {
        var ring = Kit.Icon("kit/ring", 120).Tinted(Palette.Light).Faded(0);
        var idle = new AnimatorState(Idle) { Entered = () => ring.Alpha = 0, Exits = [(Click, Click)] };
        var spreading = new AnimatorState(Click, Seconds) { Sample = Spread, Next = Idle };
        return ring.With(new Animator(idle, spreading) { InRealTime = true });

        void Spread(float time)
        {
            // Halfway, at 0.15 seconds, done is 0.5 and alpha 0.45; capping at 1 keeps a late
            // frame from making alpha negative.
            var done = MathF.Min(time / Seconds, 1);
            ring.Scale = new(float.Lerp(0.2f, 1, Ease.OutQuad(done)));
            ring.Alpha = 0.9f * (1 - done);
        }
    }
}
