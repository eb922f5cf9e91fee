// In the root namespace, so that the game's code finds it before the framework's component of the same name.
namespace Vrel;

/// <summary>Keeps the width that the main camera sees.</summary>
public sealed class CameraScaler : Component
{
    private const float WideAspect = 2.1f;

    public bool maintainWidth = true;
    public float magidWidth = Camera.DefaultHalfWidth;

    /// <summary>Takes a formation's enlargement back where the view is too flat to hold it.</summary>
    public static void AdjustFormationScale(Node t, float aspect = Camera.Aspect)
    {
        if (aspect > WideAspect)
        {
            t.Scale = Vector2.One;
        }
    }

    protected override void OnUpdate()
    {
        if (maintainWidth)
        {
            Camera.Main?.OrthographicSize = magidWidth / Camera.Aspect;
        }
    }
}
