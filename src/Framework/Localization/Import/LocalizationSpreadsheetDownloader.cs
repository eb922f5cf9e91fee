/*
 * Builds the localization data file from the spreadsheet. UpdateLocalizationData fetches the parts
 * in one batch, passes the rows of each to its Fill method, which writes into the shared
 * localizationData, and serializes that object last. The Parse methods check single cells and
 * throw a fault for a bad one, so the run ends before the file is touched. IsUpdated can be asked
 * beforehand and compares versions without writing.
 */
using System.Globalization;
using Helmbright.External.GoogleAPI;
using Helmbright.Serialization;
using EntriesRange = Helmbright.External.GoogleAPI.SpreadsheetsService.EntriesRange;

namespace Helmbright.Localization;

/// <summary>Writes the data file from the spreadsheet. A bad cell fails before anything is written.</summary>
/// <param name="outputFile">Where to write instead of the content folder.</param>
public sealed class LocalizationSpreadsheetDownloader(
    SpreadsheetsService spreadsheetsService,
    LocalizationSettings localizationSettings,
    IJsonSerializer serializer,
    string? outputFile = null)
{
    /// <summary>
    /// Column 0 holds the group's id and column 1 the item's; the texts follow, one column for each
    /// culture in the header.
    /// </summary>
    private const int FirstTextColumn = 2;

    private readonly SpreadsheetSettings settings = localizationSettings.spreadsheetSettings;
    private readonly string filePath = outputFile ?? localizationSettings.FilePath;
    private readonly LocalizationData localizationData = new();

    /// <summary>The version that the last <see cref="IsUpdated"/> found in the file.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// True when the file is at least as new as the sheet: file 7 against sheet 7 gives true,
    /// against sheet 8 false. A missing file or a sheet version that is not a number also gives
    /// false.
    /// </summary>
    public async Task<bool> IsUpdated()
    {
        if (!File.Exists(filePath))
        {
            return false;
        }

        var rows = await spreadsheetsService.ReadEntries(settings.spreadsheetId, RangeOf(settings.versionSheetData))
            ?? throw new InvalidDataException("The spreadsheet has no version.");
        if (ParseVersion(rows[0][0]) is not { } version)
        {
            return false;
        }

        localizationData.Version = version;
        Version = (await serializer.DeserializeFileAsync<LocalizationData>(filePath)).Version;
        return Version >= version;
    }

    public async Task UpdateLocalizationData()
    {
        (EntriesRange Range, Action<IReadOnlyList<SheetCell[]>> Fill)[] parts =
        [
            (RangeOf(settings.versionSheetData), FillVersion),
            (RangeOf(settings.defaultCultureSheetData), FillDefaultCulture),
            (RangeOf(settings.availableCulturesSheetData), FillAvailableCultures),
            (RangeOf(settings.groupsSheetData), FillGroups),
            (RangeOf(settings.translationSheetData), FillTranslations),
        ];
        var batch = await spreadsheetsService.ReadBatchEntries(settings.spreadsheetId, parts.Select(p => p.Range))
            ?? throw new InvalidDataException("The spreadsheet is empty.");

        // Order matters: FillTranslations looks for the groups that FillGroups has made, and drops
        // a row without an error if its group is not there.
        foreach (var (range, fill) in parts)
        {
            // A part without rows is passed over, so the Fill methods can rely on rows[0].
            if (batch.FirstOrDefault(values => values.Range.Contains(range.Range)) is { Values.Count: > 0 } found)
            {
                fill(found.Values);
            }
        }

        serializer.SerializeToFile(localizationData, filePath);
    }

    private static EntriesRange RangeOf(SheetData sheet) => new(sheet.Range, sheet.Name);

    private static int? ParseVersion(SheetCell cell) =>
        int.TryParse(cell.Text, CultureInfo.InvariantCulture, out var version) ? version : null;

    private static CultureInfo ParseCulture(SheetCell cell)
    {
        try
        {
            // An empty name would give the invariant culture, so it is refused first. With
            // predefinedOnly, a well-formed but unknown name fails too instead of yielding a
            // made-up culture.
            return cell.Text.Length > 0
                ? CultureInfo.GetCultureInfo(cell.Text, predefinedOnly: true)
                : throw cell.Fault("a culture's name is missing.");
        }
        catch (CultureNotFoundException)
        {
            throw cell.Fault($"'{cell.Text}' is not a culture.");
        }
    }

    private static List<string> ParseHeader(SheetCell[] header)
    {
        var cultures = new List<string>();
        foreach (var cell in header.Skip(FirstTextColumn))
        {
            // The culture's own name is kept, not the cell's text, so "en-us" and "en-US" count as
            // the same, and the key matches the culture.Name that lookups use.
            var name = ParseCulture(cell).Name;
            cultures.Add(cultures.Contains(name) ? throw cell.Fault($"'{name}' is named twice.") : name);
        }

        return cultures;
    }

    private static TextData ParseItem(SheetCell[] row, List<string> cultures)
    {
        if (row.Length < FirstTextColumn || row[1].Text.Length == 0)
        {
            throw (row[0] with { Column = 1 }).Fault("the item's id is missing.");
        }

        var texts = row[FirstTextColumn..];
        // With two cultures in the header a row may hold two texts; a third sits at index 2, and
        // that cell is the one reported.
        if (texts.Length > cultures.Count)
        {
            throw texts[cultures.Count].Fault("this column has no culture. Is a text with a comma left unquoted?");
        }

        // Zip stops at the shorter list, so a row that ends early has no entry for its last
        // cultures, and lookups there fall back to the default culture.
        return new TextData { Id = row[1].Text, Text = cultures.Zip(texts.Select(cell => cell.Text)).ToDictionary() };
    }

    private void FillVersion(IReadOnlyList<SheetCell[]> rows) =>
        localizationData.Version = ParseVersion(rows[0][0]) ?? throw rows[0][0].Fault("the version is not a number.");

    private void FillDefaultCulture(IReadOnlyList<SheetCell[]> rows) =>
        localizationData.DefaultCulture = ParseCulture(rows[0][0]);

    private void FillAvailableCultures(IReadOnlyList<SheetCell[]> rows) =>
        localizationData.AvailableCultures = [.. rows.Select(row => ParseCulture(row[0]))];

    private void FillGroups(IReadOnlyList<SheetCell[]> rows) =>
        localizationData.TextGroups =
            [.. rows.Select(row => row[0].Text).Distinct().Select(id => new TextGroups { Id = id })];

    private void FillTranslations(IReadOnlyList<SheetCell[]> rows)
    {
        var cultures = ParseHeader(rows[0]);
        foreach (var row in rows.Skip(1))
        {
            var item = ParseItem(row, cultures);
            localizationData.TextGroups.Find(group => group.Id == row[0].Text)?.Texts.Add(item);
        }
    }
}
