namespace Helmbright.StateMachines;

public interface IState
{
    void Enter();

    void Update();

    void Exit();

    event Action? OnStateEnter;

    event Action? OnStateExit;

    event Action? OnStateUpdate;

    event Action? OnStateCompleted;

    /// <summary>The state to move to when this one completes.</summary>
    IState? TransitionState { get; set; }
}
