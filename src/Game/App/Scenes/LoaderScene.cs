namespace Vrel.App;

/// <summary>The title screen, and the managers that must be there before the player's data is.</summary>
public static class LoaderScene
{
    public static Node[] Build() =>
    [
        TitleScreen.Build(),
        Point("Startup").With(new LoaderSceneInstaller()).With(new ScreenSleepManager()),

        // These outlive the scene.
        Point("AudioManager").With(new AudioManager()),
        SceneChanger.Build(),
        NetworkingIssuesManager.Build(),
        UI_LoadingPopup.Build(),
        PlayFabEnergyRefresher.Build(),
        Point("MissionsProgressionManager").With(new MissionsProgressionManager()),
    ];
}
