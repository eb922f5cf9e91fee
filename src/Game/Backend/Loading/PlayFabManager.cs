namespace Vrel.Backend;

/// <summary>Loads the backend's data into <see cref="PlayFabData"/>, and knows which parts of it are ready.</summary>
public sealed partial class PlayFabManager
{
    public static bool userDataReady;
    public static bool userInventoryReady;
    public static bool energyDataReady;
    public static bool chaptersProgressionReady;
    public static bool enemiesInLevelReady;
    public static bool playerRosterReady;
    public static bool playerFormationReady;
    public static bool galleryReady;
    public static bool idleGeneratorTimerReady;
    public static bool idleGeneratorTimesReady;
    public static bool idleGeneratorDataReady;
    public static bool levelUpCostTablesReady;
    public static bool missionsReady;
    public static bool arenaRewardsReady;

    private static IJsonSerializer serializer = null!;
    private static ISignalBus? bus;

    public PlayFabManager(IJsonSerializer jsonSerializer, ISignalBus signalBus)
    {
        serializer = jsonSerializer;
        bus = signalBus;
        PlayFabData.signalBus = signalBus;
    }

    public delegate void PlayFabManagerResult(ExecuteCloudScriptResult result);

    public delegate void SetDataAction();

    /// <summary>Raised with the reply of <see cref="RequestInitialData"/>.</summary>
    public static event PlayFabManagerResult? OnPlayFabResult;

    /// <summary>Raised after the wallet and the fragments have been rebuilt.</summary>
    public static event SetDataAction? OnSetPlayerInventory;

    /// <summary>Raised once the initial data has brought the idle rates and times, also after a restart.</summary>
    public static event SetDataAction? OnSetIdleGenerators;

    /// <summary>Makes the next start-up load everything again.</summary>
    public static void ResetReadyFlags()
    {
        // The game may come back as another player, whose idle rewards are not these.
        InGameNotification_IdleRewards.status = false;
        Vrel.Leagues.ArenaMode_View.ForgetInventoryRequest();
        userDataReady = false;
        userInventoryReady = false;
        energyDataReady = false;
        chaptersProgressionReady = false;
        enemiesInLevelReady = false;
        playerRosterReady = false;
        playerFormationReady = false;
        galleryReady = false;
        idleGeneratorTimerReady = false;
        idleGeneratorTimesReady = false;
        idleGeneratorDataReady = false;
        levelUpCostTablesReady = false;
        missionsReady = false;
    }

    /// <summary>Goes back to the loading screen, which logs in and fills the cache afresh.</summary>
    public static void RestartGame()
    {
        ResetReadyFlags();

        // The tutorial that switched it off may not resume: its moment is gone, or it was finished on another device.
        ActiveViewManager.KeyBackEnabled = true;
        SceneChanger.Instance.GoLoadingScreen(true).Forget();
    }

    /// <summary>The common error callback of the callback gateway.</summary>
    public static void OnError(PlayFabError error)
    {
        Log.Error($"[PlayFab={error.HttpCode}]  {error.GenerateErrorReport()}");
        UI_LoadingPopup.Instance.Hide();
        if (error.Error == PlayFabErrorCode.InvalidSessionTicket)
        {
            NetworkingIssuesManager.Instance.ShowDuplicateLoginPopup();
        }
        else if (error.HttpCode == PlayFabError.BadRequest)
        {
            NetworkingIssuesManager.Instance.CheckNetworkConnection();
        }
        else
        {
            NetworkingIssuesManager.Instance.ShowExceptionError(new InvalidOperationException(error.ErrorMessage));
        }
    }
}
