namespace Helmbright.Localization;

public sealed class LocalizationSettings
{
    /// <summary>The data file's path in the content folder, without ".json".</summary>
    public string fileName = "text/localization";

    public SpreadsheetSettings spreadsheetSettings = new();

    internal string FilePath => Path.Combine(Device.ContentFolder, fileName + ".json");
}
