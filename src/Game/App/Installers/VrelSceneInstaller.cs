namespace Vrel.App;

/// <summary>The services that every scene sees.</summary>
public sealed class VrelSceneInstaller : Installer
{
    protected override void InstallBindings()
    {
        VrelInstaller.InstallInto(Container);
        Container.Install<LocalizationInstaller>();
    }
}
