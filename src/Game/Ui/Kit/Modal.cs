namespace Vrel.Ui;

/// <summary>
/// Sits on the root of a popup that covers the screen. The popup opens in front of those already open, and
/// while it is the frontmost, Escape is its own: it closes, or does nothing when it has no <see cref="Close"/>.
/// Only the frontmost popup shows, whatever its layer; those behind it fade out until it closes.
/// </summary>
public sealed class Modal : Component
{
    private static readonly List<Modal> Open = [];

    // The parts of it that are out of sight while a popup is in front of it, with their fades.
    private readonly Dictionary<Node, Tween?> hidden = [];

    public static bool AnyOpen => Open.Count > 0;

    public Action? Close { get; set; }

    /// <summary>The layer it opens on.</summary>
    public int Layer { get; set; } = Layers.Popups;

    /// <summary>
    /// Whether it hides the popups behind it. A veil that only stops the pointer, such as the one of every call, has
    /// nothing of its own to show over them, and so hides nothing and is never hidden.
    /// </summary>
    public bool Covers { get; set; } = true;

    private int Order => Node.Require<Canvas>().SortingOrder;

    protected override void OnEnable()
    {
        var inFront = Open.Where(other => other.Layer == Layer).Select(other => other.Order + 1)
            .DefaultIfEmpty(Layer).Max();
        (Node.Get<Canvas>() ?? Node.Add(new Canvas())).SortingOrder = inFront;
        Open.Add(this);
        Restack(opened: this);
    }

    protected override void OnDisable()
    {
        Open.Remove(this);
        Hide([], fade: false);
        Restack(opened: null);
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
    /// as if they still answered. What is in front goes by the sort order, not by which opened last: an error stays
    /// in front of a window that opens after it.
    /// </summary>
    private static void Restack(Modal? opened)
    {
        foreach (var modal in Open.Where(modal => modal.Covers))
        {
            var behind = Open.Exists(other => other.Covers && other.Order > modal.Order);

            // It fades as the front one comes in, so that the screen stays dimmed. One that opens behind another was
            // never in sight, and one that was already out of sight stays so.
            modal.Hide(behind ? modal.Parts() : [], fade: modal != opened && modal.hidden.Count == 0);
        }
    }

    /// <summary>
    /// What to hide of it: all of it but the popups that open from within it, such as a window's own help, which
    /// show or hide by themselves.
    /// </summary>
    private List<Node> Parts()
    {
        var within = Open.Where(other => other != this && other.Node.IsWithin(Node)).Select(other => other.Node)
            .ToList();
        List<Node> parts = [];
        Around(Node);
        return parts;

        void Around(Node node)
        {
            if (!within.Exists(inner => inner.IsWithin(node)))
            {
                parts.Add(node);
            }
            else if (!within.Contains(node))
            {
                foreach (var child in node.Children)
                {
                    Around(child);
                }
            }
        }
    }

    private void Hide(List<Node> parts, bool fade)
    {
        foreach (var shown in hidden.Keys.Where(part => !parts.Contains(part)).ToList())
        {
            // It is back at once, as the front one goes at once.
            hidden[shown]?.Kill();
            hidden.Remove(shown);
            (shown.CoverAlpha, shown.Covered) = (1, false);
        }

        foreach (var part in parts.Where(part => !hidden.ContainsKey(part)))
        {
            part.Covered = true;
            part.CoverAlpha = fade ? part.CoverAlpha : 0;

            // Not tied to the part, whose owner may end its own tweens at any time.
            hidden[part] = fade
                ? Tween.To(null, part.CoverAlpha, 0, Entrance.Seconds, alpha => part.CoverAlpha = alpha).InRealTime()
                : null;
        }
    }
}
