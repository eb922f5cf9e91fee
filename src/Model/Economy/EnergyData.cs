namespace Vrel.Model;

/// <summary>The player's energy pools by energy id.</summary>
public class EnergyData : Dictionary<string, LevelEnergyData>;
