/*
 * Parents each fighter's node to the spot of its cell. Alignment then shifts it within that spot,
 * depending on whether the column's other spot is filled.
 */
namespace Vrel.Combat;

/// <summary>Stands the fighters of a formation on their spots.</summary>
public sealed partial class Formation_View : Component
{
    private FormationViewColumn[] columns = [];

    public void AddCharacter(Node character, int columnIndex, int rowIndex)
    {
        character.SetParent(columns[columnIndex].positions[rowIndex]);
        character.Position = Vector2.Zero;
        // Counts children, so it has to follow the reparenting. It also brings a partner that
        // stood between the lanes back to its own spot.
        CheckColumnAlignment(columnIndex);
    }

    public void MoveCharacter(Node character, int columnIndex, int rowIndex) =>
        character.SetParent(columns[columnIndex].positions[rowIndex], keepGlobalPosition: true);

    /// <summary>A fighter alone in its column stands between the two lanes.</summary>
    public void CheckColumnAlignment(int columnIndex)
    {
        var spots = columns[columnIndex].positions;
        var midpoint = (spots[0].Position + spots[1].Position) / 2;
        var isEven = spots[0].Children.Count == spots[1].Children.Count;
        foreach (var spot in spots.Where(spot => spot.Children.Count > 0))
        {
            // Relative to the spot: with spots at (190, -75) and (305, -295), a fighter alone in
            // row 0 is shifted by (57.5, -110).
            spot.Children[0].Position = isEven ? Vector2.Zero : midpoint - spot.Position;
        }
    }

    public void Clear()
    {
        foreach (var character in columns.SelectMany(column => column.positions).SelectMany(spot => spot.Children))
        {
            character.DestroyNow();
        }
    }

    public void Setup(Formation formation)
    {
        foreach (var fighter in formation.GetAllCharacters(includeDead: true))
        {
            // Cells and positions are stored separately, so a fighter must already be registered
            // with the formation.
            var (column, row) = formation.GetPosition(fighter)!;
            AddCharacter(fighter.Node, column, row);
        }
    }
}
