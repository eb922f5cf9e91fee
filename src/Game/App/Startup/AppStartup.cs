namespace Vrel.App;

/// <summary>The chain of steps from the device login to the home screen.</summary>
public sealed class AppStartup(
    IDeviceLogin loginService,
    UpdateUserLoginInfo updateUserLoginInfo,
    ProcessLoginDataResults processLoginDataResults,
    LoadInitialData loadInitialData,
    LoadEnergyData loadEnergyData,
    LoadInitialScenes loadInitialScenes,
    ISignalBus signalBus,
    ILogger<AppStartup> logger)
{
    // One more than there are steps: the bar is never full while the loading screen is still up.
    private const float TotalServices = 7f;

    private float loadedServices;

    public event ProgressUpdate? OnProgressUpdate;

    /// <summary>One pass. After a failure it can be run again, and skips the data that is already loaded.</summary>
    /// <returns>Whether the pass has handed over to the home screen.</returns>
    public async Task<bool> RunServicesAsync()
    {
        loadedServices = 0;
        if (!await Login())
        {
            return false;
        }

        signalBus.Publish(new LoginSuccessfulSignal());
        IncreaseLoadedService();
        if (!await UpdateUserLoginInfo())
        {
            return false;
        }

        IncreaseLoadedService();
        if (!await ProcessLoginData())
        {
            return false;
        }

        loadInitialScenes.LoadManagerSceneAsync();
        IncreaseLoadedService();
        if (!await LoadInitialData())
        {
            return false;
        }

        IncreaseLoadedService();
        if (!await LoadEnergyData())
        {
            return false;
        }

        IncreaseLoadedService();
        await LoadInitialScenes();
        IncreaseLoadedService();
        return true;
    }

    private async Task<bool> Login() =>
        Report((await loginService.LoginAsync()).IsSuccessful, "Logged in", "Not able to login");

    private async Task<bool> UpdateUserLoginInfo() => Report(
        await updateUserLoginInfo.RunAsync(),
        "User login info updated",
        "Not able to update user's login info via CloudScript");

    private async Task<bool> ProcessLoginData() => Report(
        await processLoginDataResults.RunAsync(updateUserLoginInfo.LoginData!),
        "Login data processed",
        "Not able to process user's login update");

    private async Task<bool> LoadInitialData() =>
        Report(await loadInitialData.RunAsync(), "Initial data loaded", "Not able to load initial data");

    private async Task<bool> LoadEnergyData() =>
        Report(await loadEnergyData.RunAsync(), "Energy data loaded", "Not able to load energy data");

    private async Task LoadInitialScenes()
    {
        await loadInitialScenes.RunAsync();
        logger.Log("Background scene loaded");
    }

    private void IncreaseLoadedService()
    {
        loadedServices++;
        OnProgressUpdate?.Invoke(loadedServices / TotalServices);
    }

    private bool Report(bool isSuccessful, string success, string failure)
    {
        logger.Log(isSuccessful ? success : failure);
        return isSuccessful;
    }
}
