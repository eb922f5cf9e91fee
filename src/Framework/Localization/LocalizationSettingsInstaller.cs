/*
 * Gives the container and the static LocalizationHelper the same settings object.
 */
using Helmbright.Installers;

namespace Helmbright.Localization;

public sealed class LocalizationSettingsInstaller : Installer
{
    public static LocalizationSettings Settings { get; } = new();

    protected override void InstallBindings() => Container.Instance(Settings);
}
