namespace Vrel.App;

/// <summary>Spins its node like a wheel.</summary>
public sealed class UI_Rotator : Component
{
    /// <summary>In degrees a second.</summary>
    public int speed = 360;
    public bool clockwise = true;

    protected override void OnUpdate() =>
        Node.Rotation = (Node.Rotation + Time.Delta * (clockwise ? -speed : speed)) % 360;
}
