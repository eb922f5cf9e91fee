using System.Collections;

namespace Vrel.Ui;

/// <summary>Reveals the active children of a container one after another.</summary>
public sealed class StaggeredListView : Component
{
    public Node container = null!;

    /// <summary>In seconds of real time.</summary>
    public float timeBetweenViews = 0.05f;

    public bool showOnStart;

    private readonly Queue<Node> waiting = new();

    /// <summary>Starts over. Children that an unfinished reveal still hides are part of the new one.</summary>
    public void ReloadView()
    {
        CancelReveal();
        StartRoutine(Reveal());
    }

    /// <summary>
    /// Ends a reveal and shows what it hid. An owner calls this before it shows and hides children itself.
    /// </summary>
    public void CancelReveal()
    {
        StopRoutines();
        while (waiting.TryDequeue(out var child))
        {
            child.Active = true;
        }
    }

    protected override void OnStart()
    {
        if (showOnStart)
        {
            ReloadView();
        }
    }

    protected override void OnDisable() => CancelReveal();

    private IEnumerator Reveal()
    {
        yield return null;
        foreach (var child in container.Children.Where(child => child.Active))
        {
            waiting.Enqueue(child);
            child.Active = false;
        }

        yield return null;
        while (waiting.TryDequeue(out var child))
        {
            child.Active = true;
            yield return Wait.RealSeconds(timeBetweenViews);
        }
    }
}
