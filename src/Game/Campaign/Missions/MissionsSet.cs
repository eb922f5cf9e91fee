/*
 * Holds a group of missions and answers questions about it by scanning the list, so results follow
 * the missions' current state. The progress methods that take a condition pick the unfinished
 * missions and pass them one by one to the overloads that take a mission. Those end in
 * Mission.AddProgress, which clamps the total and raises the mission's event.
 */
namespace Vrel.Campaign;

/// <summary>Missions that are shown together: the day's, the achievements, an event's or a ladder level's.</summary>
public class MissionsSet
{
    public string id = "";

    /// <summary>In display order. The first is the set's global mission, which stands for the whole set.</summary>
    public List<Mission> missions = [];

    public bool active = true;
    public bool timeLimited;
    public ChaptersCollectionDates dates = new();

    public Mission? GetMission(string ID) => missions.Find(mission => mission.id == ID);

    /// <summary>The first mission with the condition and key. A report never reaches a second one in a set.</summary>
    public Mission? GetMission(MissionProgressCondition condition, string condition2, bool includeCompleted) =>
        GetMissions(condition, includeCompleted).Find(mission => mission.HasKey(condition2));

    public List<Mission> GetMissions(MissionProgressCondition condition, bool includeCompleted) =>
        missions.FindAll(mission => mission.progressCondition == condition && (includeCompleted || !mission.Completed));

    /// <summary>
    /// Reads the stored flag and does not evaluate unlockCondition.
    /// </summary>
    public List<Mission> GetLockedMissions() => missions.FindAll(mission => mission.locked);

    public List<Mission> GetCompletedMissions() => missions.FindAll(mission => mission.Completed);

    /// <summary>
    /// Counts claimed tiers. Claiming the last tier leaves the index where it is, hence the extra
    /// one: with three tiers, index 2 counts 2 before the last claim and 3 after it.
    /// </summary>
    public int GetNumberOfCompletedTiers() =>
        missions.Sum(mission => mission.ActiveTierIndex + (mission.Completed ? 1 : 0));

    public int GetNumberOfTiers() => missions.Sum(mission => mission.tiers.Length);

    public int GetClaimableMissions() => missions.Count(mission => mission.Claimable);

    public void AddProgress(Mission mission, int progress)
    {
        if (!mission.locked)
            mission.AddProgress(progress);
    }

    public void AddProgress(MissionProgressCondition condition, int progress)
    {
        // The query returns a new list, so a mission that changes during the loop does not disturb
        // it.
        foreach (var mission in GetMissions(condition, includeCompleted: false))
            AddProgress(mission, progress);
    }

    /// <summary>
    /// Sent as a difference so that the locked check applies here too: from 7 to 10 adds 3, from 10
    /// to 7 adds -3.
    /// </summary>
    public void SetProgress(Mission mission, int progress) => AddProgress(mission, progress - mission.TotalProgress);

    public void SetProgress(MissionProgressCondition condition, int progress)
    {
        foreach (var mission in GetMissions(condition, includeCompleted: false))
            SetProgress(mission, progress);
    }

    public void DebugProgress()
    {
        if (missions.Count == 0)
            return;

        Log.Info($"------------ '{id}' Missions Progress ------------");
        foreach (var mission in missions)
        {
            Log.Info($"'{mission.title}' --> {mission.TotalProgress}/{mission.CurrentTierRequirement} "
                + $"(Tier {mission.ActiveTierIndex + 1}/{mission.tiers.Length})");
        }

        Log.Info(new string('-', 48));
    }
}
