namespace Vrel.App;

/// <summary>Centres a picture in the world and scales it to the longer side of the main camera's view.</summary>
public sealed class FullscreenSprite : Component
{
    protected override void OnCreate()
    {
        var height = 2 * (Camera.Main?.OrthographicSize ?? Camera.DefaultHalfWidth / Camera.Aspect);
        var width = height * Camera.Aspect;
        Node.LocalPosition = Vector2.Zero;
        Node.Scale = new(height <= width ? width / Node.Rect.Width : height / Node.Rect.Height);
    }
}
