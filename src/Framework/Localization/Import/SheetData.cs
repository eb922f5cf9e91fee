namespace Helmbright.Localization;

/// <summary>Where a part of the data lies: a sheet, and its cells in A1 notation (empty for all of them).</summary>
public sealed record SheetData(string Name, string Range);
