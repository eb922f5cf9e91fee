namespace Vrel.Ui;

/// <summary>
/// Sits on the root of a popup that covers the screen. The popup opens in front of those already open, and
/// while it is the frontmost, Escape is its own: it closes, or does nothing when it has no <see cref="Close"/>.
/// Only the frontmost popup of a layer shows; those behind it fade out until it closes.
/// </summary>
public sealed class Modal : Component
{
    private static readonly List<Modal> Open = [];

    private bool covered;
    private Tween? fade;

    public static bool AnyOpen => Open.Count > 0;

    public Action? Close { get; set; }

    /// <summary>The layer it opens on.</summary>
    public int Layer { get; set; } = Layers.Popups;

    private int Order => Node.Require<Canvas>().SortingOrder;

    protected override void OnEnable()
    {
        var inFront = Open.Where(other => other.Layer == Layer).Select(other => other.Order + 1)
            .DefaultIfEmpty(Layer).Max();
        (Node.Get<Canvas>() ?? Node.Add(new Canvas())).SortingOrder = inFront;
        Open.Add(this);
        Restack();
    }

    protected override void OnDisable()
    {
        Open.Remove(this);
        Cover(false);
        Restack();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.EscapePressed && ActiveViewManager.KeyBackEnabled
            && Open.MaxBy(modal => modal.Order) == this && Keyboard.TakeEscape())
        {
            Close?.Invoke();
        }
    }

    /// <summary>
    /// Popups differ in size, so one behind another would show its edges and its buttons around the front one,
    /// as if they still answered. A popup on another layer, such as the loading veil, hides nothing.
    /// </summary>
    private static void Restack()
    {
        foreach (var modal in Open)
        {
            modal.Cover(Open.Exists(other => other.Layer == modal.Layer && other.Order > modal.Order));
        }
    }

    private void Cover(bool behind)
    {
        if (covered == behind)
        {
            return;
        }

        covered = behind;
        fade?.Kill();
        Node.ReceivesInput = !behind;

        // It fades as the front one comes in, so that the screen stays dimmed; it is back at once, as the front one
        // goes at once.
        fade = behind ? Node.FadeTo(0, Entrance.Seconds).InRealTime() : null;
        if (!behind)
        {
            Node.Alpha = 1;
        }
    }
}
