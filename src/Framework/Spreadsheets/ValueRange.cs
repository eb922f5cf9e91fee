namespace Helmbright.External.GoogleAPI;

/// <summary>The rows that a range text selected.</summary>
public sealed record ValueRange(string Range, IReadOnlyList<SheetCell[]> Values);
