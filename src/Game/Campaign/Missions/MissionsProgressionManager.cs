namespace Vrel.Campaign;

/// <summary>
/// Where every feature reports what missions count. A report changes the local missions at once and returns the
/// changes, which the caller sends with its own request or through <see cref="UpdateMissionsProgress"/>.
/// </summary>
public sealed partial class MissionsProgressionManager : Survivor<MissionsProgressionManager>
{
    public const string DAILY_MISSIONS_SET_ID = "daily_missions";
    public const string ACHIEVEMENT_MISSIONS_SET_ID = "achievements";
    public const string EVENT_KEYWORD = "event";

    public static IReadOnlyList<string> constantSetIds { get; } = [DAILY_MISSIONS_SET_ID, ACHIEVEMENT_MISSIONS_SET_ID];

    /// <summary>The cache's own array, in the server's order.</summary>
    public MissionsSet[] missionSets => PlayFabData.missions;

    public bool HasTimeLimitedMissionsSet => TimeLimitedMissionsSetId != "";

    public string TimeLimitedMissionsSetId => Array.Find(missionSets, set => set.id.Contains(EVENT_KEYWORD))?.id ?? "";

    public List<MissionAddedProgress> AddProgress(MissionProgressCondition condition, int progress) =>
        RemoveLockedMissions(GetMissions(condition, includeCompleted: false)).AddProgress(progress);

    public List<MissionAddedProgress> AddProgress(
        MissionProgressCondition condition, string condition2, int progress) =>
        RemoveLockedMissions(GetMissions(condition, condition2, includeCompleted: false)).AddProgress(progress);

    public List<MissionAddedProgress> SetProgress(MissionProgressCondition condition, int progress) =>
        RemoveLockedMissions(GetMissions(condition, includeCompleted: false)).SetProgress(progress);

    public List<MissionAddedProgress> SetProgress(
        MissionProgressCondition condition, string condition2, int progress) =>
        RemoveLockedMissions(GetMissions(condition, condition2, includeCompleted: false)).SetProgress(progress);

    /// <summary>Reports a fight. Call it before the progression moves on, or a chapter's end is missed.</summary>
    public List<MissionAddedProgress> AddCompleteLevelProgress(
        string gameMode, string chaptersCollectionId, string chapterId, string levelId)
    {
        var changes = AddProgress(MissionProgressCondition.COMPLETE_FIGHT_IN_GAME_MODE, gameMode, 1);
        changes.AddRange(AddProgress(MissionProgressCondition.COMPLETE_LEVEL, levelId, 1));

        var progression = PlayFabData.chaptersProgression
            .GetValueOrDefault(gameMode)?
            .GetValueOrDefault(chaptersCollectionId);
        if (progression?.currentChapterData.levels is [.., var last] && last.id == levelId)
            changes.AddRange(AddProgress(MissionProgressCondition.COMPLETE_CHAPTER, chapterId, 1));

        return changes;
    }

    public List<Mission> GetMissions(MissionProgressCondition condition, bool includeCompleted) =>
        [.. missionSets.SelectMany(set => set.GetMissions(condition, includeCompleted))];

    /// <summary>At most one mission of each set.</summary>
    public List<Mission> GetMissions(MissionProgressCondition condition, string condition2, bool includeCompleted) =>
        [.. missionSets.Select(set => set.GetMission(condition, condition2, includeCompleted)).OfType<Mission>()];

    public Mission? GetMission(string ID) =>
        missionSets.SelectMany(set => set.missions).FirstOrDefault(mission => mission.id == ID);

    public MissionsSet? GetMissionsSet(string setId) => PlayFabData.GetMissionsOfType(setId);

    public MissionsSet? GetMissionsSet(Mission mission) =>
        Array.Find(missionSets, set => set.missions.Contains(mission));

    /// <summary>Leaves out the missions that wait for another set. They miss what is reported meanwhile.</summary>
    public List<Mission> RemoveLockedMissions(List<Mission> missions) =>
        missions.FindAll(mission => !IsLocked(mission));

    public void DebugMissionsSet(MissionsSet set)
    {
        Log.Info($"----- ----- MISSIONS SET: {set.id} ----- -----");
        foreach (var mission in set.missions)
        {
            Log.Info($"'{mission.title}' ({mission.id}): Tier ({mission.ActiveTierIndex}/{mission.tiers.Length}), "
                + $"Current Progress {mission.CurrentTierProgress}/{mission.CurrentTierRequirement}.");
        }
    }

    protected override void OnEnable() => PlayerData.OnPlayerLevelUp += PlayerLevelUp;

    protected override void OnDisable() => PlayerData.OnPlayerLevelUp -= PlayerLevelUp;

    protected override void OnUpdate() => UserLoginData.CountDownToDailyReset(Time.RealDelta);

    // In a battle, the victory popup chooses the moment to show it.
    private static void PlayerLevelUp(int levelFrom, int levelTo, Reward reward)
    {
        PlayerLevelUp_View.Instance?.SetData(levelFrom, levelTo, reward);
        if (Scenes.Active.Name == SceneNames.__Campaign)
            PlayerLevelUp_View.Instance?.Show();
    }

    // A required set that is missing or empty could never be finished, so it locks nothing.
    private bool IsLocked(Mission mission) =>
        mission is { unlockCondition: MissionUnlockCondition.COMPLETE_MISSION_SET, requiredCompletedMissionSet: { } id }
        && GetMissionsSet(id)?.missions is [{ IsCurrentTierCompleted: false }, ..];
}
