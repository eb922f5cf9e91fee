namespace Vrel.Combat;

/// <summary>The rectangle of one cell. A fighter whose feet are dragged into it takes the cell.</summary>
public sealed class CharacterDropHandler(FormationPosition cell) : Component
{
    public int columnIndex => cell.columnIndex;

    public int rowIndex => cell.rowIndex;

    public int positionIndex => cell.Index;
}
