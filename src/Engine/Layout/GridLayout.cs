namespace Vrel.Engine;

/// <summary>Fills rows of equal cells, left to right and downwards. Each child gets the cell's size.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 1;

    /// <summary>With less than a full row, it is only as wide as the cells that are taken.</summary>
    public bool FitsColumns { get; set; }

    public Vector2 Cell { get; set; }

    public Vector2 Gap { get; set; }

    private protected override Vector2 MeasureChildren(float room)
    {
        var count = 0;
        foreach (var child in Node.ChildSpan)
        {
            count += TakesPart(child) ? 1 : 0;
        }

        var rows = (count + Columns - 1) / Columns;
        var columns = FitsColumns ? Math.Min(Columns, count) : Columns;
        return Vector2.Max(new Vector2(columns, rows) * (Cell + Gap) - Gap, Vector2.Zero);
    }

    private protected override void ArrangeChildren(Vector2 room)
    {
        var lead = Lead(room - MeasureChildren(room.X));
        var index = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (TakesPart(child))
            {
                Place(child, lead + new Vector2(index % Columns, index / Columns) * (Cell + Gap), Cell);
                index++;
            }
        }
    }
}
