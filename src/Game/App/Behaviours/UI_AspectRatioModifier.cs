namespace Vrel.App;

/// <summary>Sets its node a fraction of the screen's height above, or below, its parent's origin.</summary>
public sealed class UI_AspectRatioModifier : Component
{
    /// <summary>What the height is divided by. At 0 the node stays where it is.</summary>
    public float screenFactor;
    public bool negative;

    public float CalculateYAxisPosition() => Stage.Height / screenFactor;

    protected override void OnCreate()
    {
        if (screenFactor != 0)
        {
            Node.LocalPosition = Node.LocalPosition with { Y = (negative ? -1 : 1) * CalculateYAxisPosition() };
        }
    }
}
