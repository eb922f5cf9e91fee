namespace Vrel.Engine;

/// <summary>
/// A state machine that runs on game time. It starts, and restarts when re-enabled, in its first state.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private readonly HashSet<string> triggers = [];
    private Playhead playhead = new(0, false, []);

    /// <summary>The playhead passed an event of the current state.</summary>
    public event Action<string>? EventReached;

    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorState State { get; private set; } = states[0];

    /// <summary>Seconds into the current state.</summary>
    public float StateTime => playhead.Time;

    /// <summary>At 0 it neither moves nor changes state.</summary>
    public float Speed { get; set; } = 1;

    public bool InRealTime { get; set; }

    /// <summary>The trigger stays set until a state takes it as its way out.</summary>
    public void SetTrigger(string trigger) => triggers.Add(trigger);

    /// <summary>Enters a state from its start, whatever the current one is.</summary>
    public void Play(string name)
    {
        State = Array.Find(states, state => state.Name == name) ?? throw new ArgumentException($"No state '{name}'.");
        playhead = new(State.Length, State.Loops, State.Events);
        State.Entered?.Invoke();
        State.Sample?.Invoke(0);
    }

    protected override void OnEnable() => Play(State.Name);

    protected override void OnDisable() => State = states[0];

    protected override void OnUpdate()
    {
        if (Speed <= 0)
        {
            return;
        }

        TakeExit();
        playhead.Advance((InRealTime ? MathF.Min(Time.RealDelta, 0.1f) : Time.Delta) * Speed, EventReached);
        State.Sample?.Invoke(playhead.Time);
        if (playhead.IsFinished && IsRunning && State.Next is { } next)
        {
            Play(next);
        }
    }

    private void TakeExit()
    {
        foreach (var (trigger, state) in State.Exits)
        {
            if (triggers.Remove(trigger))
            {
                Play(state);
                return;
            }
        }
    }
}
