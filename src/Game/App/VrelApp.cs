using Autofac;
using Vrel.Presentation.Settings;

namespace Vrel.App;

/// <summary>The composition root: the game's services and its scenes.</summary>
public static class VrelApp
{
    public static string Version => typeof(VrelApp).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>The first is the one that the game starts in.</summary>
    public static SceneDefinition[] AllScenes =>
    [
        new(SceneNames.Loader, LoaderScene.Build, LoaderSceneInstaller.InstallBindings),
        new(SceneNames.Manager, ManagerScene.Build),
        new(SceneNames.__Campaign, () => Tutorials.AtHome(HomeScene.Build()), Bindings.Install<CampaignSceneInstaller>),
        new(SceneNames.__PartySelection, () => Tutorials.AtParty(PartySelection.BuildScene())),
        new(SceneNames.__Battle, () => Tutorials.InBattle(CombatManager.BuildScene())),
        new(IntroBattleManager.SceneName, IntroBattleManager.BuildScene),
        new(SceneNames.LanguageLoader, () => [LanguageLoadingBar.Build()]),
    ];

    /// <summary>Starts the game. The host has set the clock and the profile, and steps the stage.</summary>
    /// <exception cref="InvalidDataException">A file of the content is missing or broken.</exception>
    public static void Start(IBackendTransport backend)
    {
        ClientContent.ReadAhead();
        BackendClient.Connect(backend);
        Stage.Start(InstallServices, AllScenes);
    }

    public static void InstallServices(ContainerBuilder container)
    {
        container.Install<NetworkSettingsInstaller>();
        container.Install<NotificationsSettingsInstaller>();
        container.Install<RateGameSettingsInstaller>();
        container.Install<TimeScaleSettingsInstaller>();
        container.Install<VideoAdsSettingsInstaller>();
        container.Install<ChapterMapsInstaller>();
        container.Install<CloudScriptSettingsInstaller>();
        container.Install<LocalizationSettingsInstaller>();
        container.Install<VrelSceneInstaller>();
        container.Install<GameSceneInstaller>();
    }
}
