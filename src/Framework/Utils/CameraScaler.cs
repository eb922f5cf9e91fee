namespace Helmbright.Utils;

/// <summary>Keeps the width that the main camera sees the same on every shape of screen.</summary>
public sealed class CameraScaler : Component
{
    private const float UltraWideAspect = 2.1f;

    public bool maintainWidth = true;

    /// <summary>Half the width that is seen, in world units.</summary>
    public float magidWidth = Camera.DefaultHalfWidth;

    /// <summary>Width over height of what the camera draws on.</summary>
    public float aspect = Camera.Aspect;

    public void AdjustFormationScale(Node formation)
    {
        if (aspect > UltraWideAspect)
        {
            formation.Scale = Vector2.One;
        }
    }

    protected override void OnUpdate()
    {
        if (maintainWidth)
        {
            Camera.Main?.OrthographicSize = magidWidth / aspect;
        }
    }
}
