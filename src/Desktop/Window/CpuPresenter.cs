/*
 * Keeps a surface in memory at the viewport's size, lends out its canvas in Begin, and copies its
 * pixels to the window in End. End relies on a preceding Begin that returned a canvas.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vrel.Desktop;

/// <summary>Draws on the CPU, where OpenGL is not to be had.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SKSurface? surface;
    private Viewport size;

    public GRContext? Context => null;

    public SKCanvas? Begin(Viewport viewport)
    {
        if (viewport != size)
        {
            size = viewport;
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
        }

        return surface?.Canvas;
    }

    public void End()
    {
        var target = SDL_GetWindowSurface(window);
        // The window may have been resized since Begin; that frame is dropped and the next Begin
        // makes a surface that fits.
        if (target == null || target->w != size.Width || target->h != size.Height)
        {
            return;
        }

        using var drawn = surface!.PeekPixels();
        SDL_ConvertPixels(
            size.Width, size.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, drawn.GetPixels(), drawn.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => surface?.Dispose();
}
