namespace Vrel.Engine;

/// <summary>Each changes a node and returns it, so that a layout reads as one expression.</summary>
public static class NodeModifiers
{
    public static Node Named(this Node node, string name) => node.Do(_ => node.Name = name);

    public static Node Ref(this Node node, out Node reference) => reference = node;

    /// <summary>Hands out the first component of a type on the node or below it.</summary>
    public static Node Ref<T>(this Node node, out T component)
        where T : Component
    {
        component = node.Find<T>(includeInactive: true) ?? node.Require<T>();
        return node;
    }

    public static Node With(this Node node, Component component) => node.Add(component).Node;

    public static Node With<T>(this Node node, out T component)
        where T : Component, new() => node.With(component = new T());

    /// <summary>Sets up the first component of a type on the node or below it.</summary>
    public static Node Set<T>(this Node node, Action<T> setUp)
        where T : Component => node.Ref(out T component).Do(_ => setUp(component));

    public static Node Do(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    public static Node Containing(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    /// <summary>
    /// Adds children that a row, column or grid leaves to their anchors, such as a badge on a corner.
    /// </summary>
    public static Node Overlaid(this Node node, params Node[] children) =>
        node.Containing(children.Select(child => child.Do(_ => child.IgnoresLayout = true)));

    /// <summary>Starts it inactive.</summary>
    public static Node Hidden(this Node node) => node.Do(_ => node.Active = false);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Sized(this Node node, float width, float height) => node.Wide(width).Tall(height);

    public static Node Wide(this Node node, float width) => node.Fix(0, Axes.Horizontal, width);

    public static Node Tall(this Node node, float height) => node.Fix(1, Axes.Vertical, height);

    /// <summary>Fits its content up to a width, beyond which text wraps or shrinks.</summary>
    public static Node AtMost(this Node node, float width) => node.Do(_ => node.MaxWidth = width);

    /// <summary>
    /// Puts the node's own such point on that point of its parent. From an edge the offsets go inwards, as
    /// margins do; from the middle they go rightwards and upwards. An axis that fills is left as it is.
    /// </summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        var offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        for (var axis = 0; axis < 2; axis++)
        {
            if (node.AnchorMin[axis] == node.AnchorMax[axis])
            {
                node.Hang(axis, anchor[axis], anchor[axis], anchor[axis], offset[axis]);
            }
        }

        return node;
    }

    /// <summary>Puts the node's pivot, wherever that is, at an offset from a point of its parent.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, float right = 0, float up = 0) =>
        node.Do(_ => (node.AnchorMin, node.AnchorMax, node.Position) = (anchor, anchor, new(right, up)));

    /// <summary>Shifts it from where it would be, also within a row, column or grid.</summary>
    public static Node Moved(this Node node, float right, float up) =>
        node.Do(_ => node.Position += new Vector2(right, up));

    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    public static Node Fill(this Node node, float left, float top, float right, float bottom) =>
        node.FillWidth(left, right).FillHeight(top, bottom);

    /// <summary>
    /// Takes its parent's width, or in a row a share of the room left over. Margins are for anchors only.
    /// </summary>
    public static Node FillWidth(this Node node, float left = 0, float right = 0) => node.Stretch(0, left, right);

    /// <summary>Takes its parent's height, or in a column a share of the room left over.</summary>
    public static Node FillHeight(this Node node, float top = 0, float bottom = 0) => node.Stretch(1, bottom, top);

    public static Node Scaled(this Node node, float scale) => node.Do(_ => node.Scale *= scale);

    public static Node Mirrored(this Node node) => node.Do(_ => node.Scale *= new Vector2(-1, 1));

    public static Node Rotated(this Node node, float degrees) => node.Do(_ => node.Rotation = degrees);

    public static Node Faded(this Node node, float alpha) => node.Do(_ => node.Alpha = alpha);

    public static Node Tinted(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    public static Node Sorted(this Node node, int order) => node.With(new Canvas(order));

    public static Node Blocking(this Node node) => node.With(new Blocker());

    public static Node Masked(this Node node, float radius = 0) => node.With(new Mask { Radius = radius });

    /// <summary>Draws a sprite behind the node's children, over its whole rectangle.</summary>
    public static Node On(this Node node, string address) =>
        node.With(new Image { Sprite = Assets.Sprite(address), Mode = ImageMode.Stretch });

    public static Node Padded(this Node node, float all) => node.Padded(all, all);

    public static Node Padded(this Node node, float sides, float ends) => node.Padded(sides, ends, sides, ends);

    public static Node Padded(this Node node, float left, float top, float right, float bottom) =>
        node.Do(_ => node.Require<LayoutGroup>().Padding = new(left, top, right, bottom));

    /// <summary>Where a label's text, or the children of a row, column or grid, sit in the room they have.</summary>
    public static Node Aligned(this Node node, Vector2 alignment)
    {
        if (node.Get<Label>() is { } label)
        {
            label.Alignment = alignment;
        }
        else
        {
            node.Require<LayoutGroup>().Alignment = alignment;
        }

        return node;
    }

    /// <summary>Wires a listener, for good, to the first button on the node or below it.</summary>
    public static Node OnClick(this Node node, Action listener) =>
        node.Set<Button>(button => button.Clicked.Wire(listener));

    private static Node Fix(this Node node, int axis, Axes axes, float length)
    {
        if (node.AnchorMin[axis] != node.AnchorMax[axis])
        {
            node.Hang(axis, 0.5f, 0.5f, 0.5f, 0);
        }

        node.Fit &= ~axes;
        node.Size = node.Size.WithElement(axis, length);
        return node;
    }

    private static Node Stretch(this Node node, int axis, float before, float after)
    {
        node.Hang(axis, 0, 1, 0.5f, (before - after) / 2);
        node.Size = node.Size.WithElement(axis, -before - after);
        return node;
    }

    private static void Hang(this Node node, int axis, float min, float max, float pivot, float offset)
    {
        node.AnchorMin = node.AnchorMin.WithElement(axis, min);
        node.AnchorMax = node.AnchorMax.WithElement(axis, max);
        node.Pivot = node.Pivot.WithElement(axis, pivot);
        node.Position = node.Position.WithElement(axis, offset);
    }
}
