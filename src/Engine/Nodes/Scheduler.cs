/*
 * Holds components between being enabled and being run. Add queues those that need a start and
 * lists those whose type overrides an update method. RunStarts drains the queue, and Run walks the
 * list once for each step. IsScheduled marks a component as listed, so a second Add cannot make it
 * update twice.
 */
using System.Reflection;

namespace Vrel.Engine;

/// <summary>Starts and updates components, in the order they were enabled.</summary>
internal static class Scheduler
{
    private static readonly Dictionary<Type, bool> HasUpdate = [];
    private static readonly Queue<Component> Starting = new();
    private static readonly List<Component> Updating = [];

    public static void Add(Component component, bool needsStart)
    {
        if (needsStart)
        {
            Starting.Enqueue(component);
        }

        if (!component.IsScheduled && Updates(component.GetType()))
        {
            component.IsScheduled = true;
            Updating.Add(component);
        }
    }

    public static void RunStarts()
    {
        // Components queued by a start that runs here are started in this same loop.
        while (Starting.TryDequeue(out var component))
        {
            component.StartIfDue();
        }
    }

    public static void Run(Component.Step step)
    {
        // The assignment clears the flag of each component it drops, so that Add can list it again
        // later.
        Updating.RemoveAll(component => !(component.IsScheduled = component.IsRunning));
        // The count is taken first, so components added during this step wait for the next Run.
        for (int i = 0, count = Updating.Count; i < count; i++)
        {
            if (Updating[i].IsUpdatable)
            {
                Updating[i].Run(step);
            }
        }
    }

    public static void Reset()
    {
        Starting.Clear();
        Updating.Clear();
    }

    // Most components are pictures and labels with nothing to do each frame; they stay off the list.
    private static bool Updates(Type type)
    {
        if (!HasUpdate.TryGetValue(type, out var updates))
        {
            HasUpdate[type] = updates = Overrides(type, "OnUpdate") || Overrides(type, "OnLateUpdate");
        }

        return updates;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
