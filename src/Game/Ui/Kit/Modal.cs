namespace Vrel.Ui;

/// <summary>
/// Sits on the root of a popup that covers the screen. The popup opens in front of those already open, and
/// while it is the frontmost, Escape is its own: it closes, or does nothing when it has no <see cref="Close"/>.
/// </summary>
public sealed class Modal : Component
{
    private static readonly List<Modal> Open = [];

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
    }

    protected override void OnDisable() => Open.Remove(this);

    protected override void OnUpdate()
    {
        if (Keyboard.EscapePressed && ActiveViewManager.KeyBackEnabled
            && Open.MaxBy(modal => modal.Order) == this && Keyboard.TakeEscape())
        {
            Close?.Invoke();
        }
    }
}
