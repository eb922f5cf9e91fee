namespace Vrel.Engine;

/// <summary>The words that layouts are written in. <see cref="NodeModifiers"/> has the rest.</summary>
public static class Nodes
{
    /// <summary>A node that fills its parent, until it is given a size. Its children go by their anchors.</summary>
    public static Node Group(string name, params Node[] children) => new Node(name).Fill().Containing(children);

    /// <summary>A node with a <typeparamref name="T"/>, whose fields its children can be wired to.</summary>
    public static Node Group<T>(string name, Func<T, Node[]> children)
        where T : Component, new() => Group(name).With(out T owner).Containing(children(owner));

    /// <summary>A node without a size, to hang things from.</summary>
    public static Node Point(string name, params Node[] children) => new Node(name).Containing(children);

    /// <summary>Children side by side. It fits them, until it is given a size or made to fill.</summary>
    public static Node Row(float gap, params Node[] children) => Laid("Row", new RowLayout { Gap = gap }, children);

    /// <summary>Children one below another. It fits them, until it is given a size or made to fill.</summary>
    public static Node Column(float gap, params Node[] children) =>
        Laid("Column", new ColumnLayout { Gap = gap }, children);

    public static Node Grid(int columns, Vector2 cell, float gap, params Node[] children) =>
        Laid("Grid", new GridLayout { Columns = columns, Cell = cell, Gap = new(gap) }, children);

    /// <summary>Takes up the room left over in a row or column.</summary>
    public static Node Spacer() => Group("Spacer");

    /// <summary>A sprite at its natural size.</summary>
    public static Node Picture(string address) => Picture(out _, address);

    public static Node Picture(out Image image, string? address = null)
    {
        var sprite = address is null ? null : Assets.Sprite(address);
        image = new Image { Sprite = sprite };
        return new Node(sprite?.Name ?? "Picture") { Size = sprite?.Size ?? default }.With(image);
    }

    /// <summary>A flat colour that fills its parent, until it is given a size.</summary>
    public static Node Shade(Color color, float radius = 0) =>
        Group("Shade").With(new Box { Color = color, Radius = radius });

    /// <summary>A label that fits its text, until it is given a size or made to fill.</summary>
    public static Node Text(out Label label, TextStyle style, Color color, string text = "")
    {
        label = new Label { Style = style, Color = color, Text = text };
        return new Node("Text") { Fit = Axes.Both }.With(label);
    }

    /// <summary>A jointed figure in a square of the given side, placed by its feet.</summary>
    public static Node Figure(out Puppet puppet, float size, string? rig = null)
    {
        puppet = new Puppet { Rig = rig is null ? null : Assets.Rig(rig) };
        return new Node(rig ?? "Figure") { Size = new(size), Pivot = Rig.FeetPivot }.With(puppet);
    }

    /// <summary>A window that fills its parent, onto content as long as it likes and as broad as the window.</summary>
    public static Node Scroll(out ScrollView view, Node content, bool horizontal = false)
    {
        _ = horizontal ? content.At(Anchor.Left).FillHeight() : content.At(Anchor.Top).FillWidth();
        view = new ScrollView(content, horizontal);
        return Group("Scroll", content).With(new Mask()).With(view);
    }

    /// <summary>Its children live in world units, seen through the main camera.</summary>
    public static Node World(params Node[] children) => Point("World", children).With(new WorldSpace());

    /// <summary>Within the world, a node whose children are in canvas units again.</summary>
    public static Node InWorld(string name, params Node[] children) =>
        Point(name, children).Scaled(1 / Camera.DefaultPixelsPerUnit);

    private static Node Laid(string name, LayoutGroup layout, Node[] children) =>
        new Node(name) { Fit = Axes.Both }.With(layout).Containing(children);
}
