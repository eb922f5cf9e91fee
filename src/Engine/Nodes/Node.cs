namespace Vrel.Engine;

/// <summary>
/// An object in a scene: a rectangle with children and components. A tree is inert while it is being built,
/// and comes to life when it is put into a scene.
/// </summary>
public sealed partial class Node(string name = "")
{
    // Both arrays are replaced, never changed, so that a loop over one survives whatever its body does.
    private Node[] children = [];
    private Component[] components = [];
    private bool active = true;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public Scene? Scene { get; private set; }

    /// <summary>The children, without those that have been destroyed.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. Changing it enables or disables all below before it returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                InvalidateLayout();
                Refresh([this]);
            }
        }
    }

    /// <summary>Whether the node is in a scene, and it and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>
    /// True from the moment of <see cref="Destroy"/>, though the node stays usable to the frame's end.
    /// </summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its siblings. Later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Array.IndexOf(Parent?.children ?? [], this);
        set
        {
            if (Parent is { } parent && !IsDestroyed)
            {
                var others = parent.children.Without(this);
                var index = Math.Clamp(value, 0, others.Length);
                parent.children = [.. others[..index], this, .. others[index..]];
                parent.InvalidateLayout();
            }
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal ReadOnlySpan<Node> ChildSpan => children;

    internal ReadOnlySpan<Component> ComponentSpan => components;

    /// <summary>Adds a child. Under an active parent it is injected, created and enabled before this returns.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds a component. On an active node it is injected, created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components = [.. components, component];
        InvalidateLayout();
        if (Scene is not null && !IsDestroyed)
        {
            component.Enter(Scene);
            component.CreateIfDue();
            component.SyncEnabled();
        }

        return component;
    }

    public void SetParent(Node parent, bool keepGlobalPosition = false)
    {
        if (IsDestroyed)
        {
            return;
        }

        var position = keepGlobalPosition ? GlobalPosition : default;
        Detach();
        Parent = parent;
        parent.children = [.. parent.children, this];
        InvalidateLayout();
        if (keepGlobalPosition)
        {
            GlobalPosition = position;
        }

        if (parent.IsDestroyed)
        {
            Destroy();
        }
        else if (parent.Scene is { } scene)
        {
            Enter(scene, [this]);
        }
    }

    /// <summary>Lifts the node out of its scene, so that it outlives every scene change.</summary>
    public void KeepAcrossScenes() => SetParent(Scenes.Lasting.Root);

    /// <summary>Takes the node out of lookups, layout and drawing now, and ends it at the frame's end.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Doom();
            Stage.AtFrameEnd(Dismantle);
        }
    }

    public void DestroyNow()
    {
        Doom();
        Dismantle();
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
        {
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    internal static Node RootOf(Scene scene) => new(scene.Name) { Scene = scene, IsActiveInScene = true };

    /// <summary>Adds several trees at once, so that all of them are created before any is enabled.</summary>
    internal void AddTogether(Node[] trees)
    {
        children = [.. children, .. trees];
        foreach (var tree in trees)
        {
            tree.Parent = this;
        }

        InvalidateLayout();
        Enter(Scene!, trees);
    }

    internal void Remove(Component component)
    {
        components = components.Without(component);
        InvalidateLayout();
    }

    private static void Enter(Scene scene, Node[] trees)
    {
        var entering = trees.SelectMany(tree => tree.Tree()).ToList();
        entering.ForEach(node => node.Scene = scene);
        foreach (var component in entering.SelectMany(node => node.components))
        {
            component.Enter(scene);
        }

        Refresh(trees);
    }

    private static void Refresh(ReadOnlySpan<Node> trees)
    {
        List<Component> changed = [];
        foreach (var tree in trees)
        {
            tree.PassOnActivity(changed);
        }

        changed.ForEach(component => component.CreateIfDue());
        changed.ForEach(component => component.SyncEnabled());
    }

    private void PassOnActivity(List<Component> changed)
    {
        var now = active && Parent is { IsActiveInScene: true };
        if (now == IsActiveInScene || (now && IsDestroyed))
        {
            return;
        }

        IsActiveInScene = now;
        changed.AddRange(components);
        foreach (var child in children)
        {
            child.PassOnActivity(changed);
        }
    }

    private void Detach()
    {
        if (Parent is { } parent)
        {
            parent.children = parent.children.Without(this);
            parent.InvalidateLayout();
        }

        slot = null;
    }

    private void Doom()
    {
        Tree().ForEach(node => node.IsDestroyed = true);
        var place = slot;
        Detach();
        slot = place;
    }

    private void Dismantle()
    {
        var tree = Tree();
        tree.ForEach(node => node.IsActiveInScene = false);
        var ending = tree.SelectMany(node => node.components).ToList();
        ending.ForEach(component => component.SyncEnabled());
        ending.ForEach(component => component.End());
    }
}
