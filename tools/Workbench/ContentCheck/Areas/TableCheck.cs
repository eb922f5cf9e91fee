/*
 * Holds the server's cost tables against the two constants below, the level cap of the last rank
 * and the number of skills the heroes have. Each broken rule becomes a fault about
 * data/tables.json and the check carries on, so one run can report several.
 */
using Vrel.Characters;
using Vrel.Server.Characters;

namespace Vrel.Workbench;

/// <summary>The cost tables have the lengths that the screens are built for.</summary>
internal static class TableCheck
{
    private const int PlayerLevels = 80;
    private const int Ranks = 14;

    public static void Run(Survey survey)
    {
        var file = survey.About("data/tables.json");
        var tables = survey.Server.Get<Tables>();
        var (wire, levelCosts) = (tables.Wire, tables.Wire.charactersLevelUpCostsTable);
        file.Require(wire.playerLevelUpCostsTable.Length == PlayerLevels, $"Player levels go to {PlayerLevels}.");
        file.Require(levelCosts.Length == tables.LevelCap(Ranks), "The level costs must end at the last rank's cap.");
        file.Require(levelCosts is [{ gold: 0, characterXP: 0 }, ..], "The first level costs nothing.");
        foreach (var (index, row) in wire.charactersRankUpgradeCostsTable.Index())
        {
            var subject = file[$"{row.rarity}"];
            // The index counts from 0, so the first row must have the rarity whose number is 1.
            subject.Require((int)row.rarity == index + 1, "The rows must be in the order of their rarities.");
            subject.Require(row.maxRank == Ranks, $"Ranks go to {Ranks}.");
            subject.Require(row.fragmentsNeeded.All(cost => cost > 0), "A rank is free.");
        }

        // The most skills, active and passive together, that one hero has. DefaultIfEmpty makes
        // this 0 when no hero could be read, where Max alone would throw.
        var slots = survey.Heroes.Select(hero => hero.Skills.Count()).DefaultIfEmpty().Max();
        file.Require(
            wire.skillsLevelUpCost.Count(slot => slot.levelUpRequirements.Length >= Skill_Popup.Tiers) >= slots,
            "A skill's tier has no price.");
    }
}
