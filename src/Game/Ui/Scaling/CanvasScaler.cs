namespace Vrel.Ui;

/// <summary>
/// Fits a layout drawn for a reference size to the stage, by its width, its height or a blend of the two.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; init; } = Stage.Size;

    /// <summary>0 matches the width and 1 the height.</summary>
    public float MatchWidthOrHeight { get; set; }

    protected override void OnStart()
    {
        var ratio = Stage.Size / ReferenceSize;
        Node.Scale = new(float.Lerp(ratio.X, ratio.Y, MatchWidthOrHeight));
    }
}
