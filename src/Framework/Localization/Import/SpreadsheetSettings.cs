namespace Helmbright.Localization;

/// <summary>The layout of the spreadsheet that the texts are written in.</summary>
public sealed class SpreadsheetSettings
{
    public string spreadsheetId = "text";
    public SheetData versionSheetData = new("version", "A1");
    public SheetData defaultCultureSheetData = new("default-culture", "A1");
    public SheetData availableCulturesSheetData = new("cultures", "A1:A");

    // The groups are the texts' own first column, so no text is lost to a group that nobody declared.
    public SheetData groupsSheetData = new("translations", "A2:A");
    public SheetData translationSheetData = new("translations", "A1:Z");
}
