/*
 * Checks who may be picked for a level and how required heroes enter a saved party. Heroes are
 * single letters and "-" is an empty cell, so rosters and parties read as short strings.
 */
using Vrel.Campaign;
using Vrel.Characters;
using Vrel.Combat;
using static Vrel.Campaign.LevelTraitRequirements;

namespace Vrel.Tests.Game.Combat;

public sealed class PartyRulesTests
{
    [Theory]
    [InlineData(TraitRequirementsType.None, 3, "abcr")]
    [InlineData(TraitRequirementsType.None, 5, "bcr")]
    [InlineData(TraitRequirementsType.AtLeastOne, 3, "abr")]
    [InlineData(TraitRequirementsType.All, 3, "ar")]
    [InlineData(TraitRequirementsType.All, 5, "r")]
    public void TraitsAndRanksBarEveryoneButTheRequired(TraitRequirementsType type, int count, string selectable)
    {
        // Hero a has both traits but rank 3, below the 4 asked for, which bars it only in the rows
        // with a count of 5. Hero r has neither traits nor rank and gets in by being required.
        Character_data[] roster =
        [
            new() { id = "a", traits = "beast,flier", rank = 3 },
            new() { id = "b", traits = "flier", rank = 4 },
            new() { id = "c", traits = "machine", rank = 4 },
            new() { id = "r" },
        ];
        var level = new Level
        {
            levelTraitRequirements = new() { requirementType = type, traitRequirements = "beast,flier" },
            levelRankRequirements = 4,
            levelCharactersCountRequirement = count,
        };

        var split = PartyRules.Split(roster, level, [roster[^1]]);

        Assert.Equal(selectable, Ids(split.Selectable));
        Assert.Equal(string.Concat("abcr".Except(selectable)), Ids(split.Unselectable));
    }

    [Theory]
    [InlineData("ab-cd-", "x", "ab-cdx")]
    [InlineData("abcde-", "xy", "xycde-")]
    [InlineData("-abcde", "x", "-xbcde")]
    [InlineData("yabcd-", "xy", "yxbcd-")]
    [InlineData("abxcd-", "x", "abxcd-")]
    public void RequiredHeroesJoinWithoutMakingSixOrPushingEachOtherOut(string saved, string required, string expected)
    {
        // One record per letter, so a hero both saved and required is the same object in both
        // lists.
        var records = (saved + required).Distinct().ToDictionary(id => id, id => new Character_data { id = $"{id}" });
        Character_data?[] party = [.. saved.Select(id => id == '-' ? null : records[id])];

        // Changes the array in place. With four heroes x takes the last cell; with five, newcomers
        // replace the first who are not required, so "yabcd-" keeps y and loses a.
        PartyRules.AddRequiredCharacters(party, [.. required.Select(id => records[id])]);

        Assert.Equal(expected, Ids(party));
    }

    private static string Ids(Character_data?[] characters) =>
        string.Concat(characters.Select(each => each?.id ?? "-"));
}
