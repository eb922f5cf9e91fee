/*
 * Condenses the cached player state into a PlayerSnapshot of plain values that can be compared
 * with another. Zero balances and fragment counts are left out, so an entry at zero and a missing
 * one look the same. Locked heroes are left out too, and progress is flattened under keys of the
 * form mode/collection.
 */
namespace Vrel.Backend;

/// <summary>Reads out of the cache the numbers on which it must agree with the save.</summary>
public static class CacheSnapshot
{
    public static PlayerSnapshot Take() => new(
        PlayFabData.player.playerLevel,
        PlayFabData.player.playerXP,
        PlayFabData.currencies.Balances.Where(balance => balance.Value != 0).ToDictionary(),
        PlayFabData.fragmentInventory.characterFragments.Where(count => count.Value != 0).ToDictionary(),
        PlayFabData.playerCharactersRoster
            .Where(hero => hero.unlockedStatus == UnlockedStatus.Unlocked)
            .ToDictionary(hero => hero.id, Describe),
        PlayFabData.chaptersProgression
            .SelectMany(mode => mode.Value, (mode, entry) => (Id: $"{mode.Key}/{entry.Key}", Progression: entry.Value))
            .ToDictionary(collection => collection.Id, collection => Describe(collection.Progression)));

    /// <summary>
    /// Active skill levels come first, then passive ones: levels 3 and 1 with a passive 2 give 3,
    /// 1, 2.
    /// </summary>
    private static PlayerSnapshot.Hero Describe(Character_data hero) => new(
        hero.level,
        hero.rank,
        [.. hero.skills.Select(skill => skill.level), .. hero.passiveSkills.Select(skill => skill.level)]);

    private static PlayerSnapshot.Position Describe(ChaptersProgression progression) =>
        new(progression.current_chapter, progression.current_level, progression.chapterStatus);
}
