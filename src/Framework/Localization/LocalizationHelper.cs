/*
 * Builds the localization service and the spreadsheet downloader by hand and keeps one of each for
 * the life of the process. Both take the same settings object, so the downloader writes the very
 * file that the service loads. LocalizableBase falls back on this service when none was injected.
 */
using Helmbright.External.GoogleAPI;
using Helmbright.Logger;
using Helmbright.Serialization;

namespace Helmbright.Localization;

/// <summary>Localization for tools, which have no container. Each object is made on first use.</summary>
public static class LocalizationHelper
{
    /// <summary>Comes uninitialised.</summary>
    public static ILocalizationService LocalizationService => field ??= new LocalizationService(
        new LocalizationDataProvider(new AndroidJsonSerializer()),
        new LocaleSelector(new LocaleCodeConverter()),
        LocalizationSettingsInstaller.Settings);

    public static LocalizationSpreadsheetDownloader LocalizationSpreadsheetDownloader => field ??= new(
        new SpreadsheetsService(SpreadsheetSettingsInstaller.Settings, new ConsoleLogger<SpreadsheetsService>()),
        LocalizationSettingsInstaller.Settings,
        new AndroidJsonSerializer());
}
