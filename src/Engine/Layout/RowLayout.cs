namespace Vrel.Engine;

/// <summary>
/// Lines children up rightwards. Those that stretch in width share the room left over; when room is short,
/// those that fit their content give way, which is how a long translation shrinks instead of spilling.
/// </summary>
public sealed class RowLayout : LayoutGroup
{
    public float Gap { get; set; }

    private protected override Vector2 MeasureChildren(float room)
    {
        var shares = Share(room);
        var total = new Vector2(-Gap, 0);
        foreach (var child in Node.ChildSpan)
        {
            if (TakesPart(child))
            {
                var size = child.Measure(WidthOf(child, shares));
                total = new(total.X + size.X + Gap, MathF.Max(total.Y, size.Y));
            }
        }

        return Vector2.Max(total, Vector2.Zero);
    }

    private protected override void ArrangeChildren(Vector2 room)
    {
        var shares = Share(room.X);
        var x = Lead(new(shares.Spare, 0)).X;
        foreach (var child in Node.ChildSpan)
        {
            if (TakesPart(child))
            {
                var width = WidthOf(child, shares);
                var size = new Vector2(width, child.StretchesHeight ? room.Y : child.Measure(width).Y);
                Place(child, new(x, Lead(room - size).Y), size);
                x += width + Gap;
            }
        }
    }

    private static float WidthOf(Node child, Shares shares)
    {
        if (child.StretchesWidth)
        {
            return shares.Grown;
        }

        var width = child.Measure(float.PositiveInfinity).X;
        if (!child.FitsWidth || shares.Squeeze >= 1)
        {
            return width;
        }

        // A child that gives way may need less than its share, such as a name cut short at its last whole letter,
        // and what follows it should not stand apart.
        width *= shares.Squeeze;
        return MathF.Min(width, child.Measure(width).X);
    }

    private Shares Share(float room)
    {
        var (spare, fitted, growing) = (room + Gap, 0f, 0);
        foreach (var child in Node.ChildSpan)
        {
            if (TakesPart(child))
            {
                var width = child.StretchesWidth ? 0 : child.Measure(float.PositiveInfinity).X;
                spare -= width + Gap;
                fitted += child.FitsWidth ? width : 0;
                growing += child.StretchesWidth ? 1 : 0;
            }
        }

        if (spare < -0.01f && fitted > 0)
        {
            var squeeze = MathF.Max((fitted + spare) / fitted, 0.2f);
            return new(0, squeeze, spare + fitted * (1 - squeeze));
        }

        return growing > 0 ? new(MathF.Max(spare, 0) / growing, 1, 0) : new(0, 1, spare);
    }

    private readonly record struct Shares(float Grown, float Squeeze, float Spare);
}
