namespace Vrel.Combat;

public sealed partial class PartyDragAndDrop
{
    // The outline of art/battle/floor about its middle, widened until the strips meet.
    private static readonly Vector2[] StripCorners = [new(-206, -152), new(48, -152), new(206, 152), new(-48, 152)];

    /// <summary>The player's half of the floor: a strip for each column, and a target for each cell.</summary>
    internal Node BuildFloor()
    {
        inactiveFloor = Assets.Sprite("battle/floor");
        activeFloor = Assets.Sprite("battle/floor-active");
        var floor = Point("Floor").Sorted(BattleLayers.Ground)
            .Containing(Enumerable.Range(0, Formation.Columns).Select(Strip))
            .Containing(Enumerable.Range(0, Formation.Cells).Select(FormationPosition.At).Select(Cell));
        floorColliders = floor.FindAll<CharacterRowDropHandler>();
        dropPoints = floor.FindAll<CharacterDropHandler>();
        return floor;

        Node Strip(int column) => Picture(inactiveFloor.Address).Named($"Strip{column}")
            .Do(strip => strip.Position = (Spot(column, 0) + Spot(column, 1)) / 2)
            .With(new CharacterRowDropHandler(column, StripCorners));

        static Node Cell(FormationPosition cell) => Group($"Drop{cell.Index}", Picture("battle/spot")).Sized(200, 150)
            .Do(target => target.Position = Spot(cell.columnIndex, cell.rowIndex))
            .With(new CharacterDropHandler(cell));

        static Vector2 Spot(int column, int row) => Formation_View.SpotOf(column, row, enemy: false);
    }
}
