/*
 * Turns A1 text into zero-based, inclusive bounds and cuts that rectangle out of a sheet's rows.
 * Parse matches each corner and fills in the sides left open, Select applies the bounds, and
 * ColumnName turns a column number back into letters for cell addresses.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Helmbright.External.GoogleAPI;

/// <summary>A rectangle of cells in A1 notation: "B2", "A2:A", "A1:F40", or an empty text for a whole sheet.</summary>
internal readonly partial record struct CellRange(int FirstColumn, int FirstRow, int LastColumn, int LastRow)
{
    private const int Letters = 26;
    /// <summary>
    /// One below the maximum, so that adding 1 for an exclusive end in Select cannot overflow.
    /// </summary>
    private const int Unbounded = int.MaxValue - 1;

    public static CellRange Parse(string text)
    {
        var corners = text.Split(':').Select(corner => Corner().Match(corner)).ToArray();
        if (corners.Length > 2 || !corners.All(corner => corner.Success))
        {
            throw new FormatException($"'{text}' is not a cell range.");
        }

        var (first, last) = (corners[0], corners[^1]);
        // A lone corner is both first and last, so "B2" gives 1, 1, 1, 1. "A2:A" gives column 0
        // from row 1 with no end.
        return new(ColumnOf(first) ?? 0, RowOf(first) ?? 0, ColumnOf(last) ?? Unbounded, RowOf(last) ?? Unbounded);
    }

    /// <summary>
    /// Column 27 gives "AB": 27 / 26 - 1 = 0 yields "A", and 27 % 26 = 1 yields "B".
    /// </summary>
    public static string ColumnName(int column) =>
        (column < Letters ? "" : ColumnName(column / Letters - 1)) + (char)('A' + column % Letters);

    /// <summary>
    /// Rows are counted by their place in the given list. Those too short to reach the first column
    /// are left out, and a reversed range selects nothing.
    /// </summary>
    public List<SheetCell[]> Select(IEnumerable<SheetCell[]> rows)
    {
        var columns = FirstColumn..(LastColumn + 1);
        return rows
            .Take(FirstRow..(LastRow + 1))
            .Select(row => row.Take(columns).ToArray())
            .Where(row => row.Length > 0)
            .ToList();
    }

    /// <summary>
    /// "AB" becomes 1 * 26 + 2 - 1 = 27.
    /// </summary>
    private static int? ColumnOf(Match corner) => corner.Groups["column"].Value is { Length: > 0 } letters
        ? letters.Aggregate(0, (number, letter) => number * Letters + (letter - 'A' + 1)) - 1
        : null;

    private static int? RowOf(Match corner) => corner.Groups["row"].Value is { Length: > 0 } digits
        ? int.Parse(digits, CultureInfo.InvariantCulture) - 1
        : null;

    /// <summary>
    /// Both parts are optional, so an empty corner matches. The limits on length keep the numbers
    /// within int.
    /// </summary>
    [GeneratedRegex("^(?<column>[A-Z]{0,3})(?<row>[1-9][0-9]{0,6})?$")]
    private static partial Regex Corner();
}
