namespace Vrel.App;

/// <summary>Holds the managers' scene back until the player's data is there, and then goes home.</summary>
public sealed class LoadInitialScenes(ISceneLoaderService sceneLoaderService)
{
    // A local backend answers within a few frames. Only a newcomer is kept waiting, to see the title at all.
    private const float TitleSeconds = 1.2f;

    private SceneOperation? managerAsyncOperation;

    public void LoadManagerSceneAsync()
    {
        // A pass that is run again takes over the load of the one before, unless that load failed.
        if (managerAsyncOperation is null or { Task.IsFaulted: true } or { Task.IsCanceled: true })
        {
            managerAsyncOperation = sceneLoaderService.LoadAdditiveAsync(SceneNames.Manager);
            managerAsyncOperation.AllowActivation = false;
        }
    }

    public async Task RunAsync()
    {
        var managers = managerAsyncOperation ?? throw new InvalidOperationException("No load has been started.");
        var isFirstStart = IntroBattleManager.IsDue;
        if (isFirstStart)
        {
            // While the load is still held, so that a restart in the meantime cancels it, and this pass with it.
            await Frames.RealDelay(TitleSeconds);
        }

        managers.AllowActivation = true;
        await managers;
        if (isFirstStart)
        {
            LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
            await SceneChanger.Instance.LoadScene(IntroBattleManager.SceneName, true);
        }
        else
        {
            await SceneChanger.Instance.GoHome(LoadThisScreen.HOME, true);
        }
    }
}
