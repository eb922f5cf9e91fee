namespace Vrel.Model;

/// <summary>What starting a level takes from which energy pool.</summary>
public class LevelEnergyCost
{
    public string energyTypeId = GameModes.Story;
    public int amount;
}
