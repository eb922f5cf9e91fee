namespace Vrel.Ui;

/// <summary>One currency's burst of icons. It removes itself once they have had time to arrive.</summary>
public sealed partial class VFXRewardAnimator : Component
{
    private const float LifeSeconds = 1.5f;

    public Sprite? sprite;
    public Image[] rewards = [];

    /// <summary>Each icon takes one of the first two.</summary>
    public float[] scales = [];

    /// <summary>In flights a second. Each icon takes any but the last.</summary>
    public float[] speeds = [];

    public void SetVFX(Node origin, Node target, Sprite? sprite)
    {
        Node.GlobalPosition = origin.GlobalPosition;
        foreach (var icon in rewards)
        {
            icon.Node.Require<VFXRewardItemAnimator>().SetItemAnimatorData(origin, target, sprite);
        }

        After(LifeSeconds, Node.Destroy);
    }

    protected override void OnCreate()
    {
        foreach (var icon in rewards)
        {
            icon.Node.Scale = new(scales[Rng.Range(0, 2)]);
            icon.Sprite = sprite;
        }
    }
}
