using System.Globalization;
using Solmarch;

namespace Vrel.Backend;

// Each reload clears its flag first, and sets it only once its reply has been applied.
public sealed partial class PlayFabManager
{
    public static void RefreshEnergyData()
    {
        energyDataReady = false;
        PlayFabClientAPI.Call("refreshTimedEnergyValues", null, result =>
        {
            var code = result.Read<string>("resultCode");
            if (code != PlayFabCloudScriptResult.OK)
            {
                throw new InvalidOperationException(code);
            }

            ParseEnergyData(result.Read<EnergyData>("newEnergyData") ?? []);
        });
    }

    public static void GetIdleGeneratorTime()
    {
        idleGeneratorTimerReady = false;
        PlayFabClientAPI.Call("getIdleGeneratorTime", null, result =>
        {
            var text = result.FunctionResult?.Replace(',', '.');
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds))
            {
                PlayFabData.idleGeneratorTime = seconds;
                idleGeneratorTimerReady = true;
            }
        });
    }

    public static void GetIdleGeneratorTimes()
    {
        idleGeneratorTimesReady = false;
        PlayFabClientAPI.Call("getIdleGeneratorTimes", null, result =>
        {
            if (result.Read<GetIdleGeneratorTimesResult>().idleGeneratorTimes is { } times)
            {
                PlayFabData.idleGeneratorTimes = times;
                idleGeneratorTimesReady = true;
            }
        });
    }

    public static void GetIdleGeneratorData()
    {
        idleGeneratorDataReady = false;
        PlayFabClientAPI.Call("getIdleGenerator", null, result =>
        {
            PlayFabData.idleGeneratorData = result.Read<IdleGeneratorData>();
            idleGeneratorDataReady = true;
        });
    }

    public static void GetPlayerParties()
    {
        playerFormationReady = false;
        PlayFabClientAPI.Call("getPlayerParties", null, result =>
        {
            PlayFabData.parties = result.Read<Dictionary<string, PlayerPartyData?[]?>>();
            playerFormationReady = true;
        });
    }

    public static void GetEnemiesInLevel(string gameMode, string chaptersCollectionID, string levelID)
    {
        enemiesInLevelReady = false;
        PlayFabClientAPI.Call("getEnemiesInLevel", new { gameMode, chaptersCollectionID, levelID }, result =>
        {
            var reply = result.Read<EnemiesReply>();
            PlayFabData.UpdateEnemiesOnChapter(reply.GameMode, reply.ChaptersCollectionID, reply.Enemies);
            enemiesInLevelReady = true;
        });
    }

    public static void UpdateTutorialData(string tutorialId, TutorialProgress tutorialProgress) =>
        PlayFabClientAPI.Call("updateTutorialProgress", new { tutorialId, tutorialProgress }, null);

    public static void ResetAllProgress()
    {
        ResetReadyFlags();
        PlayFabClientAPI.Call("resetAllProgress", null, _ => RestartGame());
    }

    private sealed record EnemiesReply(string GameMode, string ChaptersCollectionID, EnemyInLevel[] Enemies);
}
