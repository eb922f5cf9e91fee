using Helmbright.Logger;

namespace Helmbright.External.GoogleAPI;

/// <summary>Reads ranges of a spreadsheet, which is a folder of CSV files. Only tools use it.</summary>
public sealed class SpreadsheetsService(SpreadsheetsService.Settings settings, ILogger<SpreadsheetsService> logger)
{
    /// <returns>The range's rows, or null when it has none.</returns>
    public async Task<IReadOnlyList<SheetCell[]>?> ReadEntries(string spreadsheetId, EntriesRange entriesRange) =>
        NoneIfEmpty((await Read(spreadsheetId, entriesRange)).Values);

    /// <returns>One value range for each range, in order, or null when there are none.</returns>
    public async Task<IReadOnlyList<ValueRange>?> ReadBatchEntries(
        string spreadsheetId,
        IEnumerable<EntriesRange> entriesRanges) =>
        NoneIfEmpty(await Task.WhenAll(entriesRanges.Select(range => Read(spreadsheetId, range))));

    private Task<ValueRange> Read(string spreadsheetId, EntriesRange entriesRange)
    {
        var parts = entriesRange.Range.Split('!', 2);
        var sheet = CsvSheet.Read(Path.Combine(settings.rootFolder, spreadsheetId), parts[0]);
        var cells = CellRange.Parse(parts.ElementAtOrDefault(1) ?? "");
        return Task.FromResult(new ValueRange(entriesRange.Range, cells.Select(sheet)));
    }

    private IReadOnlyList<T>? NoneIfEmpty<T>(IReadOnlyList<T> entries)
    {
        if (entries.Count > 0)
        {
            return entries;
        }

        logger.LogWarning("No entries were found in the specified Spreadsheet");
        return null;
    }

    /// <param name="rootFolder">Holds one folder for each spreadsheet, named by its id.</param>
    public sealed record Settings(string rootFolder);

    public readonly record struct EntriesRange
    {
        /// <param name="range">Cells in A1 notation; empty for the whole sheet.</param>
        public EntriesRange(string? range, string? sheetName)
        {
            if (string.IsNullOrEmpty(sheetName))
            {
                throw new ArgumentException("SheetName is null or empty");
            }

            Range = string.IsNullOrEmpty(range) ? sheetName : $"{sheetName}!{range}";
        }

        public string Range { get; }
    }
}
