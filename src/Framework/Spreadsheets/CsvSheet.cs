/*
 * Loads a sheet as rows of cells that remember their file, line and column, so that a fault can
 * point to its place. Read picks the single file or the folder, ReadFile drops blank rows and
 * trailing blank cells, and ReadRow turns the reader's format error into a fault with an address.
 * When files are joined, the first one with rows supplies the header and the others must repeat
 * it.
 */
using CsvHelper;

namespace Helmbright.External.GoogleAPI;

/// <summary>Reads a sheet from the file NAME.csv, or joins it from the files of the folder NAME.</summary>
internal static class CsvSheet
{
    /// <summary>
    /// The header is read as an ordinary row because RequireSameHeader compares it. Line numbers
    /// feed the cell addresses, and Throw is what ReadRow catches.
    /// </summary>
    private static readonly CsvReaderOptions Format = new()
    {
        Separator = ',',
        HasHeader = false,
        TrackLineNumbers = true,
        MalformedData = CsvMalformedDataHandling.Throw,
    };

    public static List<SheetCell[]> Read(string spreadsheetFolder, string sheetName)
    {
        var path = Path.Combine(spreadsheetFolder, sheetName);
        // The folder wins when both it and a file of that name exist.
        if (!Directory.Exists(path))
        {
            return ReadFile(spreadsheetFolder, path + ".csv");
        }

        var sheet = new List<SheetCell[]>();
        // Ordinal order joins the files alike on every machine, but by character: "10.csv" comes
        // before "2.csv".
        foreach (var file in Directory.GetFiles(path, "*.csv").Order(StringComparer.Ordinal))
        {
            var rows = ReadFile(spreadsheetFolder, file);
            // A file without rows is passed over and has no header to check.
            if (sheet.Count > 0 && rows.Count > 0)
            {
                RequireSameHeader(sheet[0], rows[0]);
                rows.RemoveAt(0);
            }

            sheet.AddRange(rows);
        }

        return sheet;
    }

    private static List<SheetCell[]> ReadFile(string spreadsheetFolder, string path)
    {
        // Forward slashes keep the addresses the same on each platform.
        var name = Path.GetRelativePath(spreadsheetFolder, path).Replace('\\', '/');
        using var reader = CsvReader.FromFile(path, Format);
        var rows = new List<SheetCell[]>();
        // Only null ends the loop; a blank row is still an array.
        while (ReadRow(reader, name) is { } row)
        {
            // As in any spreadsheet, a row ends at its last filled cell.
            var length = Array.FindLastIndex(row, cell => cell.Text.Length > 0) + 1;
            // A row "a,,b,," keeps three cells, including the blank one in the middle.
            if (length > 0)
            {
                rows.Add(row[..length]);
            }
        }

        return rows;
    }

    private static SheetCell[]? ReadRow(CsvReader reader, string file)
    {
        try
        {
            return reader.Read()
                ? [.. reader.Current.ToArray().Select((text, i) => new SheetCell(text, file, reader.LineNumber, i))]
                : null;
        }
        catch (CsvFormatException malformed)
        {
            // The fault names the line only by its first column, A.
            throw new SheetCell("", file, malformed.LineNumber, Column: 0)
                .Fault("this row has a stray quote. Quote the cell, and write the quote in it twice.");
        }
    }

    private static void RequireSameHeader(SheetCell[] expected, SheetCell[] header)
    {
        // Counts the equal leading cells, which is also the index of the first difference: "a,b"
        // against "a,b,c" gives 2, reported as column C.
        var matching = expected.Zip(header).TakeWhile(pair => pair.First.Text == pair.Second.Text).Count();
        if (matching < Math.Max(expected.Length, header.Length))
        {
            throw (header[0] with { Column = matching }).Fault($"the header differs from that of {expected[0].File}.");
        }
    }
}
