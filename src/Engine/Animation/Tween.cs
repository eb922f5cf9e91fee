using System.Runtime.CompilerServices;

namespace Vrel.Engine;

/// <summary>
/// A change over game time, playing from the moment it is made. It completes in a later tween step even when
/// its duration is 0, and is killed when its node is destroyed. Awaiting a killed tween ends as cancelled.
/// </summary>
public class Tween
{
    private static readonly List<Tween> Playing = [];

    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Func<float, float> ease = Ease.OutQuad;
    private float elapsed;
    private bool realTime;
    private bool inSequence;

    /// <param name="node">The node whose end also ends the tween.</param>
    /// <param name="duration">In seconds.</param>
    /// <param name="begin">
    /// Runs when the delay is over, to read the starting value; returns what applies the progress.
    /// </param>
    public Tween(Node? node, float duration, Func<Action<float>> begin)
    {
        Node = node;
        Duration = duration;
        this.begin = begin;
        Playing.Add(this);
    }

    public event Action? Completed;

    public event Action? Killed;

    public bool IsPlaying { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public float Duration { get; private protected set; }

    internal float Length => DelaySeconds + Duration;

    private Node? Node { get; }

    private float DelaySeconds { get; set; }

    public static Tween To(Node? node, float from, float to, float duration, Action<float> set) =>
        new(node, duration, () => t => set(from + (to - from) * t));

    public Tween Eased(Func<float, float> shape) => Do(() => ease = shape);

    public Tween Delayed(float seconds) => Do(() => DelaySeconds = seconds);

    /// <summary>Keeps it going at one speed, also while the game is paused.</summary>
    public Tween InRealTime() => Do(() => realTime = true);

    public Tween OnComplete(Action action) => Do(() => Completed += action);

    /// <param name="complete">Jumps to the end and completes, instead of stopping where it is.</param>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Seek(Length);
        }

        if (IsPlaying)
        {
            IsPlaying = false;
            Log.Guard(Killed);
        }
    }

    public TaskAwaiter GetAwaiter()
    {
        if (!IsPlaying)
        {
            return (IsComplete ? Task.CompletedTask : Task.FromCanceled(new CancellationToken(true))).GetAwaiter();
        }

        var done = new TaskCompletionSource();
        Completed += done.SetResult;
        Killed += done.SetCanceled;
        return done.Task.GetAwaiter();
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i] is { inSequence: false } tween)
            {
                tween.Seek(tween.elapsed += tween.realTime ? MathF.Min(Time.RealDelta, 0.1f) : Time.Delta);
            }
        }

        Playing.RemoveAll(tween => !tween.IsPlaying || tween.inSequence);
    }

    internal static void KillAll(Node node, bool complete) =>
        Playing.FindAll(tween => tween.Node == node).ForEach(tween => tween.Kill(complete));

    internal static void Reset() => Playing.Clear();

    internal void JoinSequence() => inSequence = true;

    internal void Seek(float time)
    {
        if (Node is { IsDestroyed: true })
        {
            Kill();
        }

        if (!IsPlaying || time < DelaySeconds)
        {
            return;
        }

        var finished = time >= Length || Duration <= 0;
        try
        {
            (apply ??= begin())(ease(finished ? 1 : (time - DelaySeconds) / Duration));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }

        if (finished && IsPlaying)
        {
            (IsPlaying, IsComplete) = (false, true);
            Log.Guard(Completed);
        }
    }

    private Tween Do(Action change)
    {
        change();
        return this;
    }
}
