namespace Vrel.Engine;

/// <summary>A loaded scene. Its root covers the canvas.</summary>
public sealed class Scene
{
    internal Scene(string name, int index, Services services)
    {
        Name = name;
        Index = index;
        Services = services;
        Root = Node.RootOf(this);
        Root.Size = Stage.Size;
    }

    public string Name { get; }

    /// <summary>Its place in the game's list of scenes.</summary>
    public int Index { get; }

    public Node Root { get; }

    public Services Services { get; }

    internal void Unload()
    {
        Root.DestroyNow();
        Log.Guard(Services.Dispose);
    }
}
