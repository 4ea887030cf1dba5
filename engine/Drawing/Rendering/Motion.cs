using SkiaSharp;

namespace Engine;

/// <summary>
/// Where the scene placed each graphic on the screen in the last frame drawn and in the one before it, from which a frame
/// tells what is at rest: what lies where it lay in the frame before. It is told from the scene alone, whatever the frames
/// drew or left standing, so that a fresh draw of a moment lays each graphic as the frame shown of it did.
/// </summary>
internal sealed class Motion(DrawList list, ItemDrawing drawing)
{
    private int _frame;

    /// <summary>Notes where each graphic of a frame lies, before the frame is drawn.</summary>
    public void Note(ReadOnlySpan<DrawItem> items)
    {
        _frame++;
        foreach (ref readonly var item in items)
        {
            var graphic = item.Graphic;
            var bounds = graphic.PaintBounds;
            if (bounds.HasArea() && graphic.PlacedInFrame != _frame)
            {
                var matrix = drawing.OnScreen(item, bounds, list.ViewOf(item)).Matrix;
                (graphic.PlacedBefore, graphic.Placed, graphic.PlacedInFrame) = (graphic.Placed, matrix, _frame);
            }
        }
    }

    /// <summary>
    /// Whether a graphic seen on the screen through a matrix is at rest: in a frame that is not shown live, always; in one
    /// that is, where it lay in the frame before. Once the frame is drawn, as pictures taken then are, what lies where the
    /// frame placed it is at rest in the frame to come.
    /// </summary>
    public static bool IsAtRest(Graphic graphic, SKMatrix seen, bool isAfterFrame = false) =>
        !Renderer.IsLive || (isAfterFrame ? graphic.Placed : graphic.PlacedBefore) == seen;
}
