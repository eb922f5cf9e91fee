using System.Runtime.CompilerServices;

namespace Vrel.Engine;

/// <summary>A load or unload under way. It happens on a later frame, and can be awaited.</summary>
public sealed class SceneOperation
{
    private readonly TaskCompletionSource done = new();
    private readonly Action work;

    internal SceneOperation(Action work) => this.work = work;

    /// <summary>While false the load is held, and nothing of its scene exists.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Task.IsCompleted;

    /// <summary>Cancelled when a newer single load replaces this one while it is held.</summary>
    public Task Task => done.Task;

    public TaskAwaiter GetAwaiter() => Task.GetAwaiter();

    internal void Cancel() => done.SetCanceled();

    internal void Run()
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            done.SetException(exception);
            return;
        }

        done.SetResult();
    }
}
