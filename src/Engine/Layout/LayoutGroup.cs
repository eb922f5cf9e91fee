namespace Vrel.Engine;

/// <summary>Places its node's active children. A child's own position is then an offset from its place.</summary>
public abstract class LayoutGroup : Component, IMeasured
{
    public Edges Padding { get; set; }

    /// <summary>Where the children sit when they leave room over.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Vector2 Measure(float room) => MeasureChildren(room - Padding.Total.X) + Padding.Total;

    internal void Arrange(Vector2 extent)
    {
        foreach (var child in Node.ChildSpan)
        {
            if (child.IgnoresLayout)
            {
                child.Place(null);
            }
        }

        ArrangeChildren(extent - Padding.Total);
    }

    private protected static bool TakesPart(Node child) => child.Active && !child.IgnoresLayout;

    private protected abstract Vector2 MeasureChildren(float room);

    private protected abstract void ArrangeChildren(Vector2 room);

    /// <summary>The share of the room left over that goes before the children, rightwards and downwards.</summary>
    private protected Vector2 Lead(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <param name="child">The child to place.</param>
    /// <param name="offset">Rightwards and downwards from the padding's upper left corner.</param>
    /// <param name="size">The size it gets.</param>
    private protected void Place(Node child, Vector2 offset, Vector2 size)
    {
        var min = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y - size.Y);
        child.Place(new Rect(min, min + size));
    }
}
