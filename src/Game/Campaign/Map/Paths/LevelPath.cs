using Vrel.Domain.VisualPath;

namespace Vrel.Campaign;

/// <summary>Lays out a chapter's marks along a dotted trail.</summary>
public static class LevelPath
{
    private const float MarkSize = 104;
    private const float BossSize = 128;
    private const int StepsBetweenMarks = 7;

    /// <summary>
    /// The marks are typed and placed from the start, since the map reads them before their components have started.
    /// </summary>
    /// <param name="through">Points of the trail, from the upper left corner of the painting.</param>
    /// <param name="levels">How many marks it has.</param>
    public static Node Build(IReadOnlyList<Vector2> through, int levels)
    {
        var positioner = new DynamicLevelPathPositioner(new BezierPath(through));
        var types = new DynamicLevelMarkType();
        return Point("LevelPath", [.. Enumerable.Range(0, levels).Select(Level)]).At(Anchor.TopLeft)
            .With(types).With(positioner);

        // The path's children must all be marks, so each carries the dots that lead on to the next.
        Node Level(int index)
        {
            var place = positioner.PlaceOf(index, levels);
            var dots = Enumerable.Range(1, index < levels - 1 ? StepsBetweenMarks - 1 : 0)
                .Select(step => Dot(positioner.PlaceOf(index + (float)step / StepsBetweenMarks, levels) - place));
            return Mark(index + 1, types.TypeAt(index), dots).Moved(place.X, place.Y);
        }
    }

    private static Node Dot(Vector2 offset) => Kit.Icon("kit/dot", 20).Tinted(Palette.Ink).Moved(offset.X, offset.Y)
        .Containing(Kit.Icon("kit/dot", 13).Tinted(Palette.Parchment));

    private static Node Mark(int number, LevelMarkSelector.LevelType type, IEnumerable<Node> dots)
    {
        var isBoss = type == LevelMarkSelector.LevelType.Boss;
        var mark = new LevelMarkSelector { Type = type };
        var node = Point($"Mark-{number}",
        [
            .. dots,
            .. isBoss ? [Kit.Icon("map/boss-flag", 96).Moved(52, 76)] : Array.Empty<Node>(),
            Kit.Icon(out var circle, isBoss ? BossSize : MarkSize),
            Kit.Heading($"{number}").Moved(0, 3),
            Kit.Icon(out mark.checkImage, 56, "kit/check").Moved(36, -34),
        ]);
        mark.settings = new(
            Assets.Sprite("map/mark-boss"),
            Assets.Sprite("map/mark-boss-selected"),
            Assets.Sprite("map/mark"),
            Assets.Sprite("map/mark-selected"),
            circle);
        return node.With(mark);
    }
}
