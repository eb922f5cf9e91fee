/*
 * Tests a party against the rules of a stage and throws an INVALID_PARTY refusal at the first one
 * broken. Check looks at the party's shape first, then at each hero, and last at what the party as
 * a whole must contain.
 */
using Vrel.Server.Campaign;

namespace Vrel.Server.Battles;

/// <summary>Who may enter a level: the tests of the party screen, made again where they count.</summary>
internal static class PartyRules
{
    /// <param name="isAvailable">Whether the player may field a hero who is not required by the chapter.</param>
    public static void Check(Player player, PlayerPartyData[] cells, Stage stage, Func<string, bool> isAvailable)
    {
        // An empty id marks an empty cell, so six cells with two empty ones make a party of four.
        string[] ids = [.. cells.Select(cell => cell.id).Where(id => id != "")];
        Require(cells.Length == Parties.Cells, $"A party has {Parties.Cells} cells.");
        Require(ids.Length is >= 1 and <= Parties.MaxMembers, $"A party has 1 to {Parties.MaxMembers} members.");
        Require(ids.Distinct().Count() == ids.Length, "A hero stands in the party twice.");

        var level = stage.Level;
        string[] required = stage.Chapter.characterRequirements;
        var heroes = ids.Select(player.Roster.Get).ToList();
        // Heroes whom the chapter requires skip both the availability and the trait test. A level
        // without trait requirements admits everyone.
        foreach (var hero in heroes.Where(hero => !required.Contains(hero.Id)))
        {
            Require(isAvailable(hero.Id), $"'{hero.Id}' is not available.");
            Require(level.levelTraitRequirements?.Admits(hero.Sheet) ?? true, $"'{hero.Id}' lacks the level's traits.");
        }

        // Required heroes count towards the rank rule too: if three of rank 5 are needed, a
        // required hero of rank 5 is one of them.
        Require(required.All(ids.Contains), "A hero whom the chapter requires is missing.");
        Require(
            heroes.Count(hero => hero.Rank >= level.levelRankRequirements) >= level.levelCharactersCountRequirement,
            $"The level needs {level.levelCharactersCountRequirement} heroes of rank {level.levelRankRequirements}.");
    }

    private static void Require(bool rule, string message)
    {
        if (!rule)
            throw new Refusal("INVALID_PARTY", message);
    }
}
