namespace Vrel.App;

/// <summary>Jolts its node about, mostly up and down, and otherwise holds it where it started.</summary>
public sealed class CameraShake : Component
{
    private const float SidewaysShare = 0.3f;

    private float shakeTimer;
    private float shakeAmount;
    private Vector2 startPos;

    /// <summary>The one made last.</summary>
    public static CameraShake? myCameraShake { get; private set; }

    public void ShakeCamera(float shakePwr, float shakeDur)
    {
        shakeTimer = shakeDur;
        shakeAmount = shakePwr;
    }

    protected override void OnCreate()
    {
        myCameraShake = this;
        startPos = Node.Position;
    }

    protected override void OnUpdate()
    {
        if (shakeTimer < 0)
        {
            Node.Position = startPos;
            return;
        }

        // The jolts add up, so during a pause they would carry the view away.
        if (Time.Delta > 0)
        {
            Node.Position += Rng.InsideUnitCircle * new Vector2(shakeAmount * SidewaysShare, shakeAmount);
            shakeTimer -= Time.Delta;
        }
    }
}
