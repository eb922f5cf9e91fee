/*
 * Lets async code await a tween, by turning its Completed and Killed events into one task.
 */
namespace Helmbright.Utils;

public static class TweenExtensions
{
    /// <summary>True once the tween completes. Cancelled when it is killed, or when the token is.</summary>
    public static async Task<bool> DoAsync(this Tween tween, CancellationToken token = default)
    {
        var ended = new TaskCompletionSource<bool>();
        using var cancellation = token.Register(Cancel);
        // A tween that is not playing is settled at once by IsComplete, without waiting for an
        // event.
        if (!tween.IsPlaying)
        {
            End();
        }

        tween.Completed += End;
        tween.Killed += End;
        try
        {
            return await ended.Task;
        }
        finally
        {
            tween.Completed -= End;
            tween.Killed -= End;
        }

        void Cancel() => ended.TrySetCanceled(token);

        // The Try calls let the first outcome stand, so a later event or cancellation changes
        // nothing.
        void End() => _ = tween.IsComplete ? ended.TrySetResult(true) : ended.TrySetCanceled(CancellationToken.None);
    }
}
