using SkiaSharp;

namespace Desktop.Window;

/// <summary>What a window's frames are drawn on.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>
    /// Whether the canvas that <see cref="Begin"/> hands out still holds the last frame shown, so that only what changed
    /// need be drawn again. A driver may hand out another buffer for every frame; then it does not.
    /// </summary>
    bool HoldsLastFrame { get; }

    /// <summary>The canvas for the next frame, at the window's size in pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Show();
}
