/*
 * Sends level-ups of heroes and skills to the backend and applies the replies. Batched hero levels
 * are already in the cache when they are sent, so their reply only updates missions or restarts
 * the game. Skill levels go the other way: nothing changes until the reply accepts them, and
 * OnSkillReply then charges the cost and raises the level. The skill concerned waits in static
 * fields between request and reply.
 */
using Solmarch;
using ProgressBySet = System.Collections.Generic.Dictionary<
    string, System.Collections.Generic.Dictionary<string, Vrel.Model.MissionProgress>>;

namespace Vrel.Characters;

public sealed partial class CharactersCollectionController
{
    /// <summary>
    /// Set on request and read when the reply comes. A new request overwrites them, and the index
    /// serves both kinds of skill.
    /// </summary>
    private static Skill? skillBeingLeveledUp;
    private static PassiveSkill? passiveSkillBeingLeveledUp;
    private static int skillBeingLeveledUpIndex;

    /// <summary>Tells the backend of levels that the cache has already been given and charged for.</summary>
    public static void LevelUpCharacters(SyncerLevelUp.CharacterLevels[] characters, int totalLevels)
    {
        // Progress is added locally first, because the changes that this returns travel with the
        // request.
        var missionsAddedProgress = Missions.AddProgress(MissionProgressCondition.LEVEL_UP_CHARACTER, totalLevels);
        PlayFabClientAPI.Call(
            "levelUpCharacters", new { characters, missionsAddedProgress }, OnLevelUpReply, showLoading: false);
    }

    public static void LevelUpCharacter(Character_data character) => LevelUpCharacter(character.id, 1);

    public static void LevelUpCharacter(string characterID, int nLevels)
    {
        var missionsAddedProgress = Missions.AddProgress(MissionProgressCondition.LEVEL_UP_CHARACTER, nLevels);
        PlayFabClientAPI.Call(
            "levelUpCharacter",
            new { characterID, nLevels, missionsAddedProgress },
            OnLevelUpReply,
            showLoading: false);
    }

    public static void LevelUpSkill(Character_data character, Skill skill, int skillIndex)
    {
        skillBeingLeveledUp = skill;
        RequestSkillLevel(
            character,
            skill.id,
            skillIndex,
            result => OnSkillReply(result, "SkillLevelUp", ref skillBeingLeveledUp.level));
    }

    public static void LevelUpPassiveSkill(Character_data character, PassiveSkill passiveSkill, int skillIndex)
    {
        passiveSkillBeingLeveledUp = passiveSkill;
        RequestSkillLevel(
            character,
            passiveSkill.id,
            skillIndex,
            result => OnSkillReply(result, "PassiveSkillLevelUp", ref passiveSkillBeingLeveledUp.level));
    }

    private static void OnLevelUpReply(ExecuteCloudScriptResult result)
    {
        switch (result.Read<string>("result"))
        {
            case PlayFabCloudScriptResult.OK:
                // Takes over the server's mission progress; a reply without any counts as an empty
                // update.
                Missions.UpdateProgress(result.Read<ProgressBySet>("missionsProgressUpdate") ?? []);
                OnCharacterUpdate?.Invoke();
                break;

            // The cache has already granted and charged for the levels, so a refusal means that it
            // disagrees with the server, and the game restarts rather than carry on with them.
            case "NOT_ENOUGH_CURRENCIES" or "CHARACTER_AT_MAX_LEVEL":
                PlayFabManager.RestartGame();
                break;
        }
    }

    private static void RequestSkillLevel(
        Character_data character, string skillId, int skillIndex, Action<ExecuteCloudScriptResult> onReply)
    {
        // The level that this upgrade requires may still be waiting in the batch.
        SyncerLevelUp.Instance?.PopAndSubmitQueue();
        skillBeingLeveledUpIndex = skillIndex;
        PlayFabClientAPI.Call("levelUpSkill", new { characterId = character.id, skillId, skillIndex }, onReply);
    }

    /// <summary>
    /// The level comes by reference so that active and passive skills, which are different types,
    /// can share this code.
    /// </summary>
    private static void OnSkillReply(ExecuteCloudScriptResult result, string logName, ref int level)
    {
        var code = result.Read<string>("resultCode");
        if (code != PlayFabCloudScriptResult.OK)
        {
            Log.Error($"[{logName}] ErrorCode: {code}.");
            return;
        }

        // Read before the level goes up: the step from level 3 to 4 is paid by
        // levelUpRequirements[3].
        var paid = PlayFabData.skillLevelUpCostsTable.skillTables[skillBeingLeveledUpIndex].levelUpRequirements[level];
        PlayFabData.currencies.UseCurrency(CurrenciesData.SKILL_RESOURCE_ID, paid.skillResource);
        level++;

        // The server counts skill levels itself, so these changes are not sent.
        Missions.AddProgress(MissionProgressCondition.LEVEL_UP_SKILL, 1);
        OnCharacterUpdate?.Invoke();
    }
}
