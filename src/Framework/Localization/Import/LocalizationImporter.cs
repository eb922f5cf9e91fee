using Helmbright.External.GoogleAPI;
using Helmbright.Logger;
using Helmbright.Serialization;

namespace Helmbright.Localization;

/// <summary>The way in for the build and the workbench.</summary>
public static class LocalizationImporter
{
    /// <summary>Turns a folder of sheets into the data file that the game reads.</summary>
    /// <exception cref="InvalidDataException">Names a bad cell. The file is left as it was.</exception>
    public static void Import(string sheetFolder, string outputFile)
    {
        var folder = new DirectoryInfo(Path.TrimEndingDirectorySeparator(sheetFolder));
        var settings = new LocalizationSettings { spreadsheetSettings = { spreadsheetId = folder.Name } };
        var sheets = new SpreadsheetsService(new(folder.Parent!.FullName), new ConsoleLogger<SpreadsheetsService>());
        new FileInfo(outputFile).Directory!.Create();

        // Local sheets are read at once, so nothing is waited for here.
        new LocalizationSpreadsheetDownloader(sheets, settings, new AndroidJsonSerializer(), outputFile)
            .UpdateLocalizationData()
            .GetAwaiter()
            .GetResult();
    }
}
