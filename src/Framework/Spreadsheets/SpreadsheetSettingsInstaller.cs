/*
 * Binds one shared Settings object, so injected code and users of the static property read from
 * the same folder.
 */
using Helmbright.Installers;

namespace Helmbright.External.GoogleAPI;

public sealed class SpreadsheetSettingsInstaller : Installer
{
    /// <summary>Tools run from the repository's root.</summary>
    public static SpreadsheetsService.Settings Settings { get; } = new(rootFolder: "content");

    protected override void InstallBindings() => Container.Instance(Settings);
}
