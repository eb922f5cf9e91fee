/*
 * Turns waits into tasks that complete from the frame loop. Each request goes through For, which
 * stores a wait with its completion source and token, unless Until finds its condition already
 * true. ResumeAll then checks the stored entries, completes those that are over and removes them.
 */
namespace Vrel.Engine;

/// <summary>Waits for tasks. They resume on the frame loop and outlive scenes.</summary>
public static class Frames
{
    /// <summary>
    /// There is no lock, so waits must be added on the thread that calls ResumeAll.
    /// </summary>
    private static readonly List<(Wait Wait, TaskCompletionSource Done, CancellationToken Token)> Waiting = [];

    public static Task Next(CancellationToken token = default) => For(Wait.NextFrame, token);

    public static Task EndOfFrame(CancellationToken token = default) => For(Wait.EndOfFrame, token);

    /// <summary>Waits for seconds of game time.</summary>
    public static Task Delay(float seconds, CancellationToken token = default) => For(Wait.Seconds(seconds), token);

    public static Task RealDelay(float seconds, CancellationToken token = default) =>
        For(Wait.RealSeconds(seconds), token);

    /// <summary>Waits until the condition holds, which may be at once.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        !token.IsCancellationRequested && condition() ? Task.CompletedTask : For(Wait.Until(condition), token);

    /// <summary>Lets a task run on unawaited. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        // A caller cannot catch what escapes an async void method, so everything has to be caught
        // here.
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        // Completing a task may run the code awaiting it at once, and that may add new waits. The
        // count taken beforehand leaves those for a later call.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            var (wait, done, token) = Waiting[i];
            try
            {
                // Cancellation is noticed here, not when the token is cancelled, and comes before
                // the condition is tested.
                if (token.IsCancellationRequested)
                {
                    done.SetCanceled(token);
                }
                else if (wait.IsOver(atEndOfFrame))
                {
                    done.SetResult();
                }
            }
            catch (Exception exception)
            {
                // A condition that throws fails its own task only, and the other waits still get
                // their turn.
                done.TrySetException(exception);
            }
        }

        Waiting.RemoveAll(entry => entry.Done.Task.IsCompleted);
    }

    /// <summary>
    /// The dropped tasks are left uncompleted, so code awaiting them does not resume.
    /// </summary>
    internal static void Reset() => Waiting.Clear();

    private static Task For(Wait wait, CancellationToken token)
    {
        var done = new TaskCompletionSource();
        Waiting.Add((wait, done, token));
        return done.Task;
    }
}
