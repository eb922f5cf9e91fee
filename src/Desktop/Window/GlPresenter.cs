using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vrel.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;
    private const long TextureBudget = 24 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private readonly delegate* unmanaged<void> glFlush;
    private SKSurface? surface;
    private Viewport size;
    private bool painting;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
        glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        context.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
    }

    public GRContext Context => context;

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
        {
            return null;
        }

        // Under X11 the loader hands out stubs for EGL's functions, and Skia dies calling them.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            return new GlPresenter(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas? Begin(Viewport viewport)
    {
        if (viewport != size)
        {
            Show();
            size = viewport;
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    /// <summary>
    /// Hands the frame over to be painted, and shows the one before it. Software OpenGL paints on threads of its own,
    /// once it is told to start, so the painting of one frame goes on while the next is worked out and recorded. The
    /// window shows each frame one frame late.
    /// </summary>
    public void End()
    {
        Show();
        context.Flush();
        if (glFlush != null)
        {
            glFlush();
        }

        painting = true;
    }

    private void Show()
    {
        if (painting)
        {
            SDL_GL_SwapWindow(window);
            painting = false;
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
