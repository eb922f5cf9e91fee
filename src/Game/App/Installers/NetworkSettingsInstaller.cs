namespace Vrel.App;

public sealed class NetworkSettingsInstaller : Installer
{
    // The backend runs on this machine, so this machine is all that has to answer.
    protected override void InstallBindings() =>
        Container.Instance(new NetworkSettings(pingAddresses: ["127.0.0.1"], timeoutMilliseconds: 1000));
}
