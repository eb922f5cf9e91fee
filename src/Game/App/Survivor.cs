namespace Vrel.App;

/// <summary>
/// A component of which the first copy outlives every scene. A restart builds its scene again, and the second copy
/// then destroys its node before it is enabled or started, so it should subscribe to nothing any earlier.
/// </summary>
public abstract class Survivor<T> : Component
    where T : Survivor<T>
{
    /// <summary>There from the moment its scene has been activated.</summary>
    public static T Instance { get; private set; } = null!;

    protected sealed override void OnCreate()
    {
        if (Instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        Instance = (T)this;
        Node.KeepAcrossScenes();
        OnFirstCreate();
    }

    protected virtual void OnFirstCreate() { }
}
