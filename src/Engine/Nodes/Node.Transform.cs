namespace Vrel.Engine;

// Everywhere, y points up and angles are in degrees, counter-clockwise. Global space is the canvas, with
// (0, 0) at its centre.
public sealed partial class Node
{
    /// <summary>The corner of the parent, from (0, 0) to (1, 1), that this node's lower left hangs from.</summary>
    public Vector2 AnchorMin { get; set => SetLayoutValue(ref field, value); } = Anchor.Center;

    /// <summary>Where it differs from <see cref="AnchorMin"/>, the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => SetLayoutValue(ref field, value); } = Anchor.Center;

    /// <summary>The point of its own rectangle that the node is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from its anchor, or from its place in a row, column or grid.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size asked for. On a stretched axis it is added to the span between the anchors.</summary>
    public Vector2 Size { get; set => SetLayoutValue(ref field, value); }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float Rotation { get; set; }

    /// <summary>Fades this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through this node and all below it.</summary>
    public bool ReceivesInput { get; set; } = true;

    /// <summary>
    /// A fade of its own for whatever lays this node under something else, so that it never fights the node's own
    /// <see cref="Alpha"/>.
    /// </summary>
    public float CoverAlpha { get; set; } = 1;

    /// <summary>
    /// While true, the pointer passes through this node and all below it, apart from <see cref="ReceivesInput"/>,
    /// which stays the node's own.
    /// </summary>
    public bool Covered { get; set; }

    /// <summary>The size the node really has, after stretching and layout.</summary>
    public Vector2 Extent => ExtentWithin(IsStretched && slot is null ? ParentRect.Size : default);

    /// <summary>The node's rectangle in its own space, where the pivot is (0, 0).</summary>
    public Rect Rect => RectOf(Extent);

    /// <summary>The pivot's position in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => Origin(ParentRect) + Position;
        set => Position = value - Origin(ParentRect);
    }

    /// <summary>The pivot's position on the canvas.</summary>
    public Vector2 GlobalPosition
    {
        get => GlobalMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The upright rectangle that the node covers on the canvas.</summary>
    public Rect GlobalRect => Rect.Transform(GlobalMatrix);

    public Vector2 GlobalScale => Scale * (Parent?.GlobalScale ?? Vector2.One);

    public Matrix3x2 GlobalMatrix => MatrixWithin(ParentRect) * (Parent?.GlobalMatrix ?? Matrix3x2.Identity);

    private Rect ParentRect => Parent?.Rect ?? Stage.Bounds;

    private bool IsStretched => AnchorMin != AnchorMax;

    public Vector2 ToGlobal(Vector2 local) => Vector2.Transform(local, GlobalMatrix);

    public Vector2 ToLocal(Vector2 global) =>
        Matrix3x2.Invert(GlobalMatrix, out var inverse) ? Vector2.Transform(global, inverse) : Vector2.Zero;

    public bool Contains(Vector2 global) => Rect.Contains(ToLocal(global));

    internal Rect RectWithin(Rect parent) => RectOf(ExtentWithin(parent.Size));

    internal Matrix3x2 MatrixWithin(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = Origin(parent) + Position;
        return matrix;
    }

    private Rect RectOf(Vector2 extent) => new(-Pivot * extent, (Vector2.One - Pivot) * extent);

    private Vector2 Origin(Rect parent) => slot is { } place
        ? new Vector2(parent.Min.X, parent.Max.Y) + place.Min + place.Size * Pivot
        : parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Vector2 ExtentWithin(Vector2 parentSize)
    {
        if (slot is { } place)
        {
            return place.Size;
        }

        var extent = parentSize * (AnchorMax - AnchorMin) + Size;
        return new(FitsWidth ? contentSize.X : extent.X, FitsHeight ? contentSize.Y : extent.Y);
    }
}
