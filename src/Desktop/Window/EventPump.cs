using SDL;
using static SDL.SDL3;

namespace Vrel.Desktop;

/// <summary>Turns the window's events into the engine's.</summary>
internal sealed unsafe class EventPump
{
    private const int MinimizedFrameMilliseconds = 500;

    private static readonly TimeSpan LongAbsence = TimeSpan.FromMinutes(1);

    // By the calendar, since a stopwatch stands still while the machine sleeps.
    private readonly GameWindow window;
    private DateTime? unfocusedSince;
    private bool wasMinimized;

    public EventPump(GameWindow window)
    {
        this.window = window;
        X11ButtonTimes.Listen();
    }

    /// <summary>Handles what has happened since the last frame. False once the game should close.</summary>
    public bool Pump()
    {
        window.AcceptText(Keyboard.Focused is not null);
        if (window.IsMinimized)
        {
            SDL_WaitEventTimeout(null, MinimizedFrameMilliseconds);
        }

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                return false;
            }

            Handle(next);
        }

        X11ButtonTimes.Forget();
        return true;
    }

    // Elsewhere SDL stamps an event with the system's time of it. Where that is the time it was read instead, this is
    // no worse than the frame it was read in: events read together are stamped a fraction of a millisecond apart.
    private static TimeSpan? TimeOf(SDL_MouseButtonEvent button, bool press) =>
        X11ButtonTimes.IsListening ? X11ButtonTimes.Take(press)
        : button.timestamp == 0 ? null
        : TimeSpan.FromTicks((long)(button.timestamp / 100));

    private static Key? KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_ESCAPE when !key.repeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Move(window.ToCanvas(happened.button.x, happened.button.y));
                Pointer.Press(TimeOf(happened.button, press: true));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(TimeOf(happened.button, press: false));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Wheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_F11 && !happened.key.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                wasMinimized = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                unfocusedSince = DateTime.UtcNow;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                ComeBack();
                break;
        }
    }

    // A glance at another window is not an absence: coming back reloads data from the backend.
    private void ComeBack()
    {
        var wasAway = wasMinimized || DateTime.UtcNow - unfocusedSince >= LongAbsence;
        if (wasAway && Helmbright.Backend.BackendClient.IsLoggedIn)
        {
            Stage.Post(Stage.RaiseFocus);
        }

        wasMinimized = false;
        unfocusedSince = null;
    }
}
