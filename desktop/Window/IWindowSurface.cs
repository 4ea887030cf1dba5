using SkiaSharp;

namespace Desktop.Window;

/// <summary>What a window's frames are drawn on.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>What a surface that loses its frames leaves in its buffer: a colour that no frame of the game's is made of.</summary>
    static readonly SKColor Spoilt = new(0xFF, 0x00, 0xFF);

    /// <summary>
    /// Whether the canvas that <see cref="Begin"/> hands out still holds the last frame shown, so that only what changed
    /// need be drawn again. A driver may hand out another buffer for every frame; then it does not.
    /// </summary>
    bool HoldsLastFrame { get; }

    /// <summary>The canvas for the next frame, at the window's size in pixels.</summary>
    SKCanvas Begin(int width, int height);

    /// <summary>Hands the frame to the driver and puts it on the screen once it is drawn.</summary>
    void Show();

    /// <summary>
    /// Hands the frame to the driver and returns while it is drawn, so that the next frame can be made meanwhile. The frame
    /// goes on the screen with the next <see cref="Send"/> or <see cref="Show"/>, or with <see cref="ShowSent"/>. Where
    /// nothing is gained by holding a frame back, the same as <see cref="Show"/>.
    /// </summary>
    void Send();

    /// <summary>Puts a frame that was sent and not yet shown on the screen, once the driver has drawn it.</summary>
    void ShowSent();

    /// <summary>
    /// Whether a driver that draws on the CPU is still drawing the frame sent last, as the next one begins. Where the driver
    /// cannot tell, or frames are not held back, false.
    /// </summary>
    bool IsDrawingSent { get; }

    /// <summary>
    /// Puts a frame that was sent and not yet shown on the screen if the driver has drawn it in time for the caller to be
    /// back, with it shown, within the time given. One that takes longer is left to be shown as if it had not been waited for.
    /// </summary>
    void ShowSentIfDrawnWithin(TimeSpan time);

    /// <summary>
    /// Lets go of what the driver keeps only to draw frames with, such as the layers of a page being turned, that no frame
    /// holds: the game has come to rest, or has gone on without layers, and its next change makes again what it needs.
    /// </summary>
    void LetGoOfScratch();

    /// <summary>A surface apart from the window's, drawn the same way: on the same graphics card, if any.</summary>
    SKSurface? CreateApart(SKImageInfo info);
}
