namespace Vrel.Campaign;

/// <summary>A ladder of mission sets, with a battle pass for its premium rewards.</summary>
public sealed class GameMission
{
    public string gameMissionId = "";
    public string battlePassId = "";
    public GameMissionLevel[] missionLevels = [];
    public ChaptersCollectionDates dates = new();
}
