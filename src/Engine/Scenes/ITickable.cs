namespace Vrel.Engine;

/// <summary>A service bound under this contract is ticked every frame, whatever the time scale.</summary>
public interface ITickable
{
    void Tick();
}
