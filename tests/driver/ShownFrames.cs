using Desktop.Window;
using Engine;
using SkiaSharp;

namespace Driver;

/// <summary>What the check needs of a window that shows the game's frames.</summary>
internal interface IShownFrames
{
    bool IsMinimised { get; }

    /// <summary>Whether it shows a frame presented since it was last restored, at its present size.</summary>
    bool ShowsAFrame { get; }

    /// <summary>Whether the display shows the window at all, rather than putting it back.</summary>
    bool IsOnScreen { get; }

    /// <summary>Its size in pixels.</summary>
    (int Width, int Height) PixelSize { get; }

    /// <summary>What the renderer told of the last frame it drew.</summary>
    FrameFacts LastFrame { get; }

    /// <summary>Takes in what happened to the window meanwhile.</summary>
    void PumpEvents();

    /// <summary>Draws and shows another frame of the same moment.</summary>
    void Present();

    /// <summary>The pixels that the window shows; null where they cannot be read.</summary>
    SKBitmap? ReadShown();

    /// <summary>A fresh draw of the same moment, made the way the window's frames are; null if there is no room for one.</summary>
    SKBitmap? DrawFresh();
}

/// <summary>What a frame showed from stand-ins of another size, and where, and what it lacked.</summary>
/// <param name="StoodIn">Each graphic drawn from a stand-in, and the picture it shows.</param>
/// <param name="StoodInWhere">The pixels that the stand-ins were drawn over, one rectangle for each graphic.</param>
/// <param name="Missed">What the frame left out as its picture was not ready.</param>
/// <param name="IsComplete">Whether it lacked nothing, showed no stand-in and drew no picture still settling.</param>
internal sealed record FrameFacts(IReadOnlyList<string> StoodIn, IReadOnlyList<SKRectI> StoodInWhere, IReadOnlyList<string> Missed,
    bool IsComplete)
{
    public static readonly FrameFacts Whole = new([], [], [], true);

    public bool HasStandIns => StoodIn.Count > 0 || StoodInWhere.Count > 0;

    /// <summary>What the renderer told of the last frame it drew.</summary>
    public static FrameFacts OfLastFrame() =>
        new(Renderer.StoodInLastFrame, Renderer.StoodInWhereLastFrame, Renderer.MissedLastFrame, Renderer.WasLastFrameComplete);
}

/// <summary>The game's window, whose frames are drawn by the renderer.</summary>
/// <param name="present">Draws and shows another frame of the same moment, as the window does while time stands still.</param>
internal sealed class WindowFrames(GameWindow window, Action present) : IShownFrames
{
    public bool IsMinimised => window.IsMinimised;

    public bool ShowsAFrame => window.ShowsAFrame;

    public bool IsOnScreen => window.IsOnScreen;

    public (int Width, int Height) PixelSize => window.PixelSize;

    public FrameFacts LastFrame => FrameFacts.OfLastFrame();

    public void PumpEvents() => window.PumpEvents();

    public void Present() => present();

    public SKBitmap? ReadShown() => window.ReadShown();

    public SKBitmap? DrawFresh() => window.DrawApart(Renderer.DrawFresh);
}
