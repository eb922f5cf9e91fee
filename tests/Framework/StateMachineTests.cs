/*
 * Drives a StateMachine through start, completion, pause and removal, and compares the order of
 * events. Add hooks a state's events to the shared list and registers it with the machine, which
 * has to happen before Start accepts it.
 */
using Helmbright.StateMachines;

namespace Vrel.Tests.Framework;

public sealed class StateMachineTests
{
    private readonly StateMachine machine = new();
    private readonly List<string> events = [];

    [Fact]
    public void ACompletedStateHandsOverToItsSuccessorOnce()
    {
        var (first, last) = (Add("first"), Add("last"));
        machine.Start(first.TransitionTo(last));

        first.CompleteState();
        // A state that has been left must not trigger its transition again. Completing a state
        // without a successor and changing to the current state are also without effect.
        first.CompleteState();
        last.CompleteState();
        machine.Change(last);

        Assert.Equal(["enter first", "exit first", "enter last"], events);
    }

    [Fact]
    public void APauseOnlyHoldsUpdates()
    {
        machine.Start(Add("state"));

        machine.Pause();
        machine.Update();
        machine.Resume();
        machine.Update();

        Assert.Equal(["enter state", "update state"], events);
    }

    [Fact]
    public void ARemovedStateIsLeftAndNoLongerHeard()
    {
        var state = Add("state");
        machine.Start(state.TransitionTo(Add("next")));

        machine.Remove(state);
        // The state still has a successor, but after its removal the machine no longer reacts, so
        // "next" is not entered.
        state.CompleteState();

        Assert.Equal(["enter state", "exit state"], events);
        // Removal left the machine without a current state, so there is nothing to move on from.
        Assert.Throws<InvalidOperationException>(machine.ExecuteNext);
        Assert.Throws<ArgumentException>(() => machine.Start(state));
    }

    private State Add(string name)
    {
        var state = new State();
        state.OnStateEnter += () => events.Add("enter " + name);
        state.OnStateExit += () => events.Add("exit " + name);
        state.OnStateUpdate += () => events.Add("update " + name);
        machine.Add(state);
        return state;
    }

    private sealed class State : BaseState;
}
