/*
 * Registers the localization classes in the container. LocalizationService also takes a
 * LocalizationSettings, which is not bound here but by LocalizationSettingsInstaller, so a
 * container needs both installers.
 */
using Helmbright.External.GoogleAPI;
using Helmbright.Installers;

namespace Helmbright.Localization;

public sealed class LocalizationInstaller : Installer
{
    /// <summary>For tools only: the running game never reads the sheets.</summary>
    public void BindExternalModule() => Container.Single<SpreadsheetsService>();

    protected override void InstallBindings()
    {
        Container.Single<ILocalizationDataProvider, LocalizationDataProvider>();
        Container.Single<ILocalizationService, LocalizationService>();
        Container.Single<ILocaleSelector, LocaleSelector>();
        Container.Single<LocaleCodeConverter>();
    }
}
