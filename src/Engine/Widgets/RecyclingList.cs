namespace Vrel.Engine;

/// <summary>Shows a long list in the scroll view on its node with only as many items as are in sight.</summary>
public sealed class RecyclingList(Template item) : Component
{
    private readonly Dictionary<int, Node> shown = [];
    private readonly Stack<Node> spare = new();
    private float[] starts = [0];
    private Func<int, Vector2> sizeOf = _ => default;
    private Action<int, Node> fill = (_, _) => { };

    public float Gap { get; set; }

    public int Count => starts.Length - 1;

    private ScrollView View => Node.Require<ScrollView>();

    /// <param name="count">How many items there are.</param>
    /// <param name="itemSize">The size of the item at an index.</param>
    /// <param name="fillItem">Makes a node show the item at an index, whatever it showed before.</param>
    public void Show(int count, Func<int, Vector2> itemSize, Action<int, Node> fillItem)
    {
        (sizeOf, fill) = (itemSize, fillItem);
        starts = new float[count + 1];
        for (var i = 0; i < count; i++)
        {
            starts[i + 1] = starts[i] + (View.IsHorizontal ? sizeOf(i).X : sizeOf(i).Y) + Gap;
        }

        var length = MathF.Max(starts[count] - Gap, 0);
        View.Content.Size = View.IsHorizontal ? new(length, 0) : new(0, length);
        Recycle(_ => true);
        ScrollTo(0);
    }

    /// <summary>Puts an item at the start of the view, or as near as it can come.</summary>
    public void ScrollTo(int index)
    {
        View.Offset = starts[Math.Clamp(index, 0, Count)];
        Refresh();
    }

    protected override void OnCreate() => View.Scrolled += Refresh;

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        var (from, to) = (View.Offset, View.Offset + (View.IsHorizontal ? Node.Extent.X : Node.Extent.Y));
        Recycle(index => !InSight(index));
        foreach (var index in Enumerable.Range(0, Count).Where(index => InSight(index) && !shown.ContainsKey(index)))
        {
            var node = shown[index] = spare.TryPop(out var used) ? used : item.Instantiate(View.Content);
            node.At(View.IsHorizontal ? Anchor.Left : Anchor.Top).Sized(sizeOf(index).X, sizeOf(index).Y);
            node.Position = View.IsHorizontal ? new(starts[index], 0) : new(0, -starts[index]);
            node.Active = true;
            fill(index, node);
        }

        bool InSight(int index) => starts[index + 1] >= from && starts[index] <= to;
    }

    private void Recycle(Func<int, bool> isDone)
    {
        foreach (var index in shown.Keys.Where(isDone).ToList())
        {
            shown[index].Active = false;
            spare.Push(shown[index]);
            shown.Remove(index);
        }
    }
}
