namespace Vrel.Model;

public class CharacterLevelUpCostTable
{
    public int maxLevel = 80;

    /// <summary>Entry L is the price of going from level L to L + 1.</summary>
    public CharacterLevelUpCostData[] costTable = [];

    /// <summary>The price of <paramref name="levels"/> more levels for a character at the given level.</summary>
    public CharacterLevelUpCostData GetCost(int level, int levels)
    {
        var steps = costTable[level..(level + levels)];
        return new() { gold = steps.Sum(step => step.gold), characterXP = steps.Sum(step => step.characterXP) };
    }
}
