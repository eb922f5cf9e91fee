/*
 * Opens the game's window, shows frames in it and carries out shell requests such as clipboard
 * access and quitting. The constructor tries OpenGL first and otherwise draws on the CPU, after
 * which drawing goes through whichever IPresenter it got. DesktopGame calls Present once per loop,
 * and EventPump uses ToCanvas to place the pointer.
 */
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Vrel.Desktop;

/// <summary>The resizable window that the canvas is letterboxed in.</summary>
internal sealed unsafe class GameWindow : IShell, IDisposable
{
    private const string Title = "Vrel";

    private readonly Renderer renderer = new();
    private readonly SDL_Window* window;
    private readonly IPresenter presenter;

    public GameWindow()
    {
        NativeHeap.HandBackLargeBlocks();
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself SDL falls back to a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new DisplayException("there is no display");
        }

        // These attributes apply to windows created afterwards, so they come before Create. The
        // stencil size has to match the one GlPresenter declares for its render target.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlPresenter.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = window == null ? null : GlPresenter.TryCreate(window);
        if (gl is null)
        {
            Log.Info($"Drawing on the CPU: {SDL_GetError()}");
            // A window made for OpenGL is replaced by a plain one, since CpuPresenter draws
            // through SDL's window surface. The error is logged first, before further SDL calls
            // can overwrite it.
            SDL_DestroyWindow(window);
            window = Create(0);
        }

        presenter = gl
            ?? (IPresenter)(window != null ? new CpuPresenter(window) : throw new DisplayException(SDL_GetError()));
        SDL_SetWindowMinimumSize(window, 640, 360);
    }

    public static CultureInfo SystemLanguage
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            var language = locales != null && locales[0] != null ? PtrToStringUTF8(locales[0]->language) : null;
            // The language has been copied into a managed string by now, so the list can be freed.
            SDL_free(locales);
            return Array.Find(
                CultureInfo.GetCultures(CultureTypes.NeutralCultures), culture => culture.Name == language)
                ?? CultureInfo.CurrentUICulture;
        }
    }

    public bool IsMinimized => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>One refresh of the display that the window is on.</summary>
    public TimeSpan ShortestFrame
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            // An unknown rate, or one below 30 Hz, counts as 60: about 16.7 ms a frame, against
            // 6.9 ms at 144 Hz.
            return TimeSpan.FromSeconds(1 / (mode != null && mode->refresh_rate >= 30 ? mode->refresh_rate : 60));
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    private Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // Kept to at least 1 by 1, so that no surface is asked for with an empty side.
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public static void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>
    /// SDL gives the pointer in window units, while the viewport is in pixels: at density 2, (100,
    /// 50) becomes (200, 100).
    /// </summary>
    public Vector2 ToCanvas(float x, float y) =>
        Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void Present()
    {
        var viewport = Viewport;
        if (!IsMinimized && presenter.Begin(viewport) is { } canvas)
        {
            renderer.Draw(canvas, viewport, presenter.Context);
            presenter.End();
        }
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void AcceptText(bool accept)
    {
        // EventPump calls this on every pump, so SDL is told only when the state changes.
        if (accept != SDL_TextInputActive(window))
        {
            _ = accept ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Minimize() => SDL_MinimizeWindow(window);

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void Quit()
    {
        // Queued like a closed window, so EventPump.Pump returns false and the game loop ends in
        // its usual way.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Dispose()
    {
        // The presenter goes first because it still uses the window, and SDL itself goes last.
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static SDL_Window* Create(SDL_WindowFlags flags) => SDL_CreateWindow(
        Title, 1280, 720, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private bool Is(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
