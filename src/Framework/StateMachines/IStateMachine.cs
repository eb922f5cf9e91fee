namespace Helmbright.StateMachines;

/// <summary>Runs one of its states at a time, and moves on to its successor when it completes.</summary>
public interface IStateMachine
{
    void Start(IState? state);

    void Stop();

    /// <summary>Stops and forgets every state.</summary>
    void Clear();

    void ExecuteNext();

    /// <summary>The owner calls this once a frame.</summary>
    void Update();

    void Pause();

    void Resume();

    void Change(IState? state);

    void Remove(IState state);

    IState Add(IState state);

    IState? CurrentState { get; }
}
