using Newtonsoft.Json;

namespace Vrel.Campaign;

/// <summary>A rung of the ladder: one mission set, of a main mission and then its tasks.</summary>
public sealed class GameMissionLevel
{
    /// <summary>Shown when the texts have no title, as the description is.</summary>
    public string title = "";

    /// <summary>Counted from 0.</summary>
    public int level;

    public string spriteName = "";
    public string description = "";

    /// <summary>Worked out by the screen, whatever the server sent.</summary>
    public GameMissionLevelStatus status;

    public string missionSetId = "";

    /// <summary>Empty when the cache lacks the set.</summary>
    [JsonIgnore]
    public List<Mission> Missions => PlayFabData.GetMissionsOfType(missionSetId)?.missions ?? [];

    /// <summary>The main mission's goal is reached. It need not have been claimed.</summary>
    [JsonIgnore]
    public bool IsReached => Missions is [{ IsCurrentTierCompleted: true }, ..];
}
