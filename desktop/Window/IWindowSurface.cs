using SkiaSharp;

namespace Desktop.Window;

/// <summary>What a window's frames are drawn on.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, at the window's size in pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Show();
}
