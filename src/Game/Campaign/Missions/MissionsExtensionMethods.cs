namespace Vrel.Campaign;

/// <summary>Changes a list of missions and describes each change for the server.</summary>
public static class MissionsExtensionMethods
{
    public static List<MissionAddedProgress> AddProgress(this List<Mission>? missions, int progress)
    {
        List<MissionAddedProgress> changes = [];
        foreach (var mission in missions ?? [])
        {
            mission.AddProgress(progress);
            changes.Add(Change(mission, added: progress, total: mission.TotalProgress));
        }

        return changes;
    }

    /// <summary>Reports the total that was asked for, even where a mission capped it.</summary>
    public static List<MissionAddedProgress> SetProgress(this List<Mission>? missions, int progress)
    {
        List<MissionAddedProgress> changes = [];
        foreach (var mission in missions ?? [])
        {
            mission.SetProgress(progress);
            changes.Add(Change(mission, added: 0, total: progress));
        }

        return changes;
    }

    private static MissionAddedProgress Change(Mission mission, int added, int total) => new()
    {
        missionId = mission.id,
        addedProgress = added,
        newTotalProgress = total,
        newActiveTierIndex = mission.ActiveTierIndex,
    };
}
