namespace Vrel.Domain.Signals;

/// <summary>How many friendship chests the player's batteries would buy.</summary>
public sealed class ChestAvailableSignal(int availableChests) : Signal
{
    public int AvailableChests { get; } = availableChests;
}
