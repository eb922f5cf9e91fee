namespace Vrel.Engine;

/// <summary>The mouse. A host reports what it does, and the events reach their targets in the next frame.</summary>
public static class Pointer
{
    private const float DragThreshold = 14;

    // A press that the window system stamps this soon after the last release is no new press of a finger. Under some
    // window managers the window is handed every click twice, the copy stamped with its original's times, so with a
    // press that comes before the release it follows; a program that clicks for a test leaves a few milliseconds. A
    // mouse's switch bounces for a few milliseconds and the mouse holds back any change for about as long, and the
    // quickest double click a hand makes leaves some tens of milliseconds between letting go and pressing again.
    private static readonly TimeSpan CopyWithin = TimeSpan.FromMilliseconds(15);

    // A press stamped this long after the last release, and read in the same frame, is more likely a sign that the window
    // system's clock has leapt than a press of its own: this is well beyond a frame however slow.
    private static readonly TimeSpan KnownWithin = TimeSpan.FromMinutes(1);

    // How soon after the last release, by the game's own clock, a press stamped within that click but not at its
    // press is still taken for its copy. A program's second click a few milliseconds on comes in within a few
    // milliseconds, or a few tens on a machine hard at work; a player who clicks again at once leaves a hundred or
    // more. A press that comes later is a copy only if it bears exactly the last press's time, as a copy does even
    // when a stalled window manager hands it over a second late: once the window system's clock has stepped back, a
    // click of the player's own may be stamped within the last one, and must act.
    private static readonly TimeSpan CopyComesWithin = TimeSpan.FromMilliseconds(250);

    // A window manager that stalls hands over the copies of every click made meanwhile once it wakes, after their
    // originals have acted, so a copy may follow a later click than its own. It still bears its original's press time
    // to the millisecond, which no later press of the player's own bears while the window system's clock runs on, and
    // after the clock has stepped back one bears only by the chance of a millisecond. So the press times of the clicks
    // that acted are kept for far longer than a stall lasts, and as many as a player could make in one.
    private static readonly TimeSpan PressesKeptFor = TimeSpan.FromMinutes(1);
    private const int PressesKept = 32;

    private static readonly DisplayList Targets = new();
    private static readonly Queue<(TimeSpan At, double Read)> PressesThatActed = new();
    private static IPressHandler[] hovered = [];
    private static IPressHandler[] pressed = [];
    private static IDragHandler[] dragged = [];
    private static Node? pressedOn;
    private static Vector2 pressedAt;
    private static long wentDownOn = -1;
    private static long wentUpOn = -1;
    private static TimeSpan? wentDownAt;
    private static TimeSpan? wentUpAt;
    private static double wentUpRead;
    private static bool ignoringPress;

    /// <summary>On the canvas.</summary>
    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>Whether the button went down in this frame.</summary>
    public static bool WentDown => wentDownOn == Time.Frame;

    public static void Move(Vector2 to) => Stage.Post(() => HandleMove(to));

    /// <param name="at">When the window system says the button went down, on a clock of its own; null where it does not say.</param>
    public static void Press(TimeSpan? at = null) => Stage.Post(() => HandlePress(at));

    /// <param name="at">When the window system says the button came up, on the same clock as the presses.</param>
    public static void Release(TimeSpan? at = null) => Stage.Post(() => HandleRelease(at));

    public static void Wheel(float notches) =>
        Stage.Post(() => Send(HandlersOf<IWheelHandler>(Hit()), handler => handler.OnWheel(notches)));

    internal static void Reset()
    {
        (hovered, pressed, dragged, pressedOn, IsDown, wentUpOn, wentDownAt, wentUpAt, wentUpRead, ignoringPress) =
            ([], [], [], null, false, -1, null, null, 0, false);
        PressesThatActed.Clear();
    }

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

    private static void HandlePress(TimeSpan? at)
    {
        // The first click has already acted, so a copy would land on whatever that put under the pointer, which the
        // player has not yet seen; and it may be read a frame after its original. So where the window system says when
        // things happened, the times decide, also across frames: a player's own double click acts twice, even where a
        // slow frame hands over both at once. Where it does not say, or its times say nothing of this press, two whole
        // clicks read in one frame act once, and two frames apart, the player has had a frame to see the first, and the
        // second acts.
        ignoringPress = IsCopyOfAnEarlierClick(at)
            || (AfterLastClick(at) is { } after ? after < CopyWithin : wentUpOn == Time.Frame);
        if (ignoringPress)
        {
            return;
        }

        (IsDown, wentDownOn, wentDownAt, pressedAt, pressedOn) = (true, Time.Frame, at, Position, Hit());
        Remember(at);
        pressed = HandlersOf<IPressHandler>(pressedOn);
        Keyboard.BlurUnlessWithin(pressedOn);
        Send(pressed, handler => handler.OnPointerDown(new(Position, default)));
    }

    /// <summary>
    /// How long after the last release a press went down, by the window system's times; less than nothing while the last
    /// click was held, as a copy's press is, which bears its original's time. Null where the times say nothing: a press
    /// stamped before that click went down is no copy of it, but a sign that the clock came round or stepped back, and a
    /// game left open for weeks must not go deaf until the clock is back where it was. Null, too, for a press read long
    /// after that click and not stamped with its press's time: once the clock has stepped back, a click of the player's
    /// own may be stamped within the last one.
    /// </summary>
    private static TimeSpan? AfterLastClick(TimeSpan? at)
    {
        if ((at, wentUpAt) is not ({ } down, { } up) || (down != wentDownAt && !IsReadSoonAfterLastClick()))
        {
            return null;
        }

        var heldFrom = wentDownAt < up ? wentDownAt.Value : up;
        return down < heldFrom - CopyWithin || down - up > KnownWithin ? null : down - up;
    }

    /// <summary>
    /// Whether this press came in soon enough after the last release that being stamped within that click makes it
    /// its copy. A press is read in the first frame that begins after it comes in, so one that came soon is read in a
    /// frame whose previous frame began no later than that; how long that previous frame took, perhaps hung on the very
    /// screen that the click opened, is no sign of a late press. The frame clock is the host's own, never the
    /// calendar's, so it does not step back or leap either.
    /// </summary>
    private static bool IsReadSoonAfterLastClick() =>
        Time.RealNow - Time.RealDelta - wentUpRead <= CopyComesWithin.TotalSeconds;

    /// <summary>
    /// Whether a press bears exactly the press time of a click that acted in the last minute, as the copies that a
    /// stalled window manager hands over once it wakes do, after later clicks than their own have acted.
    /// </summary>
    private static bool IsCopyOfAnEarlierClick(TimeSpan? at)
    {
        while (PressesThatActed.TryPeek(out var kept) && Time.RealNow - kept.Read > PressesKeptFor.TotalSeconds)
        {
            PressesThatActed.Dequeue();
        }

        return at is { } down && PressesThatActed.Any(kept => kept.At == down);
    }

    private static void Remember(TimeSpan? at)
    {
        if (at is { } down)
        {
            if (PressesThatActed.Count == PressesKept)
            {
                PressesThatActed.Dequeue();
            }

            PressesThatActed.Enqueue((down, Time.RealNow));
        }
    }

    private static void HandleRelease(TimeSpan? at)
    {
        // The game never heard the ignored press, so nothing may come of its release: no pointer-up, click or drop.
        if (ignoringPress)
        {
            ignoringPress = false;
            return;
        }

        (wentUpOn, wentUpAt, wentUpRead) = (Time.Frame, at, Time.RealNow);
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
