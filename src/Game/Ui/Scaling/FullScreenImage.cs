namespace Vrel.Ui;

/// <summary>Lets a picture overflow along one axis, so that it covers the stage whatever the scaler matches.</summary>
public sealed class FullScreenImage : Component
{
    private const float Endless = 9999;

    public CanvasScaler canvasScaler = null!;

    public int MatchScale(CanvasScaler scaler) => scaler.MatchWidthOrHeight <= 0.05f ? -1 : 1;

    public void FixAspectRatio(int scale) => (Node.AnchorMin, Node.AnchorMax, Node.Size) = scale < 0
        ? (Anchor.Bottom, Anchor.Top, new Vector2(Endless, 0))
        : (Anchor.Left, Anchor.Right, new Vector2(0, Endless));

    protected override void OnStart() => FixAspectRatio(MatchScale(canvasScaler));
}
