namespace Vrel.Engine;

/// <summary>The mouse. A host reports what it does, and the events reach their targets in the next frame.</summary>
public static class Pointer
{
    private const float DragThreshold = 14;

    private static readonly DisplayList Targets = new();
    private static IPressHandler[] hovered = [];
    private static IPressHandler[] pressed = [];
    private static IDragHandler[] dragged = [];
    private static Node? pressedOn;
    private static Vector2 pressedAt;
    private static long wentDownOn = -1;
    private static long wentUpOn = -1;
    private static bool ignoringPress;

    /// <summary>On the canvas.</summary>
    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>Whether the button went down in this frame.</summary>
    public static bool WentDown => wentDownOn == Time.Frame;

    public static void Move(Vector2 to) => Stage.Post(() => HandleMove(to));

    public static void Press() => Stage.Post(HandlePress);

    public static void Release() => Stage.Post(HandleRelease);

    public static void Wheel(float notches) =>
        Stage.Post(() => Send(HandlersOf<IWheelHandler>(Hit()), handler => handler.OnWheel(notches)));

    internal static void Reset() =>
        (hovered, pressed, dragged, pressedOn, IsDown, wentUpOn, ignoringPress) = ([], [], [], null, false, -1, false);

    private static Node? Hit() => Targets.Refresh().HitTest(Position);

    private static void HandleMove(Vector2 to)
    {
        var pointer = new PointerEvent(to, to - Position);
        Position = to;
        if (pressedOn is not null && dragged.Length == 0 && Vector2.Distance(to, pressedAt) > DragThreshold)
        {
            BeginDrag();
        }

        Send(dragged, handler => handler.OnDrag(pointer));
        Hover(dragged.Length > 0 ? [] : HandlersOf<IPressHandler>(Hit()));
    }

    private static void BeginDrag()
    {
        dragged = HandlersOf<IDragHandler>(pressedOn, handler => handler.WantsDrag(Position - pressedAt));
        if (dragged.Length > 0)
        {
            Send(pressed, handler => handler.OnPointerUp(new(Position, default)));
            pressed = [];
            Send(dragged, handler => handler.OnBeginDrag(new(Position, Position - pressedAt)));
        }
    }

    private static void HandlePress()
    {
        // Some window systems hand over a quick double click as two whole clicks in one frame. The first has already
        // acted, so the second would land on whatever that put under the pointer, which the player has not yet seen.
        // Two frames apart, the player has had a frame to see it, and a double click reaches the new screen.
        ignoringPress = wentUpOn == Time.Frame;
        if (ignoringPress)
        {
            return;
        }

        (IsDown, wentDownOn, pressedAt, pressedOn) = (true, Time.Frame, Position, Hit());
        pressed = HandlersOf<IPressHandler>(pressedOn);
        Keyboard.BlurUnlessWithin(pressedOn);
        Send(pressed, handler => handler.OnPointerDown(new(Position, default)));
    }

    private static void HandleRelease()
    {
        // The game never heard the ignored press, so nothing may come of its release: no pointer-up, click or drop.
        if (ignoringPress)
        {
            ignoringPress = false;
            return;
        }

        wentUpOn = Time.Frame;
        var (wasPressed, wasDragged, pointer) = (pressed, dragged, new PointerEvent(Position, default));
        (IsDown, pressed, dragged, pressedOn) = (false, [], [], null);
        var under = HandlersOf<IPressHandler>(Hit());
        Send(wasPressed, handler => handler.OnPointerUp(pointer));
        Send([.. wasPressed.Intersect(under)], handler => handler.OnClick(pointer));
        Send(wasDragged, handler => handler.OnEndDrag(pointer));
    }

    private static void Hover(IPressHandler[] now)
    {
        Send([.. hovered.Except(now)], handler => handler.OnHover(false));
        Send([.. now.Except(hovered)], handler => handler.OnHover(true));
        hovered = now;
    }

    private static T[] HandlersOf<T>(Node? hit, Func<T, bool>? wants = null)
        where T : IPointerTarget
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            T[] handlers =
            [
                .. node.ComponentSpan.ToArray().Where(component => component.IsRunning).OfType<T>()
                    .Where(handler => handler.AcceptsPointer && (wants?.Invoke(handler) ?? true)),
            ];
            if (handlers.Length > 0)
            {
                return handlers;
            }

            if (node.Get<Blocker>() is { IsRunning: true })
            {
                break;
            }
        }

        return [];
    }

    private static void Send<T>(T[] handlers, Action<T> send)
    {
        foreach (var handler in handlers)
        {
            if (handler is Component { IsDestroyed: false })
            {
                Log.Guard(() => send(handler));
            }
        }
    }
}
