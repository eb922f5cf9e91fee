namespace Vrel.Combat;

/// <summary>The strip of floor under one column.</summary>
/// <param name="rowIndex">The column that it covers.</param>
/// <param name="corners">A convex outline in its node's space, counter-clockwise.</param>
public sealed class CharacterRowDropHandler(int rowIndex, Vector2[] corners) : Component
{
    public int RowIndex => rowIndex;

    public bool Contains(Vector2 global)
    {
        var point = Node.ToLocal(global);
        for (var i = 0; i < corners.Length; i++)
        {
            var (edge, toPoint) = (corners[(i + 1) % corners.Length] - corners[i], point - corners[i]);
            if (edge.X * toPoint.Y < edge.Y * toPoint.X)
            {
                return false;
            }
        }

        return true;
    }
}
