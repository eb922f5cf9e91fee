namespace Vrel.Ui;

/// <summary>Brings its node in each time it is shown. It runs in real time, so a pause menu has one too.</summary>
public sealed class Entrance : Component
{
    public const float Seconds = 0.22f;

    private Tween? motion;

    /// <summary>The scale it grows from.</summary>
    public float FromScale { get; init; } = 1;

    /// <summary>The offset it slides in from.</summary>
    public Vector2 FromOffset { get; init; }

    public float Delay { get; init; }

    protected override void OnEnable()
    {
        var (scale, shown) = (Node.Scale, 1f);
        Show(0);
        motion = Tween.To(Node, 0, 1, Seconds, Show).Eased(Ease.OutBack).Delayed(Delay).InRealTime();

        void Show(float t)
        {
            Node.Alpha = Math.Clamp(t, 0, 1);
            Node.Scale = scale * float.Lerp(FromScale, 1, t);
            Node.Position += FromOffset * (shown - t);
            shown = t;
        }
    }

    protected override void OnDisable() => motion?.Kill(complete: true);
}
