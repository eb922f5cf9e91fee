/*
 * Works out a party's element bonus and adds it to its fighters' multipliers. GetAffinityBonus
 * counts the elements, dead fighters included, and picks one of five shared bonus objects or null.
 * ApplyAffinityBonus saves the multipliers under the formation before raising them, and
 * RemoveAffinityBonus restores them from there. That entry also marks the formation as already
 * raised.
 */
namespace Vrel.Combat;

/// <summary>The bonus of a party whose fighters share an element, or have five different ones.</summary>
public static class Affinity
{
    /// <summary>
    /// These must stand above Tiers: static initialisers run in textual order, and Tiers would
    /// otherwise collect nulls. Affinity_View finds a row by comparing references, so these same
    /// objects have to be returned and listed.
    /// </summary>
    public static readonly AffinityBonus BONUS_FIVE_DIFFERENT = new(0.12f, 0.08f);
    public static readonly AffinityBonus BONUS_THREE_COMMON = new(0.15f, 0.10f);
    public static readonly AffinityBonus BONUS_THREE_COMMON_PLUS_TWO_COMMON = new(0.20f, 0.15f);
    public static readonly AffinityBonus BONUS_FOUR_COMMON = new(0.25f, 0.25f);
    public static readonly AffinityBonus BONUS_FIVE_COMMON = new(0.30f, 0.30f);

    // The records are the roster's own, so their multipliers are put back exactly as they were found.
    private static readonly Dictionary<Formation, (StatsModifiers Of, float Damage, float Health)[]> Saved = [];

    /// <summary>From tier I to tier V.</summary>
    public static IReadOnlyList<AffinityBonus> Tiers { get; } =
    [
        BONUS_FIVE_DIFFERENT,
        BONUS_THREE_COMMON,
        BONUS_THREE_COMMON_PLUS_TWO_COMMON,
        BONUS_FOUR_COMMON,
        BONUS_FIVE_COMMON,
    ];

    public static AffinityBonus? GetAffinityBonus(Formation formation)
    {
        CharacterIA[] fighters = [.. formation.GetAllCharacters(includeDead: true)];
        // Matches the largest group and the number of different elements, first fit wins. Three of
        // one element and one other among four fighters gives (3, 2), but the length test fails
        // and the plain bonus for three applies. Two pairs and a single give (2, 3), which is no
        // bonus.
        return (GetMostFrequentElementCount(fighters), GetDifferentElementsCount(fighters)) switch
        {
            (3, 2) when fighters.Length == 5 => BONUS_THREE_COMMON_PLUS_TWO_COMMON,
            (3, _) => BONUS_THREE_COMMON,
            (4, _) => BONUS_FOUR_COMMON,
            (5, _) => BONUS_FIVE_COMMON,
            (_, 5) => BONUS_FIVE_DIFFERENT,
            _ => null,
        };
    }

    /// <summary>
    /// DefaultIfEmpty supplies a 0, since Max would throw for a party with no element at all.
    /// </summary>
    public static int GetMostFrequentElementCount(CharacterIA[] characters) =>
        ElementsOf(characters).CountBy(element => element).Select(group => group.Value).DefaultIfEmpty().Max();

    public static int GetDifferentElementsCount(CharacterIA[] characters) => ElementsOf(characters).Distinct().Count();

    public static void ApplyAffinityBonus(Formation formation)
    {
        // A formation already in Saved is left alone, so a second call does not stack the bonus.
        // One without a bonus is not recorded, and a later call can still raise it.
        if (Saved.ContainsKey(formation) || GetAffinityBonus(formation) is not { } bonus)
        {
            return;
        }

        var modifiers = formation.GetAllCharacters(includeDead: true).ConvertAll(each => each.stats.statsModifiers);
        // The array copies the numbers now, before the loop changes the records.
        Saved[formation] = [.. modifiers.Select(each => (each, each.damage, each.health))];
        foreach (var each in modifiers)
        {
            // Added, not multiplied: a damage multiplier of 1 with a bonus of 0.15 becomes 1.15.
            each.damage += bonus.damage;
            each.health += bonus.health;
        }
    }

    /// <summary>Does nothing when the formation has no bonus on it.</summary>
    public static void RemoveAffinityBonus(Formation formation)
    {
        // Taking the entry out also allows the bonus to be applied again. With no entry, saved is
        // null and the loop runs over an empty list.
        Saved.Remove(formation, out var saved);
        foreach (var (modifiers, damage, health) in saved ?? [])
        {
            modifiers.damage = damage;
            modifiers.health = health;
        }
    }

    /// <summary>
    /// Fighters without an element are dropped, so they neither form a group nor count as a
    /// different element.
    /// </summary>
    private static IEnumerable<CharacterElement> ElementsOf(CharacterIA[] characters) =>
        characters.Select(fighter => fighter.stats.basicElement).Where(element => element != CharacterElement.None);
}
