/*
 * Binds one settings object, which selects the live revision, for injection.
 */
using Helmbright.Installers;

namespace Vrel.Backend;

public sealed class CloudScriptSettingsInstaller : Installer
{
    protected override void InstallBindings() =>
        Container.Instance(new CloudScriptSettings { revisionOption = CloudScriptRevisionOption.Live });
}
