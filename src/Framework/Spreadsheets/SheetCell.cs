namespace Helmbright.External.GoogleAPI;

/// <summary>A cell's text, and where an author finds it.</summary>
/// <param name="Row">The line of its own file that the row starts on.</param>
/// <param name="Column">Counted from 0.</param>
public readonly record struct SheetCell(string Text, string File, long Row, int Column)
{
    public string Address => $"{File}!{CellRange.ColumnName(Column)}{Row}";

    public InvalidDataException Fault(string problem) => new($"{Address}: {problem}");
}
