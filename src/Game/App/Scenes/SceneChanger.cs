using Vrel.Presentation.StoryMode;

namespace Vrel.App;

/// <summary>Moves between the four main scenes behind an input blocker, with their music and art warmed.</summary>
public sealed partial class SceneChanger : Survivor<SceneChanger>
{
    public readonly string loadingScreen = SceneNames.Loader;
    public readonly string home = SceneNames.__Campaign;
    public readonly string partySelection = SceneNames.__PartySelection;
    public readonly string battle = SceneNames.__Battle;

    [Inject] private readonly ISceneLoaderService sceneLoaderService = null!;
    [Inject] private readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] private readonly ICharacterAssetReferenceResolver characterResolver = null!;
    [Inject(Optional = true)] private readonly IChapterMapLoader? chapterMapLoader = null;

    private Node blockerPanel = null!;
    private SceneOperation? asyncOperation;
    private LayeredBattleBackgroundLoader? battleBackgroundLoader;
    private int loadsUnderWay;
    private bool continueWasAsked;

    public string HomeScene => home;

    public Task LoadScene(string scene, bool allowSceneActivation) =>
        Load(() => sceneLoaderService.LoadAsync(scene, LoadMode.Single), allowSceneActivation);

    public Task LoadScene(int scene, bool allowSceneActivation) =>
        Load(() => sceneLoaderService.LoadAsync(scene, LoadMode.Single), allowSceneActivation);

    /// <summary>After <see cref="PlayFabManager.ResetReadyFlags"/>, this restarts the game.</summary>
    public Task GoLoadingScreen(bool allowSceneActivation)
    {
        RestoreTime();
        AudioManager.Instance.PlayMusic(AudioManager.Instance.loadingMusic);
        return LoadScene(loadingScreen, allowSceneActivation);
    }

    /// <param name="screen">The screen to open at home. Empty keeps the one that is stored.</param>
    /// <returns>Once the map's art is warm, the task of the load that has then started.</returns>
    public async Task<Task> GoHome(string screen, bool allowSceneActivation)
    {
        CheckNewDayMustReset();
        if (sceneLoaderService.GetActiveScene().Name == home)
        {
            return Task.CompletedTask;
        }

        if (screen != "")
        {
            LoadThisScreen.screenToOpen = screen;
        }

        RestoreTime();
        AudioManager.Instance.PlayMusic(AudioManager.Instance.homeMusic);

        // A caller continues on a timer of its own, which a slow preload can outlast.
        continueWasAsked = false;
        await PreloadMapBackgrounds();
        var load = LoadScene(home, allowSceneActivation || continueWasAsked);

        // Hardly any caller waits for the load, and its failure must not go unseen.
        load.Forget();
        return load;
    }

    public Task GoPartySelection(bool allowSceneActivation)
    {
        RestoreTime();
        PreloadBattleBackgrounds().Forget();
        PreloadEnemies().Forget();
        AudioManager.Instance.PlayMusic(AudioManager.Instance.homeMusic);
        return LoadScene(partySelection, allowSceneActivation);
    }

    /// <summary>Plays no music: the caller knows whether there is a boss.</summary>
    public Task GoBattle(bool allowSceneActivation) => LoadScene(battle, allowSceneActivation);

    /// <summary>Lets a load that was started with its activation held finish.</summary>
    public void ContinueSceneActivation()
    {
        continueWasAsked = true;
        asyncOperation?.AllowActivation = true;
    }

    private static void CheckNewDayMustReset()
    {
        if (UI_NewDayResetPopup.MustReset)
        {
            UI_NewDayResetPopup.Instance.ShowNewDayPopup();
        }
    }

    // Art that cannot be warmed is no reason to keep the player from the next scene.
    private static async Task BehindLoadingPopup(Func<Task> preload)
    {
        UI_LoadingPopup.Instance.Show(blockingUI: true, locked: true);
        try
        {
            await preload();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        UI_LoadingPopup.Instance.Hide(unlock: true);
    }

    private async Task Load(Func<SceneOperation> start, bool allowSceneActivation)
    {
        loadsUnderWay++;
        blockerPanel.Active = true;
        try
        {
            asyncOperation = start();
            asyncOperation.AllowActivation = allowSceneActivation;
            await asyncOperation;
        }
        finally
        {
            blockerPanel.Active = --loadsUnderWay > 0;
        }
    }

    // A battle can be left while it is sped up or paused.
    private void RestoreTime()
    {
        timeScaleManager.SetScale(1);
        timeScaleManager.UnPause();
    }

    private Task PreloadMapBackgrounds() => chapterMapLoader is null
        ? Task.CompletedTask
        : BehindLoadingPopup(async () =>
        {
            await chapterMapLoader.LoadChapterMapSpriteAsync(PlayFabData.CurrentChapter);
            await chapterMapLoader.LoadChapterRoadsSpritesAsync(PlayFabData.CurrentChapter);
        });

    private Task PreloadBattleBackgrounds() => BehindLoadingPopup(() =>
    {
        battleBackgroundLoader ??= new LayeredBattleBackgroundLoader();
        return battleBackgroundLoader.LoadBackgroundAsync(
            PlayFabData.SelectedChaptersProgression.currentChapterData.battleBackgroundName);
    });

    private Task PreloadEnemies() => BehindLoadingPopup(() =>
        characterResolver.PreloadCharacters([.. PlayFabData.EnemiesInCurrentLevel.Select(enemy => enemy.character)]));
}
