/*
 * Turns each call of a state's life cycle into its event. An override must call the base method,
 * or listeners hear nothing.
 */
namespace Helmbright.StateMachines;

/// <summary>A state that does nothing but raise its events.</summary>
public abstract class BaseState : IState
{
    public event Action? OnStateEnter;

    public event Action? OnStateExit;

    public event Action? OnStateUpdate;

    public event Action? OnStateCompleted;

    public IState? TransitionState { get; set; }

    public virtual void Enter() => OnStateEnter?.Invoke();

    public virtual void Exit() => OnStateExit?.Invoke();

    /// <summary>
    /// Neither exits nor follows TransitionState; that is left to whoever listens.
    /// </summary>
    public virtual void CompleteState() => OnStateCompleted?.Invoke();

    public virtual void Update() => OnStateUpdate?.Invoke();
}
