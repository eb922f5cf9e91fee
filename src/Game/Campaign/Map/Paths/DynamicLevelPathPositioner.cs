using System.Collections;

namespace Vrel.Domain.VisualPath;

/// <summary>Spreads the marks below it along a curve, which is in its own node's space.</summary>
public sealed class DynamicLevelPathPositioner(BezierPath pathCreator) : Component
{
    /// <summary>As a fraction of the curve. It counts only without <see cref="automaticDistribution"/>.</summary>
    public float spaceBetweenMarks;

    public bool automaticDistribution = true;
    public PathEnd endOfPathInstruction = PathEnd.Stop;

    private List<LevelMarkSelector> levelMarkSelectors = [];

    /// <param name="index">Between two whole numbers, a point on the way from one mark to the next.</param>
    /// <param name="count">How many marks there are.</param>
    public Vector2 PlaceOf(float index, int count)
    {
        var step = automaticDistribution ? 1f / Math.Max(count - 1, 1) : spaceBetweenMarks;
        return pathCreator.PointAt(index * step, endOfPathInstruction);
    }

    public Node[] SetLevelMarks() => [.. levelMarkSelectors.Select(mark => mark.Node)];

    public void PositionMarks(IReadOnlyCollection<Node> levelMarks)
    {
        foreach (var (index, mark) in levelMarks.Index())
        {
            mark.GlobalPosition = Node.ToGlobal(PlaceOf(index, levelMarks.Count));
        }
    }

    protected override void OnCreate() => levelMarkSelectors = Node.FindAll<LevelMarkSelector>();

    protected override void OnStart() => StartRoutine(PositionOnceLaidOut());

    private IEnumerator PositionOnceLaidOut()
    {
        yield return null;
        PositionMarks(SetLevelMarks());
    }
}
