/*
 * Bundles the level, rank and skill prices, level caps and player rewards into one object for
 * transfer.
 */
namespace Vrel.Model;

/// <summary>All progression tables, as the backend sends them.</summary>
public class CostTables
{
    public CharacterLevelUpCostData[] charactersLevelUpCostsTable = [];
    public CharacterMaxLevelTable charactersMaxLevelTable = new();
    /// <summary>
    /// Ordered by rarity from Common on: Epic (3) stands at index 2.
    /// </summary>
    public RankUpgradeCostTable[] charactersRankUpgradeCostsTable = [];
    public SkillLevelUpCosts[] skillsLevelUpCost = [];
    public int[] playerLevelUpCostsTable = [];
    public Reward[] playerLevelUpRewards = [];
}
