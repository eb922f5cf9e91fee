namespace Vrel.Engine;

/// <summary>A recipe for a tree of nodes, made anew each time it is used.</summary>
public class Template(Func<Node> build)
{
    /// <summary>Makes the tree outside any scene, to be set up before it comes to life.</summary>
    public Node Build() => build();

    public Node Instantiate(Node parent) => parent.Add(Build());
}

/// <summary>A template known by a component on its root.</summary>
public sealed class Template<T>(Func<Node> build) : Template(build)
    where T : class
{
    public new T Instantiate(Node parent) => base.Instantiate(parent).Require<T>();
}
