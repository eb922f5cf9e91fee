/*
 * Registers the start-up sequence and the long-lived managers. AppStartup is shared, the loading
 * steps are Transient and made on request, and the NonLazy entries come to life with the
 * container.
 */
using Vrel.Application.Metrics;
using Vrel.Domain.Friends;
using Vrel.Presentation.StoryMode;

namespace Vrel.App;

/// <summary>The start-up steps and the managers that last as long as the process.</summary>
public sealed class GameSceneInstaller : Installer
{
    protected override void InstallBindings()
    {
        Container.NonLazy<FirebaseMetrics>();
        Container.Single<AppStartup>();
        Container.Transient<LoadInitialData>();
        Container.Transient<LoadEnergyData>();
        Container.Transient<ProcessLoginDataResults>();
        Container.Transient<UpdateUserLoginInfo>();
        Container.Transient<LoadInitialScenes>();
        Container.NonLazy<PlayFabManager>();
        // Bound under its interfaces as well as its own type; its settings come from
        // TimeScaleSettingsInstaller.
        Container.SingleWithInterfaces<TimeScaleManager>();
        Container.SingleWithInterfaces<FriendsCountProvider>();
        Container.SingleWithInterfaces<VFXProvider>();
        Container.SingleWithInterfaces<ChapterMapLoader>();
    }
}
