namespace Vrel.Server.Missions;

/// <summary>Every mission set of the game.</summary>
internal sealed class MissionBook : IContent
{
    private readonly Dictionary<string, (MissionSetSheet Set, MissionSheet Mission)> byId = [];

    public MissionBook(GameContent content)
    {
        var files = content.Files("missions").ToDictionary(file => file, content.Read<MissionSetSheet>);
        Sets = [.. files.Values];
        foreach (var (file, set) in files)
        {
            content.Require(Sets.Count(other => other.id == set.id) == 1, file, $"'{set.id}' is used twice.");
            content.Require(set.missions is [{ tiers.Length: 1 }, ..], file, "The first mission must have one tier.");
            content.Require(set.schedule?.IsSound() ?? true, file, "The runs overlap or are empty.");
            foreach (var mission in set.missions)
            {
                content.Require(byId.TryAdd(mission.id, (set, mission)), file, $"'{mission.id}' is used twice.");
                Check(content, file, mission);
            }
        }
    }

    public IReadOnlyList<MissionSetSheet> Sets { get; }

    public MissionSetSheet? FindSet(string? id) => Sets.FirstOrDefault(set => set.id == id);

    /// <summary>Refuses an unknown id.</summary>
    public (MissionSetSheet Set, MissionSheet Mission) Get(string missionId) =>
        byId.TryGetValue(missionId, out var found)
            ? found
            : throw new Refusal("MISSION_NOT_FOUND", $"There is no mission '{missionId}'.");

    private void Check(GameContent content, string file, MissionSheet mission)
    {
        int[] goals = [0, .. mission.tiers.Select(tier => tier.requiredProgress)];
        bool rises = goals.Length > 1 && goals.Zip(goals.Skip(1)).All(pair => pair.First < pair.Second);
        bool unlocks = mission.unlockCondition != MissionUnlockCondition.COMPLETE_MISSION_SET
            || FindSet(mission.requiredCompletedMissionSet) is not null;
        content.Require(rises, file, $"The tiers of '{mission.id}' must rise from above 0.");
        content.Require(unlocks, file, $"'{mission.id}' waits for a set that does not exist.");
        foreach (var tier in mission.tiers)
        {
            content.RequireGrantable(tier.reward, file);
            content.RequireGrantable(tier.premiumReward, file);
        }
    }
}
