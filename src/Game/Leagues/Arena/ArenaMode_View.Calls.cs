using Newtonsoft.Json;
using Vrel.Domain.DataModels;

namespace Vrel.Leagues;

// Each reply is stored whenever it arrives, and redraws its own part of the screen if the scene is still there.
public sealed partial class ArenaMode_View
{
    public void RefreshPlayFabData()
    {
        GetArenaLeaderboard();
        GetLeaderboardAroundPlayer();
        GetEnergyData();
        GetPlayerInventory();
    }

    /// <summary>The arena reads again on every visit home, so a failure is only logged.</summary>
    internal static void Call(string functionName, object? parameters, Action<ExecuteCloudScriptResult> onResult) =>
        Solmarch.PlayFabClientAPI.Call(functionName, parameters, onResult, onError: OnError);

    private static void OnError(PlayFabError error)
    {
        Log.Error($"[PlayFab] {error.GenerateErrorReport()}");
        UI_LoadingPopup.Instance.Hide();
    }

    private static void GetEnergyData() => BackendClient.GetUserReadOnlyData(
        new GetUserDataRequest { PlayFabId = ServerUserData.UserId, Keys = [PlayFabManager.ENERGY_DATA_KEY] },
        OnGetEnergyDataSuccess,
        OnError);

    private static void OnGetEnergyDataSuccess(GetUserDataResult result)
    {
        if (result.Data.GetValueOrDefault(PlayFabManager.ENERGY_DATA_KEY) is { } record
            && JsonConvert.DeserializeObject<EnergyData>(record.Value) is { } energy)
        {
            PlayFabData.SetEnergyData(energy);
        }
    }

    // Two homes opened in quick succession would ask twice at once. The gateway hands the first reply to the later
    // caller and drops the second, and the second may hold a gift collected in between, so the wallet would lag the
    // save. One request at a time, then, and one more if another was asked for meanwhile.
    private static bool inventoryInFlight;
    private static bool inventoryAskedAgain;

    private static void GetPlayerInventory()
    {
        if (inventoryInFlight)
        {
            inventoryAskedAgain = true;
            return;
        }

        inventoryInFlight = true;
        Solmarch.PlayFabClientAPI.ExecuteCloudScript(
            new Solmarch.ExecuteCloudScriptRequest { FunctionName = "getPlayerInventory" },
            result =>
            {
                inventoryInFlight = false;
                if (NetworkingIssuesManager.Instance.IsSessionValid(result))
                {
                    OnGetInventorySuccess(result);
                    AskAgainIfWanted();
                }
            },
            error =>
            {
                inventoryInFlight = false;
                OnError(error);
                AskAgainIfWanted();
            });
    }

    /// <summary>A reply that a restart cut off must not hold back the next session's requests.</summary>
    internal static void ForgetInventoryRequest() => inventoryInFlight = inventoryAskedAgain = false;

    private static void AskAgainIfWanted()
    {
        if (inventoryAskedAgain)
        {
            inventoryAskedAgain = false;
            GetPlayerInventory();
        }
    }

    private static void OnGetInventorySuccess(ExecuteCloudScriptResult result)
    {
        if (result.Read<Dictionary<string, int>>(PlayFabKeysData.VIRTUAL_CURRENCY_KEY) is { } balances)
        {
            PlayFabData.currencies = new CurrenciesData(balances);
        }
    }

    private void GetArenaLeaderboard() =>
        Call("GetArenaLeaderboard", new { leaderboardName = ARENA_LEADERBOARD }, OnGetArenaLeaderBoardSuccess);

    private void OnGetArenaLeaderBoardSuccess(ExecuteCloudScriptResult result)
    {
        PlayFabData.arenaLeaderboard = result.Read<ArenaPlayerEntry[]>();
        if (!IsDestroyed)
        {
            SetTopPlayers();
        }
    }

    private void GetLeaderboardAroundPlayer() =>
        Call("GetArenaPlayer", new { leaderboardName = ARENA_LEADERBOARD }, OnGetLeaderboardAroundPlayerSuccess);

    private void OnGetLeaderboardAroundPlayerSuccess(ExecuteCloudScriptResult result)
    {
        PlayFabData.playerLeaderboardData = result.Read<ArenaPlayerEntry>();
        if (!IsDestroyed)
        {
            SetPlayerInfo();
            SetRewards();
        }
    }

    private void RegisterPlayerIfNeeded()
    {
        if (OwnEntry.StatValue == 0)
        {
            Log.Info("## - Registering player in arena");
            RegisterPlayerInArena();
        }
    }

    private void RegisterPlayerInArena() => Call("RegisterPlayerInArena", null, OnRegisterPlayerInArenaSuccess);

    private void OnRegisterPlayerInArenaSuccess(ExecuteCloudScriptResult result)
    {
        GetLeaderboardAroundPlayer();
        GetArenaLeaderboard();
    }
}
