namespace Helmbright.StateMachines;

public static class StateExtensions
{
    /// <summary>Sets a state's successor and returns the state, for chaining.</summary>
    public static IState TransitionTo(this IState state, IState transitionState)
    {
        state.TransitionState = transitionState;
        return state;
    }
}
