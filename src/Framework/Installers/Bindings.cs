using Autofac;
using Helmbright.Logger;

namespace Helmbright.Installers;

/// <summary>
/// The ways to bind a service. A container disposes whatever disposable object it made, however it was bound.
/// </summary>
public static class Bindings
{
    /// <summary>One instance for the container, made on first use.</summary>
    public static void Single<TContract, TService>(this ContainerBuilder container)
        where TContract : notnull
        where TService : TContract => container.RegisterType<TService>().As<TContract>().SingleInstance();

    public static void Single<TService>(this ContainerBuilder container)
        where TService : notnull => container.Single<TService, TService>();

    /// <summary>One instance, bound to itself and to all its interfaces.</summary>
    public static void SingleWithInterfaces<TService>(this ContainerBuilder container)
        where TService : notnull =>
        container.RegisterType<TService>().AsSelf().AsImplementedInterfaces().SingleInstance();

    /// <summary>One instance, made as soon as the container is built.</summary>
    public static void NonLazy<TService>(this ContainerBuilder container)
        where TService : notnull => container.RegisterType<TService>().AsSelf().SingleInstance().AutoActivate();

    /// <summary>A new instance for every consumer.</summary>
    public static void Transient<TContract, TService>(this ContainerBuilder container)
        where TContract : notnull
        where TService : TContract => container.RegisterType<TService>().As<TContract>();

    public static void Transient<TService>(this ContainerBuilder container)
        where TService : notnull => container.Transient<TService, TService>();

    /// <summary>Lets the class <typeparamref name="T"/> receive a logger.</summary>
    public static void Logger<T>(this ContainerBuilder container) =>
        container.Transient<ILogger<T>, ConsoleLogger<T>>();

    public static void Instance<TContract>(this ContainerBuilder container, TContract instance)
        where TContract : class => container.RegisterInstance(instance).ExternallyOwned();

    public static void Install<TInstaller>(this ContainerBuilder container)
        where TInstaller : Installer, new() => new TInstaller().Install(container);
}
