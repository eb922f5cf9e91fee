using SkiaSharp;

namespace Vrel.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The graphics card that it draws on, if it does.</summary>
    GRContext? Context { get; }

    /// <summary>The canvas for the next frame, or null when the window cannot be drawn in just now.</summary>
    SKCanvas? Begin(Viewport viewport);

    void End();
}
