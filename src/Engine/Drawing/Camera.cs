namespace Vrel.Engine;

/// <summary>An orthographic view of the world. Its node's position, in world units, is the view's centre.</summary>
public sealed class Camera : Component
{
    public const float DefaultHalfWidth = 8.886975f;

    public const float Aspect = (float)Stage.Width / Stage.Height;

    /// <summary>Canvas units to a world unit, at the default size.</summary>
    public const float DefaultPixelsPerUnit = Stage.Width / 2 / DefaultHalfWidth;

    public static Camera? Main { get; private set; }

    /// <summary>Half the height that is seen, in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultHalfWidth / Aspect;

    public float PixelsPerUnit => Stage.Height / 2f / OrthographicSize;

    public Vector2 ToCanvas(Vector2 world) => (world - Node.Position) * PixelsPerUnit;

    protected override void OnCreate() => Main = this;

    protected override void OnDestroy() => Main = Main == this ? null : Main;
}
