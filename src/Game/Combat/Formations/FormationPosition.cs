namespace Vrel.Combat;

/// <summary>A cell of a formation. Column 0 is the front.</summary>
public sealed record FormationPosition(int columnIndex, int rowIndex)
{
    /// <summary>The cell's place in a saved party.</summary>
    public int Index => rowIndex + columnIndex * Formation.Rows;

    public static FormationPosition At(int index) => new(index / Formation.Rows, index % Formation.Rows);
}
