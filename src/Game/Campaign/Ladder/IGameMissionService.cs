namespace Vrel.Campaign;

public interface IGameMissionService
{
    /// <summary>The reply is a bare array of <see cref="GameMission"/>.</summary>
    Task<CloudScriptResultData> GetGameMissions();
}
