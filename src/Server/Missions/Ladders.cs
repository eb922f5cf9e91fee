namespace Vrel.Server.Missions;

/// <summary>The mission ladders: rows of mission sets, each row with a battle pass for its premium rewards.</summary>
internal sealed class Ladders : IContent
{
    private const string File = "ladders.json";

    public Ladders(GameContent content)
    {
        All = content.Read<Ladder[]>(File);
        foreach (var rung in All.SelectMany(ladder => ladder.missionLevels))
        {
            var set = content.Get<MissionBook>().FindSet(rung.missionSetId);
            bool fits = set is { schedule: null } && set.missions.All(mission => mission.tiers.Length == 1);
            content.Require(fits, File, $"'{rung.missionSetId}' must be a permanent set of single-tier missions.");
        }
    }

    public IReadOnlyList<Ladder> All { get; }

    /// <param name="battlePassCost">In battle tickets.</param>
    internal sealed record Ladder(string gameMissionId, string battlePassId, int battlePassCost, Rung[] missionLevels);

    internal sealed record Rung(int level, string title, string description, string missionSetId);
}
