/*
 * Runs the cloud script that returns the player's ladders; the caller checks the result for
 * success and reads it.
 */
namespace Vrel.Campaign;

public sealed class GameMissionService(ICloudScriptProcessor cloudScriptProcessor) : IGameMissionService
{
    public Task<CloudScriptResultData> GetGameMissions() =>
        cloudScriptProcessor.ExecuteAsync(new CloudScriptRequestData("GetPlayerGameMissions"));
}
