namespace Helmbright.StateMachines;

/// <summary>An object that wants to hear of a state's entry and exit.</summary>
public interface IStateReceiver
{
    void OnStateEnter();

    void OnStateExit();
}
