namespace Vrel.Engine;

/// <summary>Makes the children of its node live in world units, seen through the main camera.</summary>
public sealed class WorldSpace : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        Node.Scale = new Vector2(Camera.Main?.PixelsPerUnit ?? Camera.DefaultPixelsPerUnit);
        Node.Position = Camera.Main?.ToCanvas(Vector2.Zero) ?? Vector2.Zero;
    }
}
