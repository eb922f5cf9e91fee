namespace Vrel.Tutorial;

/// <summary>Lifts one element above a dimmed screen, where it alone can be pressed, and points at it.</summary>
public sealed partial class Highlighter : Component
{
    public Node? highlightedObject;
    public Node? fadedBackground;
    public int highlightSortOrder = Layers.TutorialHighlight;

    public bool usePointer;

    /// <summary>Its tip is its position, and it points down while it is not turned.</summary>
    public Node? pointer;

    public float pointerDistance = 10;
    public PointerPosition pointerPosition;

    public bool useFrame;
    public Node? frame;
    public float frameWidth = 5;

    private Canvas? addedCanvas;
    private bool previousOverrideSorting;
    private int previousSortOrder;

    // Keeps the pointer's events at the element, or a drag on it would scroll it out of reach.
    private Blocker? addedRaycaster;

    public enum PointerPosition
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    public void Highlight(Node target)
    {
        if (target != highlightedObject)
        {
            DeEmphasize();
            Lift(target);
        }
    }

    public void DeEmphasize()
    {
        if (highlightedObject is not null)
        {
            DeEmphasize(highlightedObject);
        }
    }

    public void DeEmphasize(Node target)
    {
        highlightedObject = null;
        addedRaycaster?.Destroy();
        if (addedCanvas is not null)
        {
            addedCanvas.Destroy();
        }
        else if (target.Get<Canvas>() is { } own)
        {
            (own.OverrideSorting, own.SortingOrder) = (previousOverrideSorting, previousSortOrder);
        }

        (addedCanvas, addedRaycaster) = (null, null);
        ShowMarks(false);
    }

    public void SetPointerOnTarget(Node target)
    {
        var area = BoundsOf(target);
        var (tip, turn) = pointerPosition switch
        {
            PointerPosition.Up => (area.Center with { Y = area.Max.Y + pointerDistance }, 0),
            PointerPosition.Down => (area.Center with { Y = area.Min.Y - pointerDistance }, 180),
            PointerPosition.Left => (area.Center with { X = area.Min.X - pointerDistance }, 90),
            _ => (area.Center with { X = area.Max.X + pointerDistance }, 270),
        };
        pointer?.GlobalPosition = tip;
        pointer?.Rotation = turn;
    }

    public void SetFrameOnTarget(Node target)
    {
        var area = BoundsOf(target);
        frame?.Size = area.Size / frame.GlobalScale + new Vector2(2 * frameWidth);
        frame?.GlobalPosition = area.Center;
        frameHand?.Scale = new(area.Max.X + HandRoom > Stage.Bounds.Max.X ? -1 : 1, 1);
    }

    protected override void OnStart()
    {
        // A step may have been quicker than this, and lifted its element already.
        if (highlightedObject is { } preset && preset.Get<Canvas>()?.SortingOrder != highlightSortOrder)
        {
            Lift(preset);
        }

        pointer?.Active = usePointer;
        frame?.Active = useFrame;
    }

    // Screens slide in and cards rise, so the marks follow.
    protected override void OnLateUpdate()
    {
        if (highlightedObject is { IsDestroyed: false } target)
        {
            PlaceMarks(target);
        }
    }

    // With the children, but for what a mask cuts off and what hangs from a point, as glows and badges do.
    private static Rect BoundsOf(Node node)
    {
        var bounds = node.GlobalRect;
        if (node.Get<Mask>() is not null)
        {
            return bounds;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, Rect.IsEmpty: false } child)
            {
                bounds = bounds.Union(BoundsOf(child));
            }
        }

        return bounds;
    }

    private void Lift(Node target)
    {
        highlightedObject = target;
        if (target.Get<Canvas>() is { } canvas)
        {
            (previousOverrideSorting, previousSortOrder) = (canvas.OverrideSorting, canvas.SortingOrder);
        }
        else
        {
            canvas = addedCanvas = target.Add(new Canvas());
        }

        (canvas.OverrideSorting, canvas.SortingOrder) = (true, highlightSortOrder);
        addedRaycaster = target.Get<Blocker>() is null ? target.Add(new Blocker()) : null;
        ShowMarks(true);
        PlaceMarks(target);

        // The element starts afresh: no press is half done, and its entrance draws the eye.
        target.Active = false;
        target.Active = true;
    }

    private void ShowMarks(bool shown)
    {
        fadedBackground?.Active = shown;
        if (usePointer)
        {
            pointer?.Active = shown;
        }

        if (useFrame)
        {
            frame?.Active = shown;
        }

        // The frame has a hand of its own, for the steps in which the guide speaks. One hand is enough.
        frameHand?.Active = !usePointer;
    }

    private void PlaceMarks(Node target)
    {
        if (usePointer)
        {
            SetPointerOnTarget(target);
        }

        if (useFrame)
        {
            SetFrameOnTarget(target);
        }
    }
}
