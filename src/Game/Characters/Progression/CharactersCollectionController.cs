/*
 * Asks the backend to recruit heroes and raise their rank, and applies the answers to the local
 * cache. UnlockCharacter and UpgradeCharacterRank only send a request; OnUnlockReply and
 * OnRankUpReply do the rest once IsAccepted has passed the result. They take the fragments, change
 * the hero, report mission progress and raise the static events that screens listen to. When the
 * cache turns out not to match the server, the game is restarted. OnStart also brings the recruit
 * missions in line with the heroes already unlocked.
 */
using System.Collections;
using Solmarch;

namespace Vrel.Characters;

/// <summary>The one place where the backend is asked to change a hero, and where its answer is applied.</summary>
public sealed partial class CharactersCollectionController : Component
{
    private const string NotEnoughFragments = "NOT_ENOUGH_FRAGMENTS";

    public delegate void CharacterUpdateAction();

    /// <summary>A hero was recruited, ranked up or levelled, or had a skill raised.</summary>
    public static event CharacterUpdateAction? OnCharacterUpdate;

    /// <summary>
    /// Raised after OnCharacterUpdate, so a listener to both has refreshed its numbers before the
    /// animation starts.
    /// </summary>
    public static event CharacterUpdateAction? OnCharacterRankedUp;

    private static MissionsProgressionManager Missions => MissionsProgressionManager.Instance;

    public void UnlockCharacter(Character_data character) => UnlockCharacter(character.id);

    public void UnlockCharacter(string characterID) =>
        PlayFabClientAPI.Call("unlockCharacter", new { characterID }, OnUnlockReply);

    public void UpgradeCharacterRank(Character_data character) => UpgradeCharacterRank(character.id);

    public void UpgradeCharacterRank(string characterID) =>
        PlayFabClientAPI.Call("upgradeRank", new { characterID }, OnRankUpReply);

    /// <summary>
    /// Has to be started as a routine; a plain call runs none of its body.
    /// </summary>
    public IEnumerator WaitForChaptersData(Character_data character)
    {
        yield return Wait.Until(() => PlayFabManager.chaptersProgressionReady);
        character.CallUpdateEvent();
    }

    /// <summary>Counts the recruit missions again, since heroes also join without being recruited.</summary>
    protected override void OnStart()
    {
        var recruited = PlayFabData.playerCharactersRoster.FindAll(character => character.IsUnlocked);
        List<MissionAddedProgress> changes = [];

        var counting = Missions.GetMissions(MissionProgressCondition.RECRUIT_CHARACTERS, includeCompleted: false);
        // Progress is set to the full count, not added to: with 12 heroes unlocked and a mission
        // at 10, it becomes 12. When the missions already agree, nothing is set.
        if (counting.Exists(mission => mission.TotalProgress != recruited.Count))
        {
            changes.AddRange(Missions.SetProgress(MissionProgressCondition.RECRUIT_CHARACTERS, recruited.Count));
        }

        const MissionProgressCondition WithTrait = MissionProgressCondition.RECRUIT_CHARACTERS_WITH_TRAIT;
        foreach (var mission in Missions.GetMissions(WithTrait, includeCompleted: false))
        {
            // The same hero can count for several missions, one for each trait asked for.
            var count = recruited.Count(character => character.HasTrait(mission.trait));
            if (count != mission.TotalProgress)
            {
                changes.AddRange(Missions.SetProgress(WithTrait, mission.trait ?? "", count));
            }
        }

        Missions.UpdateMissionsProgress(changes);
    }

    private static void OnUnlockReply(ExecuteCloudScriptResult result)
    {
        if (!IsAccepted(result))
        {
            return;
        }

        var id = result.Read<string>("characterID") ?? "";
        SpendFragments(id, result.Read<int>("unlockCost"));

        var character = PlayFabData.GetCharacter(id);
        // For an unknown id these assignments are skipped, and so are the hero's own event and the
        // mission report below.
        character?.unlockedStatus = UnlockedStatus.Unlocked;
        character?.rank = result.Read<int>("initialRank");
        if (result.Read<bool>("chaptersUpdateNeeded"))
        {
            // A missing mode or hero gives null here, and no chapter is changed.
            var story = PlayFabData.chaptersProgression.GetValueOrDefault(GameModes.Girls)?.GetValueOrDefault(id);
            story?.chapterStatus = ChaptersCollectionStatus.Unlocked;
        }

        OnCharacterUpdate?.Invoke();
        if (character is not null)
        {
            character.CallUpdateEvent();
            ReportRecruit(character);
        }
    }

    private static void ReportRecruit(Character_data character)
    {
        var changes = Missions.AddProgress(MissionProgressCondition.RECRUIT_CHARACTERS, 1);
        // A hero with two traits makes three AddProgress calls in all, and their changes go out in
        // one update.
        foreach (var trait in character.Traits.OfType<Trait>())
        {
            changes.AddRange(
                Missions.AddProgress(MissionProgressCondition.RECRUIT_CHARACTERS_WITH_TRAIT, trait.name, 1));
        }

        Missions.UpdateMissionsProgress(changes);
    }

    private static void OnRankUpReply(ExecuteCloudScriptResult result)
    {
        if (!IsAccepted(result))
        {
            return;
        }

        // Checked before anything is spent, since a rank-up can only be applied to a hero that the
        // cache knows.
        if (PlayFabData.GetCharacter(result.Read<string>("characterID") ?? "") is not { } character)
        {
            RestartAfterMismatch();
            return;
        }

        SpendFragments(character.id, result.Read<int>("upgradeCost"));
        // The new rank isn't read from the reply, so one accepted reply has to mean one step.
        character.rank++;
        Missions.UpdateMissionsProgress(Missions.AddProgress(MissionProgressCondition.RANK_UP_CHARACTER, 1));
        // Stored after the increase, so a hero going from rank 2 to 3 gets 3 under its portrait
        // key.
        Prefs.SetInt(CharacterProfile.PORTRAIT_PREFS_KEY_PREFIX + character.id, character.rank);

        character.CallUpdateEvent();
        OnCharacterUpdate?.Invoke();
        OnCharacterRankedUp?.Invoke();
    }

    // The screens only offer what the cache can pay for, so being short means that the cache is wrong.
    private static bool IsAccepted(ExecuteCloudScriptResult result)
    {
        var code = result.Read<string>("resultCode");
        if (code == NotEnoughFragments)
        {
            PlayFabManager.RestartGame();
            Log.Error($"Code: {NotEnoughFragments} ({result.Read<string>("message")})");
        }

        // A code other than OK makes the handlers stop before they touch the cache; a shortage of
        // fragments is the one that also restarts the game.
        return code == PlayFabCloudScriptResult.OK;
    }

    private static void SpendFragments(string characterId, int cost)
    {
        if (!PlayFabData.fragmentInventory.RemoveFragments(characterId, cost))
        {
            RestartAfterMismatch();
        }
    }

    private static void RestartAfterMismatch()
    {
        Log.Error("Local inventory data mismatch detected. Restarting game...");
        PlayFabManager.RestartGame();
    }
}
