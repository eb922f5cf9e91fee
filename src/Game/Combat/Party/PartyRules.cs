using static Vrel.Campaign.LevelTraitRequirements;

namespace Vrel.Combat;

/// <summary>Who may join the party of a level, and who must.</summary>
public static class PartyRules
{
    /// <summary>Required characters are selectable, whatever their traits and rank.</summary>
    public static (Character_data[] Selectable, Character_data[] Unselectable) Split(
        IEnumerable<Character_data> roster, Level level, Character_data[] required)
    {
        Character_data[] selectable =
            [.. roster.Where(character => HasTraits(character, level) && HasRank(character, level)).Union(required)];
        return (selectable, RemoveRepeatedCharacters(roster, selectable));
    }

    /// <summary>Puts the required characters into a saved party, in place of other members when it is full.</summary>
    public static void AddRequiredCharacters(Character_data?[] party, Character_data[] required)
    {
        foreach (var (k, character) in required.Index())
        {
            if (!party.Contains(character) && !AddCharacterToEmptyPartyPosition(party, character))
            {
                var slot = k < party.Length && CanMakeWay(party[k]) ? k : Array.FindIndex(party, CanMakeWay);
                if (slot >= 0)
                {
                    party[slot] = character;
                }
            }
        }

        bool CanMakeWay(Character_data? member) => member is not null && !required.Contains(member);
    }

    private static Character_data[] RemoveRepeatedCharacters(
        IEnumerable<Character_data> characters, Character_data[] selectable) => [.. characters.Except(selectable)];

    private static bool AddCharacterToEmptyPartyPosition(Character_data?[] party, Character_data character)
    {
        var slot = Array.LastIndexOf(party, null);
        if (slot < 0 || party.Count(member => member is not null) >= PartySelection.PARTY_MAX_SIZE)
        {
            return false;
        }

        party[slot] = character;
        return true;
    }

    private static bool HasTraits(Character_data character, Level level) => level.levelTraitRequirements switch
    {
        { requirementType: TraitRequirementsType.AtLeastOne } rule => rule.Traits.Any(character.HasTrait),
        { requirementType: TraitRequirementsType.All } rule => character.HasTraits(rule.Traits),
        _ => true,
    };

    // A rank that only some of the party need bars nobody.
    private static bool HasRank(Character_data character, Level level) =>
        level.levelCharactersCountRequirement != PartySelection.PARTY_MAX_SIZE
        || character.rank >= level.levelRankRequirements;
}
