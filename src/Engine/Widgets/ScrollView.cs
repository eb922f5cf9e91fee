namespace Vrel.Engine;

/// <summary>
/// Slides one child, hung from the node's upper left, along one axis: by drag, with inertia, and by wheel.
/// </summary>
public sealed class ScrollView(Node content, bool horizontal) : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 5;
    private const float WheelStep = 170;

    private float offset;
    private float velocity;
    private float draggedThisFrame;
    private bool dragging;

    public event Action? Scrolled;

    public Node Content => content;

    public bool IsHorizontal => horizontal;

    /// <summary>An optional marker, sized and moved along its parent to show the part in view.</summary>
    public Node? Thumb { get; set; }

    /// <summary>How far the content can slide.</summary>
    public float Range => MathF.Max(Along(content.Extent) - Along(Node.Extent), 0);

    /// <summary>How far the content has slid from its top or left end.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Node.LayOutNow();
            velocity = 0;
            SlideTo(value);
        }
    }

    /// <summary>From 0 at the top or left end to 1 at the other.</summary>
    public float Position
    {
        get => Range > 0 ? offset / Range : 0;
        set
        {
            Node.LayOutNow();
            Offset = value * Range;
        }
    }

    bool IDragHandler.WantsDrag(Vector2 direction) =>
        Range > 0 && MathF.Abs(Along(direction)) * 2 >= direction.Length();

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (dragging, velocity, draggedThisFrame) = (true, 0, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var step = Forward(pointer.Delta / Node.GlobalScale);
        draggedThisFrame += step;
        SlideTo(offset + step);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => dragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (Range > 0)
        {
            velocity -= notches * WheelStep * Friction;
        }
        else
        {
            Node.Parent?.GetAbove<IWheelHandler>()?.OnWheel(notches);
        }
    }

    protected override void OnLateUpdate()
    {
        var seconds = Math.Clamp(Time.RealDelta, 0.001f, 0.1f);
        if (dragging)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, 0.4f);
            draggedThisFrame = 0;
            return;
        }

        var wanted = offset + velocity * seconds;
        SlideTo(wanted);
        velocity = offset != wanted || MathF.Abs(velocity) < 8 ? 0 : velocity * MathF.Exp(-Friction * seconds);
    }

    protected override void OnDisable() => (dragging, velocity) = (false, 0);

    private float Along(Vector2 size) => horizontal ? size.X : size.Y;

    /// <summary>How much further into the list the view gets when the content moves this way.</summary>
    private float Forward(Vector2 movement) => horizontal ? -movement.X : movement.Y;

    private void SlideTo(float wanted)
    {
        var before = offset;
        offset = Math.Clamp(wanted, 0, Range);
        content.Position = horizontal ? new(-offset, 0) : new(0, offset);
        PlaceThumb();
        if (offset != before)
        {
            Scrolled?.Invoke();
        }
    }

    private void PlaceThumb()
    {
        if (Thumb?.Parent is not { } track)
        {
            return;
        }

        track.Alpha = Range > 0 ? 1 : 0;
        var length = MathF.Max(Along(track.Extent) * Along(Node.Extent) / (Along(Node.Extent) + Range + 1), 48);
        var travel = (Along(track.Extent) - length) * Position;
        (Thumb.Size, Thumb.Position) = horizontal
            ? (Thumb.Size with { X = length }, new Vector2(travel, 0))
            : (Thumb.Size with { Y = length }, new Vector2(0, -travel));
    }
}
