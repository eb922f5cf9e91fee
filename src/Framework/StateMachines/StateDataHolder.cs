/*
 * Adds Data to BaseState; entering and exiting do not clear it.
 */
namespace Helmbright.StateMachines;

public abstract class StateDataHolder<T> : BaseState, IStateDataHolder<T>
{
    public T? Data { get; set; }
}
