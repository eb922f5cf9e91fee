namespace Vrel.Ui;

/// <summary>Has a scaler match the width of a narrow stage and the height of a wide one.</summary>
public sealed class CanvasDynamicScaler : Component
{
    public float targetAspectRatio = 1.7777778f;
    public CanvasScaler canvasScaler = null!;

    public void SetMatchWidthOrHeight(CanvasScaler scaler, float windowAspect) =>
        scaler.MatchWidthOrHeight = (windowAspect / targetAspectRatio) switch
        {
            < 0.95f => 0,
            > 1.05f => 1,
            _ => scaler.MatchWidthOrHeight,
        };

    protected override void OnCreate() => SetMatchWidthOrHeight(canvasScaler, Camera.Aspect);
}
