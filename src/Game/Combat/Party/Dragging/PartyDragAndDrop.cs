/*
 * Moves fighters between the cells of the player's formation during a drag, so that a drop on a
 * cell has nothing left to rearrange. SetOriginPoint records the cell the fighter starts from and
 * has to run before the first move, since an exchange sends the displaced fighter there.
 * DragCharacterOverPosition and DropCharacter pick a target cell for MoveTo, which empties the old
 * cell and lets CheckFreePositionOrMove choose among three placements. Each placement ends in
 * Settle, which makes the new cell the origin of the next move.
 */
namespace Vrel.Combat;

/// <summary>Rearranges the party while a fighter is dragged, so that the drop only has to set it down.</summary>
public sealed partial class PartyDragAndDrop : Component
{
    private List<CharacterDropHandler> dropPoints = [];
    private List<CharacterRowDropHandler> floorColliders = [];
    private Sprite inactiveFloor = null!;
    private Sprite activeFloor = null!;
    private PartySelection partySelection = null!;
    /// <summary>
    /// The cell that the dragged fighter holds now. These stay at -1, which is no cell, until
    /// SetOriginPoint finds a fighter in the formation.
    /// </summary>
    private int lastPositionIndex = -1;
    private int lastColumnIndex = -1;
    private int lastRowIndex = -1;

    /// <summary>That of the open party screen.</summary>
    public static PartyDragAndDrop? Instance { get; private set; }

    private Formation playerFormation => partySelection.playerFormation;

    public void SetOriginPoint(CharacterIA character)
    {
        if (playerFormation.GetPosition(character) is { } cell)
        {
            (lastPositionIndex, lastColumnIndex, lastRowIndex) = (cell.Index, cell.columnIndex, cell.rowIndex);
        }
    }

    public void DragCharacterOverPosition(CharacterIA character, Vector2 position)
    {
        CheckIfPointInsideFloor(position);
        // The cell is sought under the fighter's node, but the strip is lit under the position
        // passed in. Without the index test the fighter would be placed anew on each call over the
        // same cell.
        if (CheckIfCharacterInsideDropPoint(character.Node) is { } target && target.positionIndex != lastPositionIndex)
        {
            MoveTo(target, character);
        }
    }

    public void DropCharacter(CharacterIA character)
    {
        // A drop beside the cells but on a strip still counts. The strip's RowIndex is a column
        // number, hence the comparison with lastColumnIndex. Over its own column, or off the
        // floor, the fighter keeps the cell it holds.
        if (CheckIfCharacterInsideDropPoint(character.Node) is null
            && CheckIfPointInsideFloor(character.Node.GlobalPosition) is { } strip
            && strip.RowIndex != lastColumnIndex)
        {
            MoveTo(GetFirstDropPointByRow(strip.RowIndex), character);
        }

        character.Node.Position = Vector2.Zero;
        playerFormation.CheckAllColumnsAlignment();
        DeactivateAllFloors();
    }

    /// <summary>Gives a cell to a fighter that has been taken out of its own.</summary>
    public void CheckFreePositionOrMove(CharacterDropHandler dropPoint, CharacterIA character)
    {
        // Rows are 0 and 1, so 1 - rowIndex is the other cell of the column. Over a taken cell in
        // row 0, the occupant steps to row 1 if that is free, and otherwise goes to the cell the
        // dragged fighter came from.
        var (column, row, otherRow) = (dropPoint.columnIndex, dropPoint.rowIndex, 1 - dropPoint.rowIndex);
        if (playerFormation.GetCharacterInPosition(column, row) is not { } occupant)
        {
            Settle(character, column, row);
        }
        else if (playerFormation.GetCharacterInPosition(column, otherRow) is null)
        {
            MoveCharacterToFreePositionInColumn(character, occupant, dropPoint, otherRow, row);
        }
        else
        {
            ExchangeCharacterPositions(character, occupant, dropPoint);
        }
    }

    public void ExchangeCharacterPositions(
        CharacterIA character, CharacterIA otherCharacter, CharacterDropHandler dropPoint)
    {
        // The last column and row still name the dragged fighter's old cell, which MoveTo has
        // emptied. Settle overwrites them, so the occupant has to move first.
        playerFormation.RemoveFromFormation(otherCharacter);
        playerFormation.MoveCharacterToPosition(otherCharacter, lastColumnIndex, lastRowIndex);
        Settle(character, dropPoint.columnIndex, dropPoint.rowIndex);
    }

    public void MoveCharacterToFreePositionInColumn(
        CharacterIA character,
        CharacterIA otherCharacter,
        CharacterDropHandler dropPoint,
        int freeRowIndex,
        int oldRowIndex)
    {
        playerFormation.RemoveFromFormation(otherCharacter);
        playerFormation.MoveCharacterToPosition(otherCharacter, dropPoint.columnIndex, freeRowIndex);
        Settle(character, dropPoint.columnIndex, oldRowIndex);
    }

    /// <param name="rowIndex">The number of a floor strip, which is that of its column.</param>
    public CharacterDropHandler GetFirstDropPointByRow(int rowIndex) =>
        dropPoints[rowIndex is 1 or 2 ? rowIndex * Formation.Rows : 0];

    public CharacterDropHandler? CheckIfCharacterInsideDropPoint(Node character) =>
        dropPoints.Find(cell => cell.Node.Contains(character.GlobalPosition));

    /// <summary>Lights the strip under a point. Off the floor, the one lit last stays lit.</summary>
    public CharacterRowDropHandler? CheckIfPointInsideFloor(Vector2 point)
    {
        var strip = floorColliders.Find(floor => floor.Contains(point));
        if (strip is not null)
        {
            DeactivateAllFloors();
            strip.Node.Require<Image>().Sprite = activeFloor;
        }

        return strip;
    }

    public void DeactivateAllFloors() =>
        floorColliders.ForEach(strip => strip.Node.Require<Image>().Sprite = inactiveFloor);

    public static void ShowFloorPoints(Vector2[] points) =>
        Array.ForEach(points, point => Log.Info($"[{point.X}|{point.Y}]"));

    protected override void OnCreate()
    {
        Instance = this;
        partySelection = Node.Require<PartySelection>();
    }

    /// <summary>
    /// Another instance may have taken over by now, and its reference has to stay.
    /// </summary>
    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;

    private void MoveTo(CharacterDropHandler target, CharacterIA character)
    {
        lastPositionIndex = target.positionIndex;
        playerFormation.RemoveFromFormation(character);
        CheckFreePositionOrMove(target, character);
    }

    private void Settle(CharacterIA character, int column, int row)
    {
        playerFormation.MoveCharacterToPosition(character, column, row);
        playerFormation.CheckAllColumnsAlignment();
        SetOriginPoint(character);
    }
}
