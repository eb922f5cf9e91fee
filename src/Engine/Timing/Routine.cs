/*
 * Drives nested iterators from the frame loop. Start runs the body at once up to its first pause,
 * and ResumeAll later continues each routine whose wait is over. A stack holds the iterators,
 * innermost on top, and the routine ends when it is empty, when Stop is called or when a step
 * throws.
 */
using System.Collections;

namespace Vrel.Engine;

/// <summary>
/// An iterator run frame by frame. It may yield null, a <see cref="Wait"/>, a task, a routine, or another
/// iterator to run first.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> steps = new();
    private Wait? wait;
    private long pausedOn;

    internal Routine(IEnumerator body) => steps.Push(body);

    public bool IsRunning { get; private set; }

    /// <summary>
    /// Only lowers the flag; the next ResumeAll takes the routine off the list.
    /// </summary>
    public void Stop() => IsRunning = false;

    internal static void ResumeAll(bool atEndOfFrame)
    {
        // Routines started during this pass have already run in Start, so the fixed count leaves
        // them out.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Resume(atEndOfFrame);
        }

        Running.RemoveAll(routine => !routine.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    internal void Start()
    {
        IsRunning = true;
        Running.Add(this);
        // Null skips the check for being due, as there is no wait yet.
        Resume(atEndOfFrame: null);
    }

    private void Resume(bool? atEndOfFrame)
    {
        try
        {
            if (IsRunning && (atEndOfFrame is not { } late || IsDue(late)))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Without a wait, a routine paused in frame 7 is due from frame 8, and not in the end-of-frame
    /// pass.
    /// </summary>
    private bool IsDue(bool atEndOfFrame) => wait?.IsOver(atEndOfFrame) ?? (!atEndOfFrame && Time.Frame > pausedOn);

    private void RunToNextWait()
    {
        // The flag is checked at each step because the body may stop its own routine.
        while (IsRunning && steps.TryPeek(out var step))
        {
            if (!step.MoveNext())
            {
                steps.Pop();
            }
            else if (step.Current is IEnumerator inner)
            {
                // The loop goes straight on, so entering an inner iterator, or returning from one,
                // costs no frame.
                steps.Push(inner);
            }
            else
            {
                pausedOn = Time.Frame;
                wait = AsWait(step.Current);
                return;
            }
        }

        Stop();
    }

    /// <summary>
    /// An unsupported value throws, which Resume logs after stopping the routine.
    /// </summary>
    private static Wait? AsWait(object? yielded) => yielded switch
    {
        null => null,
        Wait given => given,
        Routine other => Wait.Until(() => !other.IsRunning),
        Task task => WaitFor(task),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };

    // An iterator cannot catch what a yielded task throws, so the failure would pass unseen.
    private static Wait WaitFor(Task task)
    {
        task.Forget();
        // A failed or cancelled task also counts as completed, so the routine carries on after it.
        return Wait.Until(() => task.IsCompleted);
    }
}
