/*
 * Reads the progression tables once, checks that they fit together and answers price and cap
 * lookups from them. Wire is the object sent to the client, and the other members are views or
 * lookups over the same data, so both sides count with the same numbers. The constructor's checks
 * matter because the lookups index straight into the arrays.
 */
namespace Vrel.Server.Characters;

/// <summary>The prices and caps of progression: the very tables that the client is sent.</summary>
internal sealed class Tables : IContent
{
    private const string File = "tables.json";

    public Tables(GameContent content)
    {
        Wire = content.Read<CostTables>(File);
        var levelCosts = Wire.charactersLevelUpCostsTable;
        var experience = Wire.playerLevelUpCostsTable;
        CharacterLevels = new() { maxLevel = levelCosts.Length, costTable = levelCosts };
        PlayerLevels = new(experience.Length, experience, Wire.playerLevelUpRewards);

        // The pattern demands at least one cap before Max runs, since Max throws on an empty
        // array. With caps of 20, 40 and 60, the cost table needs 60 entries or more.
        content.Require(
            Wire.charactersMaxLevelTable.maxLevel is [_, ..] caps && caps.Max() <= levelCosts.Length,
            File, "A level below the highest cap has no price.");
        // UpgradeRank reads entries up to maxRank - 1, hence at least maxRank prices in each row.
        content.Require(
            Wire.charactersRankUpgradeCostsTable is { Length: (int)CharacterRarity.Mythic } rows
                && rows.All(row => row.minRank >= 1 && row.fragmentsNeeded.Length >= row.maxRank),
            File, "Each rarity needs a row with a price for every rank.");
        content.Require(Wire.playerLevelUpRewards.Length >= experience.Length, File, "A player level has no reward.");
        foreach (var reward in Wire.playerLevelUpRewards)
            content.RequireGrantable(reward, File);
    }

    public CostTables Wire { get; }

    public CharacterLevelUpCostTable CharacterLevels { get; }

    public PlayerLevelUpTable PlayerLevels { get; }

    /// <summary>
    /// Rarities count from 1 and rows from 0, so rarity 3 takes row 2.
    /// </summary>
    public RankUpgradeCostTable Ranks(CharacterSheet hero) =>
        Wire.charactersRankUpgradeCostsTable[(int)hero.Rarity - 1];

    public int LevelCap(int rank) => Wire.charactersMaxLevelTable.GetMaxLevelAtRank(rank);

    /// <summary>What the next level of a hero's skill needs, or null when it has reached its last.</summary>
    public SkillLevelUpRequirements? SkillUpgrade(CharacterSheet hero, int slot, int skillLevel) =>
        skillLevel < hero.Skills[slot].MaxLevel
            ? Wire.skillsLevelUpCost.ElementAtOrDefault(slot)?.levelUpRequirements.ElementAtOrDefault(skillLevel)
            : null;
}
