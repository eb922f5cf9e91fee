/*
 * Calls the server functions that reload single areas of the player's data or report changes. The
 * reloads return at once, and their callbacks later write to PlayFabData. PlayFabClientAPI.Call
 * withholds the reply of an ended session and sends failures to the common handler, so in those
 * cases the area keeps its old data and its ready flag stays false.
 */
using System.Globalization;
using Solmarch;

namespace Vrel.Backend;

// Each reload clears its flag first, and sets it only once its reply has been applied.
public sealed partial class PlayFabManager
{
    /// <summary>Reads the initial data for a listener, and leaves the cache alone. Start-up has its own read.</summary>
    public static void RequestInitialData() =>
        PlayFabClientAPI.Call("LoadInitialData", null, result => OnPlayFabResult?.Invoke(result));

    /// <summary>
    /// PlayFabEnergyRefresher also calls this when a pool is due. The flag is set again inside
    /// ParseEnergyData.
    /// </summary>
    public static void RefreshEnergyData()
    {
        energyDataReady = false;
        PlayFabClientAPI.Call("refreshTimedEnergyValues", null, result =>
        {
            var code = result.Read<string>("resultCode");
            // Any other code throws before the cache is touched, so the old pools remain and the
            // flag stays false.
            if (code != PlayFabCloudScriptResult.OK)
            {
                throw new InvalidOperationException(code);
            }

            // A reply without pools is applied as an empty set and still counts as ready.
            ParseEnergyData(result.Read<EnergyData>("newEnergyData") ?? []);
        });
    }

    public static void GetIdleGeneratorTime()
    {
        idleGeneratorTimerReady = false;
        PlayFabClientAPI.Call("getIdleGeneratorTime", null, result =>
        {
            // The seconds come as bare text with a comma or a point as decimal mark: "12,5" is
            // read as 12.5. Missing or unreadable text fails the parse and leaves the old time in
            // place.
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
            var reply = serializer.Deserialize<GetIdleGeneratorTimesResult>(result.FunctionResult);
            // A reply without times leaves the old ones in place and the flag false.
            if (reply.idleGeneratorTimes is { } times)
            {
                PlayFabData.idleGeneratorTimes = times;
                idleGeneratorTimesReady = true;
            }
        });
    }

    /// <summary>
    /// Replaces idleGeneratorData only; idleGeneratorsData, which SetIdleGenerator also fills, is
    /// left as it was.
    /// </summary>
    public static void GetIdleGeneratorData()
    {
        idleGeneratorDataReady = false;
        PlayFabClientAPI.Call("getIdleGenerator", null, result =>
        {
            PlayFabData.idleGeneratorData = serializer.Deserialize<IdleGeneratorData>(result.FunctionResult);
            idleGeneratorDataReady = true;
        });
    }

    public static void GetPlayerParties()
    {
        playerFormationReady = false;
        PlayFabClientAPI.Call("getPlayerParties", null, result =>
        {
            // The whole dictionary is replaced, so a reference to the old one goes stale. A party,
            // or a slot within it, may be null.
            PlayFabData.parties =
                serializer.Deserialize<Dictionary<string, PlayerPartyData?[]?>>(result.FunctionResult);
            playerFormationReady = true;
        });
    }

    public static void GetEnemiesInLevel(string gameMode, string chaptersCollectionID, string levelID)
    {
        enemiesInLevelReady = false;
        // The argument names become the parameter names sent to the server, so renaming one
        // changes the request.
        PlayFabClientAPI.Call("getEnemiesInLevel", new { gameMode, chaptersCollectionID, levelID }, result =>
        {
            var reply = serializer.Deserialize<EnemiesReply>(result.FunctionResult);
            // Filed under the mode and collection named in the reply, not the arguments, so a late
            // reply still lands in its own place.
            PlayFabData.UpdateEnemiesOnChapter(reply.GameMode, reply.ChaptersCollectionID, reply.Enemies);
            enemiesInLevelReady = true;
        });
    }

    /// <summary>Nothing reads the reply. An ended session is left for the next call to notice.</summary>
    public static void UpdateTutorialData(string tutorialId, TutorialProgress tutorialProgress) =>
        PlayFabClientAPI.ExecuteCloudScript(
            new() { FunctionName = "updateTutorialProgress", FunctionParameter = new { tutorialId, tutorialProgress } },
            resultCallback: null,
            OnError);

    /// <summary>
    /// The restart waits for the reply, so the game does not reload before the server has answered.
    /// </summary>
    public static void ResetAllProgress()
    {
        ResetReadyFlags();
        PlayFabClientAPI.Call("resetAllProgress", null, _ => RestartGame());
    }

    private sealed record EnemiesReply(string GameMode, string ChaptersCollectionID, EnemyInLevel[] Enemies);
}
