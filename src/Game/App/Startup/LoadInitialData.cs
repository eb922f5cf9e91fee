namespace Vrel.App;

/// <summary>Fills the player-data cache from the server, unless it is filled already.</summary>
public sealed class LoadInitialData(ICloudScriptProcessor cloudScriptProcessor, IJsonSerializer serializer)
{
    public async Task<bool> RunAsync()
    {
        if (PlayFabManager.userDataReady)
        {
            return true;
        }

        var result = await ExecuteCloudScriptAsync();
        if (!result.IsSuccessful)
        {
            return false;
        }

        try
        {
            DeserializeData(result.CloudScriptResult);
            return true;
        }
        catch
        {
            // Or the next pass would take a half-filled cache for a full one.
            PlayFabManager.userDataReady = false;
            throw;
        }
    }

    private Task<CloudScriptResultData> ExecuteCloudScriptAsync() =>
        cloudScriptProcessor.ExecuteAsync(new CloudScriptRequestData("LoadInitialData"), sendSignal: true);

    private void DeserializeData(ExecuteCloudScriptResult result)
    {
        var data = serializer.Deserialize<InitialData>(result.FunctionResult);

        // A refusal reads as a record too, with every member empty.
        if (data.chapters_progression.Count == 0)
        {
            throw new InvalidDataException($"The initial data is missing: {result.Read<string>("resultCode")}");
        }

        var player = data.playerData;
        PlayFabData.player = new PlayerData(player.player_XP, player.player_level, player.player_avatar);
        PlayFabManager.ParseEnergyData(player.energy_data);
        PlayFabData.tutorialProgress = player.tutorial_progress ?? [];
        PlayFabManager.userDataReady = true;

        // The day or the player may have changed. The home screen fetches what it finds missing.
        PlayFabData.dailyRewards = null;

        PlayFabData.playerCharactersRoster = data.roster;
        PlayFabManager.playerRosterReady = true;
        PlayFabData.parties = data.parties;
        PlayFabManager.playerFormationReady = true;

        PlayFabManager.SetplayerInventory(data);
        PlayFabManager.SetChaptersProgression(data);
        PlayFabManager.SetIdleGenerator(data);
        PlayFabManager.SetIdleGeneratorTime(data);
        PlayFabManager.SetRushIdleRewardsSettings(data);
        PlayFabManager.SetCostTables(data);
        PlayFabManager.SetMissions(data);
        PlayFabManager.SetArenaRewards(data);
        PlayFabManager.SetArenaLeaderboard(data);
        PlayFabManager.SetArenaPlayer(data);
        PlayFabManager.SetStoreResets(data);
        PlayFabData.LoadedAt = Clock.UtcNow;
    }
}
