namespace Vrel.Engine;

public sealed partial class Node
{
    // The place that the parent's row, column or grid gave, measured from the parent's upper left corner.
    private Rect? slot;
    private Vector2 contentSize;
    private Vector2 arrangedExtent;
    private bool needsLayout = true;

    /// <summary>The axes on which the node takes the size of its text, or of its row, column or grid.</summary>
    public Axes Fit { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The widest that fitting may make the node.</summary>
    public float MaxWidth { get; set => SetLayoutValue(ref field, value); } = float.PositiveInfinity;

    /// <summary>When set, a row, column or grid leaves this child to its anchors.</summary>
    public bool IgnoresLayout { get; set => SetLayoutValue(ref field, value); }

    internal bool StretchesWidth => AnchorMin.X != AnchorMax.X;

    internal bool StretchesHeight => AnchorMin.Y != AnchorMax.Y;

    internal bool FitsWidth => (Fit & Axes.Horizontal) != 0 && !StretchesWidth;

    internal bool FitsHeight => (Fit & Axes.Vertical) != 0 && !StretchesHeight;

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.needsLayout = true;
        }
    }

    /// <summary>
    /// Settles layout now instead of at the frame's end, for code that reads sizes it has just changed.
    /// </summary>
    public void LayOutNow()
    {
        if (Parent is not null && active)
        {
            Parent.LayOutNow();
        }
        else
        {
            LayOut();
        }
    }

    /// <summary>The size the node would like, given the room it has across.</summary>
    internal Vector2 Measure(float room)
    {
        var fitsWidth = (Fit & Axes.Horizontal) != 0;
        var width = StretchesWidth || fitsWidth ? MathF.Min(room, MaxWidth) : Size.X;
        var content = Fit != Axes.None && Get<IMeasured>() is { } measured ? measured.Measure(width) : default;
        return new(
            fitsWidth ? MathF.Min(content.X, width) : MathF.Max(Size.X, 0),
            (Fit & Axes.Vertical) != 0 ? content.Y : MathF.Max(Size.Y, 0));
    }

    internal void Place(Rect? place) => slot = place;

    internal void LayOut()
    {
        if (slot is null && Fit != Axes.None && (needsLayout || StretchesWidth))
        {
            contentSize = Measure(StretchesWidth ? Extent.X : float.PositiveInfinity);
        }

        var extent = Extent;
        if (!needsLayout && extent == arrangedExtent)
        {
            return;
        }

        needsLayout = false;
        arrangedExtent = extent;
        Get<LayoutGroup>()?.Arrange(extent);
        foreach (var child in children)
        {
            if (child.active)
            {
                child.LayOut();
            }
        }
    }

    private void SetLayoutValue<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            InvalidateLayout();
        }
    }
}
