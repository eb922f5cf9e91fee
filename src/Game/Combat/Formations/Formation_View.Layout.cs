namespace Vrel.Combat;

public sealed partial class Formation_View
{
    /// <summary>How far apart the columns stand.</summary>
    public const float ColumnWidth = 254;

    // The far row stands nearer the middle, which keeps its fighters clear of the bars of the near row.
    private static readonly Vector2 FarFront = new(190, -75);
    private static readonly Vector2 NearFront = new(305, -295);

    /// <summary>Where the feet of a cell's fighter stand on the field.</summary>
    public static Vector2 SpotOf(int column, int row, bool enemy)
    {
        var spot = (row == 0 ? FarFront : NearFront) + new Vector2(column * ColumnWidth, 0);
        return enemy ? spot : spot with { X = -spot.X };
    }

    /// <summary>From 0 in the far row to 6 in the near one.</summary>
    public static int DepthAt(float y) =>
        (int)MathF.Round(6 * Math.Clamp((FarFront.Y - y) / (FarFront.Y - NearFront.Y), 0, 1));

    /// <summary>One half of the field.</summary>
    public static Node Build(out Formation formation, bool enemy)
    {
        var view = new Formation_View
        {
            columns = [.. Enumerable.Range(0, Formation.Columns).Select(column =>
                new FormationViewColumn([Spot(column, 0), Spot(column, 1)]))],
        };
        formation = new Formation { view = view, markEveryCharacterAsEnemy = enemy };
        return Point(enemy ? "EnemyFormation" : "PlayerFormation")
            .Containing(view.columns.SelectMany(column => column.positions))
            .With(view).With(formation);

        Node Spot(int column, int row) =>
            new($"Cell{new FormationPosition(column, row).Index}") { Position = SpotOf(column, row, enemy) };
    }
}
