/*
 * Measures and places children from the top down; a child that stretches in height counts at its
 * natural height when measured, but gets only leftover room when arranged.
 */
namespace Vrel.Engine;

/// <summary>Stacks children downwards. Those that stretch in height share the room left over.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public float Gap { get; set; }

    private protected override Vector2 MeasureChildren(float room)
    {
        // Starting at -Gap cancels the gap after the last child: heights 20 and 30 with gap 5 give
        // 55. With no children the Max below lifts it to zero.
        var total = new Vector2(0, -Gap);
        foreach (var child in Node.ChildSpan)
        {
            if (TakesPart(child))
            {
                var size = child.Measure(room);
                total = new(MathF.Max(total.X, size.X), total.Y + size.Y + Gap);
            }
        }

        return Vector2.Max(total, Vector2.Zero);
    }

    private protected override void ArrangeChildren(Vector2 room)
    {
        var (spare, growing) = (room.Y + Gap, 0);
        foreach (var child in Node.ChildSpan)
        {
            if (TakesPart(child))
            {
                spare -= Gap + (child.StretchesHeight ? 0 : child.Measure(room.X).Y);
                growing += child.StretchesHeight ? 1 : 0;
            }
        }

        // Growing children use up the spare height; otherwise Alignment splits it, so 45 spare at
        // 0.5 starts at 22.5.
        var y = growing > 0 ? 0 : Lead(new(0, spare)).Y;
        foreach (var child in Node.ChildSpan)
        {
            if (TakesPart(child))
            {
                var wanted = child.Measure(room.X);
                var size = new Vector2(
                    child.StretchesWidth ? room.X : wanted.X,
                    child.StretchesHeight ? MathF.Max(spare, 0) / growing : wanted.Y);
                Place(child, new(Lead(room - size).X, y), size);
                y += size.Y + Gap;
            }
        }
    }
}
