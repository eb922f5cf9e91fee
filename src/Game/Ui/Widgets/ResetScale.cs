namespace Vrel.Ui;

/// <summary>Undoes whatever an interrupted animation left of its node's scale.</summary>
public sealed class ResetScale : Component
{
    public Vector2 defaultScale = Vector2.One;

    protected override void OnEnable() => Node.Scale = defaultScale;

    protected override void OnDisable() => Node.Scale = defaultScale;
}
