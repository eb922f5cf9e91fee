using Autofac;

namespace Helmbright.Installers;

/// <summary>A set of bindings for a container.</summary>
public abstract class Installer
{
    protected ContainerBuilder Container { get; private set; } = null!;

    public void Install(ContainerBuilder container)
    {
        Container = container;
        InstallBindings();
    }

    protected abstract void InstallBindings();
}
