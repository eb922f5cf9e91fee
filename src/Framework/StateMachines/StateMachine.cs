/*
 * Runs one state at a time out of a registered list. States come in through Add, Start or Change
 * makes one current, and the current state's OnStateCompleted event calls ExecuteNext, which moves
 * on to its TransitionState. Update reaches the current state only while isUpdating is set: Start
 * and Resume set it, Stop and Pause clear it.
 */
namespace Helmbright.StateMachines;

public sealed class StateMachine : IStateMachine
{
    private readonly List<IState> states = [];
    private bool isUpdating;

    public IState? CurrentState { get; private set; }

    public void Start(IState? state)
    {
        if (state is null)
        {
            throw new ArgumentException("State should not be null");
        }

        if (!states.Contains(state))
        {
            throw new ArgumentException("State not found. Add the state first with Push method");
        }

        isUpdating = true;
        Change(state);
    }

    public void Stop()
    {
        isUpdating = false;
        LeaveCurrentState();
    }

    public void Clear()
    {
        Stop();
        states.Clear();
    }

    public void ExecuteNext()
    {
        if (CurrentState is null)
        {
            throw new InvalidOperationException("There is no active current state. Call Start first");
        }

        // A completed state with no TransitionState simply stays current.
        if (CurrentState.TransitionState is { } next)
        {
            Change(next);
        }
    }

    public void Update()
    {
        if (isUpdating)
        {
            CurrentState?.Update();
        }
    }

    public void Pause() => isUpdating = false;

    public void Resume() => isUpdating = true;

    /// <summary>
    /// Leaves isUpdating alone, so a change during a pause enters the new state but does not update
    /// it until Resume.
    /// </summary>
    public void Change(IState? state)
    {
        if (state is null || !states.Contains(state))
        {
            throw new ArgumentException($"State {state} does not exist");
        }

        if (state == CurrentState)
        {
            return;
        }

        LeaveCurrentState();
        CurrentState = state;
        // Subscribed before Enter, so that a state which completes while it is entering still
        // moves the machine on.
        state.OnStateCompleted += ExecuteNext;
        state.Enter();
    }

    public void Remove(IState state)
    {
        if (!states.Contains(state))
        {
            throw new ArgumentException("The state you are trying to remove does not exist");
        }

        if (state == CurrentState)
        {
            LeaveCurrentState();
        }

        states.Remove(state);
    }

    public IState Add(IState state)
    {
        if (states.Contains(state))
        {
            throw new ArgumentException("The state you are trying to add it's already added");
        }

        states.Add(state);
        return state;
    }

    private void LeaveCurrentState()
    {
        if (CurrentState is null)
        {
            return;
        }

        // Unsubscribed before Exit, so that a state which reports completion while exiting cannot
        // set off another transition.
        CurrentState.OnStateCompleted -= ExecuteNext;
        CurrentState.Exit();
        CurrentState = null;
    }
}
