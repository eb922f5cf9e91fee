/*
 * Registers the framework's default services with an Autofac container. InstallInto creates the
 * game's installer, and Installer.Install sets Container before it calls InstallBindings, which
 * runs one virtual method per module. A game changes a module by overriding its method, and must
 * call the base method to keep the defaults.
 */
using Autofac;
using Helmbright.Ads;
using Helmbright.Audio;
using Helmbright.Logger;
using Helmbright.Networking;
using Helmbright.Notifications;
using Helmbright.Rating;
using Helmbright.Scenes;
using Helmbright.Serialization;
using Helmbright.Signals;
using Helmbright.StateMachines;

namespace Helmbright.Installers;

/// <summary>Binds the framework's modules. A game derives its installer <typeparamref name="T"/> from it.</summary>
public abstract class CoreInstaller<T> : Installer
    where T : CoreInstaller<T>, new()
{
    public static void InstallInto(ContainerBuilder container) => container.Install<T>();

    /// <summary>
    /// These calls only register. Autofac makes the services later, so a module may depend on one
    /// that is bound further down. If two modules bind the same contract, the later binding becomes
    /// the default.
    /// </summary>
    protected override void InstallBindings()
    {
        BindAdsModule();
        BindAudioModule();
        BindFsmModule();
        BindLoggerModule();
        BindNetworkModule();
        BindScenesModule();
        BindSerializationModule();
        BindSignalsModule();
        BindNotificationsModule();
        BindRateGameModule();
    }

    protected virtual void BindAdsModule()
    {
        Container.Single<IAdsService, AdsService>();
        Container.Single<IAdsModule, VideoAdsModule>();
    }

    protected virtual void BindAudioModule() => Container.Single<IAudioManager, AudioManager>();

    /// <summary>
    /// Transient, so that each consumer gets a state machine of its own.
    /// </summary>
    protected virtual void BindFsmModule() => Container.Transient<IStateMachine, StateMachine>();

    /// <summary>
    /// The open generic binding covers ILogger&lt;T&gt; for every class, with one shared logger for
    /// each T.
    /// </summary>
    protected virtual void BindLoggerModule() =>
        Container.RegisterGeneric(typeof(ConsoleLogger<>)).As(typeof(ILogger<>)).SingleInstance();

    protected virtual void BindNetworkModule() => Container.Single<INetworkChecker, PingNetworkChecker>();

    protected virtual void BindScenesModule() => Container.Single<ISceneLoaderService, SceneLoaderService>();

    protected virtual void BindSerializationModule() => Container.Single<IJsonSerializer, AndroidJsonSerializer>();

    protected virtual void BindSignalsModule() => Container.Single<ISignalBus, SignalBus>();

    protected virtual void BindNotificationsModule()
    {
        Container.Single<NotificationCenter>();
        Container.Single<INotificationService, NotificationService>();
    }

    protected virtual void BindRateGameModule() => Container.Single<IRateGameService, AndroidRateGameService>();
}
