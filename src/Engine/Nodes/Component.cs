using System.Collections;

namespace Vrel.Engine;

/// <summary>
/// A behaviour on a node. Its life: inject, <see cref="OnCreate"/>, <see cref="OnEnable"/>,
/// <see cref="OnStart"/>, <see cref="OnUpdate"/>, <see cref="OnDisable"/>, <see cref="OnDestroy"/>. What one
/// of these throws is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private List<Routine>? routines;
    private bool entered;
    private bool created;
    private bool started;
    private bool doomed;
    private bool ended;

    internal enum Step
    {
        Create,
        Enable,
        Start,
        Update,
        LateUpdate,
        Focus,
        Quit,
        Disable,
        Destroy,
    }

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch, apart from its node's.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>Whether it is between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Test this after an await: tasks outlive the components that started them.</summary>
    public bool IsDestroyed => doomed || Node is { IsDestroyed: true };

    internal bool IsScheduled { get; set; }

    internal bool IsUpdatable => IsRunning && started && !IsDestroyed;

    /// <summary>Removes this component alone: from lookups now, and for good at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        doomed = true;
        Node.Remove(this);
        Stage.AtFrameEnd(() =>
        {
            Enabled = false;
            End();
        });
    }

    /// <summary>
    /// Runs a routine to its first wait. It ends when the node is deactivated, and never starts on one that is.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(body);
        if (Node.IsActiveInScene)
        {
            routines ??= [];
            routines.RemoveAll(other => !other.IsRunning);
            routines.Add(routine);
            routine.Start();
        }

        return routine;
    }

    /// <summary>Calls an action once, after seconds of game time.</summary>
    public Routine After(float delay, Action action) => Repeat(delay, float.PositiveInfinity, action);

    /// <summary>
    /// Calls an action after a delay and then at an interval, in game time, making up for long frames.
    /// </summary>
    public Routine Repeat(float delay, float interval, Action action)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(interval);
        Routine? routine = null;
        return routine = StartRoutine(Calls());

        IEnumerator Calls()
        {
            for (var due = Time.Now + delay; double.IsFinite(due);)
            {
                yield return null;
                for (; Time.Now >= due && routine!.IsRunning; due += interval)
                {
                    Log.Guard(action);
                }
            }
        }
    }

    public void StopRoutines() => routines?.ForEach(routine => routine.Stop());

    internal void Enter(Scene scene)
    {
        if (!entered)
        {
            entered = true;
            scene.Services.Inject(this);
        }
    }

    internal void CreateIfDue()
    {
        if (!created && Node.IsActiveInScene && !IsDestroyed)
        {
            created = true;
            Run(Step.Create);
        }
    }

    internal void SyncEnabled()
    {
        if (!created)
        {
            return;
        }

        if (!Node.IsActiveInScene)
        {
            StopRoutines();
        }

        var due = Enabled && Node.IsActiveInScene;
        if (due == IsRunning || (due && IsDestroyed))
        {
            return;
        }

        IsRunning = due;
        if (due)
        {
            Scheduler.Add(this, needsStart: !started);
        }

        Run(due ? Step.Enable : Step.Disable);
    }

    internal void StartIfDue()
    {
        if (!started && IsRunning && !IsDestroyed)
        {
            started = true;
            Run(Step.Start);
        }
    }

    internal void End()
    {
        if (entered && !ended)
        {
            ended = true;
            StopRoutines();
            Run(Step.Destroy);
        }
    }

    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Create: OnCreate(); break;
                case Step.Enable: OnEnable(); break;
                case Step.Start: OnStart(); break;
                case Step.Update: OnUpdate(); break;
                case Step.LateUpdate: OnLateUpdate(); break;
                case Step.Focus: OnFocus(); break;
                case Step.Quit: OnQuit(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, when the node is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update, routine and tween of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>The player came back after being away.</summary>
    protected virtual void OnFocus() { }

    /// <summary>The game is closing. Backend calls made here are still served.</summary>
    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, for every component that was injected, even if its node was never active.</summary>
    protected virtual void OnDestroy() { }
}
