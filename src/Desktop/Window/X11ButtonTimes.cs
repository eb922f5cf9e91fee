using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vrel.Desktop;

/// <summary>
/// When the X server says the left button went down or up. On X11, SDL stamps an event with the moment it read it, so a
/// copy read a frame after its original seems a frame younger; the server's own time is the same for both.
/// </summary>
internal static unsafe partial class X11ButtonTimes
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int GenericEvent = 35;
    private const int LeftButton = 1;
    private const int MappingNotify = 34;
    private const int MappingPointer = 2;

    // Made up by the server from a touch, which SDL hands over as a touch of its own.
    private const int PointerEmulated = 1 << 16;

    // The furthest before the latest time read that an event is taken to be stamped, rather than a whole turn of the
    // clock after it: a click's copy bears its original's times, so its press comes before the release it follows by
    // as long as the button was held. A copy of a longer hold is known by its press, which bears the last press's time.
    private const uint HeldAtMost = 60_000;

    private static readonly Queue<(bool Press, TimeSpan At)> Read = new();
    private static byte[]? buttonMap;
    private static bool isDown;
    private static long milliseconds = -1;
    private static long pressedAt = -1;

    /// <summary>Whether the times come from here, rather than from SDL's events.</summary>
    public static bool IsListening { get; private set; }

    /// <summary>Reads the times of the X events that SDL turns into button events, before it does.</summary>
    public static void Listen()
    {
        // The layouts below are those of a 64-bit Xlib.
        if (SDL_GetCurrentVideoDriver() is "x11" && IntPtr.Size == 8)
        {
            SDL_SetX11EventHook(&Note, IntPtr.Zero);
            IsListening = true;
        }
    }

    /// <summary>The time of the next button event of that kind that SDL hands over, or null where it is not known.</summary>
    public static TimeSpan? Take(bool press)
    {
        // An event that SDL made nothing of has no partner and is passed over.
        while (Read.TryDequeue(out var read))
        {
            if (read.Press == press)
            {
                return read.At;
            }
        }

        return null;
    }

    /// <summary>Once SDL has handed over every event it read, whatever is left was never to be handed over.</summary>
    public static void Forget() => Read.Clear();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Note(IntPtr userdata, IntPtr xevent)
    {
        // XGenericEventCookie, whose data SDL has fetched (an XIDeviceEvent), or else an XButtonEvent.
        var type = *(int*)xevent;
        if (type == GenericEvent && *(IntPtr*)(xevent + 48) is var device && device != IntPtr.Zero)
        {
            var kind = *(int*)(xevent + 36);
            if (kind is ButtonPress or ButtonRelease && (*(int*)(device + 120) & PointerEmulated) == 0
                && IsLeft(*(int*)(device + 56), *(int*)(device + 48) == *(int*)(device + 52), ButtonMap(*(IntPtr*)(xevent + 24))))
            {
                Add(kind == ButtonPress, *(ulong*)(device + 40));
            }
        }
        else if (type is ButtonPress or ButtonRelease && *(uint*)(xevent + 84) == LeftButton)
        {
            Add(type == ButtonPress, *(ulong*)(xevent + 56));
        }
        else if (type == MappingNotify && *(int*)(xevent + 40) == MappingPointer)
        {
            buttonMap = null;
        }

        return true;
    }

    /// <summary>
    /// Whether a device's button is the one that SDL hands over as the left. The pointer that the server makes of the
    /// mice reports its buttons as the player has them arranged (swapped for a left hand, say); a mouse itself reports
    /// the switch that was pressed, which SDL arranges by the same map, and SDL hands over the clicks of both.
    /// </summary>
    internal static bool IsLeft(int button, bool physical, ReadOnlySpan<byte> map) =>
        (physical && button >= 1 && button <= map.Length ? map[button - 1] : button) == LeftButton;

    private static byte[] ButtonMap(IntPtr display)
    {
        if (buttonMap is null)
        {
            Span<byte> map = stackalloc byte[256];
            fixed (byte* start = map)
            {
                buttonMap = map[..Math.Clamp(XGetPointerMapping(display, start, map.Length), 0, map.Length)].ToArray();
            }
        }

        return buttonMap;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XGetPointerMapping(IntPtr display, byte* map, int count);

    private static void Add(bool press, ulong time)
    {
        // SDL hands over a press only while the button is up and a release only while it is down: the server may
        // report one click for each device it came through.
        if (press == isDown)
        {
            return;
        }

        isDown = press;
        var at = Unwrap(milliseconds, (uint)time, press ? pressedAt : -1);
        milliseconds = Math.Max(milliseconds, at);
        pressedAt = press ? at : pressedAt;
        Read.Enqueue((press, TimeSpan.FromMilliseconds(at)));
    }

    /// <summary>
    /// The server's clock counts milliseconds in 32 bits, and comes round every 49 days, so its time is read as the next
    /// after the latest one read: a game left open for weeks is not thrown back by weeks.
    /// </summary>
    /// <param name="pressed">The last press read, for a press; a copy bears its time to the millisecond, however long
    /// the button was held.</param>
    internal static long Unwrap(long latest, uint server, long pressed = -1)
    {
        if (latest < 0)
        {
            return server;
        }

        if (pressed >= 0 && (uint)pressed == server)
        {
            return pressed;
        }

        var before = (uint)latest - server;
        return before <= HeldAtMost ? latest - before : latest + (server - (uint)latest);
    }
}
