/*
 * Lets a state carry a value that others can set.
 */
namespace Helmbright.StateMachines;

public interface IStateDataHolder<T> : IState
{
    T? Data { get; set; }
}
