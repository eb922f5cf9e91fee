namespace Vrel.Ui;

/// <summary>Keeps a decoration alive: it bobs, breathes or turns about where its layout put it.</summary>
public sealed class Sway : Component
{
    private float applied;

    public Vector2 Shift { get; init; }

    public float Swell { get; init; }

    public float DegreesPerSecond { get; init; }

    public float Period { get; init; } = 1.6f;

    protected override void OnUpdate()
    {
        var wave = (float)Math.Sin(Time.RealNow * Math.Tau / Period);
        Node.Position += Shift * (wave - applied);
        Node.Scale *= (1 + Swell * wave) / (1 + Swell * applied);
        Node.Rotation = (Node.Rotation + DegreesPerSecond * Time.RealDelta) % 360;
        applied = wave;
    }
}
