namespace Vrel.App;

/// <summary>Spins its node about the vertical axis, like a coin on its edge.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private float angle;
    private float fullWidth;

    protected override void OnStart() => fullWidth = Node.Scale.X;

    protected override void OnUpdate()
    {
        angle = (angle + Time.Delta * DegreesPerSecond) % 360;
        Node.Scale = Node.Scale with { X = fullWidth * MathF.Cos(float.DegreesToRadians(angle)) };
    }
}
