/*
 * Handles the requests that raise a hero's level or one skill's level for currency. The two hero
 * requests share one path: the single form is wrapped as a batch of one, and the batch calls
 * LevelUp for each entry before it applies the mission progress sent along. A skill request goes
 * its own way and raises one slot by one level. Prices and caps come from Tables, and the new
 * numbers are written through Hero into the player's stored roster.
 */
namespace Vrel.Server.Characters;

/// <summary>Levels of heroes and of their skills.</summary>
internal static class LevelUpFunctions
{
    [Function("levelUpCharacters", RefusalForm.LevelUpResult)]
    private static LevelUpReply LevelUpBatch(Call call, BatchRequest request)
    {
        // A hero listed twice is looked up again over the same stored state, so the second entry
        // is priced and capped from the level that the first one reached.
        foreach (var (heroId, levels) in request.characters)
            LevelUp(call, call.Player.Roster.Recruited(heroId), levels);

        call.Player.Missions.Apply(request.missionsAddedProgress);
        return new("OK", call.Player.Missions.Changes);
    }

    [Function("levelUpCharacter", RefusalForm.LevelUpResult)]
    private static LevelUpReply LevelUpOne(Call call, SingleRequest request) =>
        LevelUpBatch(call, new([new(request.characterID, request.nLevels)], request.missionsAddedProgress));

    [Function("levelUpSkill")]
    private static OkReply LevelUpSkill(Call call, SkillRequest request)
    {
        var hero = call.Player.Roster.Recruited(request.characterId);
        int slot = request.skillIndex;
        if (hero.Sheet.Skills.ElementAtOrDefault(slot)?.Id != request.skillId)
            throw new Refusal("SKILL_NOT_FOUND", $"'{request.skillId}' is not in slot {slot}.");

        int level = hero.SkillLevels[slot];
        // The entry at index level describes the step to level + 1: a skill at level 1 reads entry
        // 1. A slot or level without an entry also gives null, and is refused as being at the
        // highest level.
        var needs = call.Tables.SkillUpgrade(hero.Sheet, slot, level)
            ?? throw new Refusal("SKILL_AT_MAX_LEVEL", $"'{request.skillId}' is at its highest level.");
        if (hero.Level < needs.characterLevel)
            throw new Refusal("CHARACTER_LEVEL_TOO_LOW", $"This needs a hero of level {needs.characterLevel}.");

        call.Player.Wallet.Spend(CurrencyCodes.SkillResource, needs.skillResource);
        hero.SetSkillLevel(slot, level + 1);
        call.Player.Missions.Count(MissionProgressCondition.LEVEL_UP_SKILL, 1);
        return new();
    }

    private static void LevelUp(Call call, Hero hero, int levels)
    {
        if (hero.Level + levels > call.Tables.LevelCap(hero.Rank))
            throw new Refusal(Refusal.CharacterAtMaxLevel, $"'{hero.Id}' cannot gain {levels} levels at this rank.");

        // The cost is counted from the present level, so it must be taken before the level is
        // raised below.
        var cost = call.Tables.CharacterLevels.GetCost(hero.Level, levels);
        call.Player.Wallet.Spend(CurrencyCodes.Gold, cost.gold);
        call.Player.Wallet.Spend(CurrencyCodes.CharacterXP, cost.characterXP);
        hero.Level += levels;
    }

    private sealed record Levels(string characterId, int nLevels);

    private sealed record BatchRequest(Levels[] characters, MissionAddedProgress[]? missionsAddedProgress);

    private sealed record SingleRequest(string characterID, int nLevels, MissionAddedProgress[]? missionsAddedProgress);

    private sealed record LevelUpReply(
        string result, Dictionary<string, Dictionary<string, MissionProgress>> missionsProgressUpdate);

    private sealed record SkillRequest(string characterId, string skillId, int skillIndex);
}
