using System.Runtime.InteropServices;

namespace Vrel.Engine;

/// <summary>
/// Flattens the scenes into one list, back to front. Drawing and hit testing both read it, so they agree.
/// </summary>
public sealed class DisplayList
{
    private readonly List<DisplayItem> items = [];
    private readonly List<long> sortKeys = [];

    public ReadOnlySpan<DisplayItem> Items => CollectionsMarshal.AsSpan(items);

    public DisplayList Refresh()
    {
        items.Clear();
        sortKeys.Clear();
        var canvas = new DisplayItem(null!, Stage.Bounds, Matrix3x2.Identity, Stage.Bounds, 0, 1, true);
        foreach (var scene in Scenes.All)
        {
            Collect(scene.Root, canvas, order: 0);
        }

        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(items));
        return this;
    }

    /// <summary>The frontmost node that takes the pointer at a point of the canvas.</summary>
    public Node? HitTest(Vector2 point)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (Items[i].IsHitBy(point))
            {
                return Items[i].Component.Node;
            }
        }

        return null;
    }

    /// <summary>
    /// Clips away what solid scenery hides. Screens are stacked over the home scene and a battle's ground over its
    /// sky, so most frames would otherwise paint the canvas several times over.
    /// </summary>
    internal DisplayList WithoutHidden()
    {
        var open = Stage.Bounds;
        var all = CollectionsMarshal.AsSpan(items);
        for (var i = all.Length - 1; i >= 0; i--)
        {
            var item = all[i];
            all[i] = item with { Clip = item.ClipRadius == 0 || open.IsEmpty ? item.Clip.Intersect(open) : item.Clip };
            if (item is { Component: Graphic { SolidFoot: > 0 and var foot }, Alpha: >= 1 }
                and { Matrix: { M12: 0, M22: > 0 }, ClipRadius: 0 })
            {
                var solidSize = item.Rect.Size * new Vector2(1, foot);
                var solid = item with { Rect = new(item.Rect.Min, item.Rect.Min + solidSize) };
                if (solid.Visible.Inflate(0.5f).Contains(new Rect(open.Min, new(open.Max.X, open.Min.Y))))
                {
                    // Short of the whole canvas, a little is left under the edge so that no seam shows.
                    var reach = solid.Visible.Max.Y;
                    var floor = reach >= open.Max.Y - 0.5f ? open.Max.Y : MathF.Max(open.Min.Y, reach - 4);
                    open = open with { Min = new(open.Min.X, floor) };
                }
            }
        }

        return this;
    }

    private void Collect(Node node, in DisplayItem parent, int order)
    {
        var here = parent with
        {
            Rect = node.RectWithin(parent.Rect),
            Matrix = node.MatrixWithin(parent.Rect) * parent.Matrix,
            Alpha = parent.Alpha * node.Alpha * node.CoverAlpha,
            ReceivesInput = parent.ReceivesInput && node.ReceivesInput && !node.Covered,
        };
        if (node.Get<Canvas>() is { OverrideSorting: true, Enabled: true } canvas)
        {
            order = canvas.SortingOrder;
            here = here with { Clip = Stage.Bounds, ClipRadius = 0 };
        }

        foreach (var component in node.ComponentSpan)
        {
            if (component.IsRunning && component is (Graphic or IPointerTarget))
            {
                sortKeys.Add(((long)order << 32) + items.Count);
                items.Add(here with { Component = component });
            }
        }

        if (node.Get<Mask>() is { Enabled: true } mask)
        {
            here = here with { Clip = here.Visible, ClipRadius = mask.Radius };
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
            {
                Collect(child, here, order);
            }
        }
    }
}
