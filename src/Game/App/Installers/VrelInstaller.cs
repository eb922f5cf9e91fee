/*
 * Puts together the game's services in one container, which VrelSceneInstaller passes in through
 * InstallInto. InstallBindings calls one method for each module: some are inherited unchanged from
 * CoreInstaller, some are overridden to add or replace bindings, and the private ones cover the
 * game's own features. Most features bind an interface to one shared class, so callers depend on
 * the interface and the implementation is swapped here.
 */
using Helmbright.Analytics;
using Helmbright.External.GoogleAPI;
using Helmbright.Notifications;
using Vrel.Application.Metrics;
using Vrel.Presentation.Rewards;
using Vrel.Presentation.StoryMode;

namespace Vrel.App;

/// <summary>The framework's modules as the game uses them, and the services of its features.</summary>
public sealed class VrelInstaller : CoreInstaller<VrelInstaller>
{
    /// <summary>
    /// A module's method takes effect only through its call here, so a new one has to be added to
    /// this list.
    /// </summary>
    protected override void InstallBindings()
    {
        BindAnalyticsServices();
        BindAdsModule();
        BindAudioModule();
        BindLoggerModule();
        BindNetworkModule();
        BindScenesModule();
        BindSerializationModule();
        BindSignalsModule();
        BindNotificationsModule();
        BindTournamentModule();
        BindDraftModule();
        BindSkillsModule();
        BindRateGameModule();
        BindAssetResolverModule();
        BindBackendModule();
        BindChapterRewardsModule();
        BindGameMissionsModule();
        BindBattlePassModule();
    }

    /// <summary>
    /// Keeps the framework's bindings and adds the ad network, so anything that asks for IAdNetwork
    /// gets StandInAdNetwork.
    /// </summary>
    protected override void BindAdsModule()
    {
        base.BindAdsModule();
        Container.Single<IAdNetwork, StandInAdNetwork>();
    }

    /// <summary>
    /// Does not call the base method, so this list replaces the framework's own. Loggers are
    /// registered class by class: one that starts to ask for a logger needs a line here.
    /// </summary>
    protected override void BindLoggerModule()
    {
        Container.Logger<AppStartup>();
        Container.Logger<PingNetworkChecker>();
        Container.Logger<ChapterMapChanger>();
        Container.Logger<PlayFabErrorHandler>();
        Container.Logger<FacebookLoginProvider>();
        Container.Logger<SpreadsheetsService>();
        Container.Logger<NotificationService>();
        Container.Logger<AdsService>();
        Container.Logger<FreeRewardsWindow>();
        Container.Logger<ScrapDealerWindow>();
        Container.Logger<TournamentService>();
        Container.Logger<DraftService>();
        Container.Logger<FirebaseMetrics>();
        Container.Logger<GoogleLoginProvider>();
    }

    /// <summary>
    /// Adds to the framework's rating module the service that keeps the player's answer on the
    /// server, through cloud script calls.
    /// </summary>
    protected override void BindRateGameModule()
    {
        base.BindRateGameModule();
        Container.Single<IRateGamePlayerService, RateGamePlayFabPlayerService>();
    }

    private void BindAnalyticsServices()
    {
        Container.Single<ITenjinService, AndroidTenjinService>();
        Container.Single<IAttributionClient, LocalAttributionClient>();
        Container.Single<IAnalyticsApp, LocalAnalyticsApp>();
        // The journal needs a file path, so it is built here and handed over ready-made.
        Container.Instance(new EventJournal(Path.Combine(Device.ProfileFolder, "events.log")));
    }

    private void BindTournamentModule() => Container.Single<ITournamentService, TournamentService>();

    private void BindDraftModule() => Container.Single<IDraftService, DraftService>();

    private void BindChapterRewardsModule() => Container.Single<IChapterRewardsService, ChapterRewardsService>();

    private void BindBattlePassModule() => Container.Single<IBattlePassService, BattlePassService>();

    private void BindSkillsModule() => Container.Single<ISkillsDescriptionProvider, SkillsDescriptionProvider>();

    private void BindGameMissionsModule() => Container.Single<IGameMissionService, GameMissionService>();

    /// <summary>
    /// It has to be shared: the resolver reuses loads that are done or under way and remembers
    /// failed ones, which separate instances could not do for each other.
    /// </summary>
    private void BindAssetResolverModule() =>
        Container.Single<ICharacterAssetReferenceResolver, CharacterAssetReferenceResolver>();

    /// <summary>
    /// The type argument chooses the game's error handler; the other backend bindings are left to
    /// that installer.
    /// </summary>
    private void BindBackendModule() => Container.Install<BackendInstaller<VrelPlayfabErrorHandler>>();
}
