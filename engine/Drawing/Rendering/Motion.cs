using SkiaSharp;

namespace Engine;

/// <summary>
/// Where the scene placed each picture on the screen in the last frame drawn and in the one before it, from which a frame
/// tells what is at rest: what lies where it lay in the frame before. It is told from the scene alone, whatever the frames
/// drew or left standing, so that a fresh draw of a moment lays each picture as the frame shown of it did. Only pictures
/// are laid otherwise at rest, on whole pixels; any other graphic is told to be moving.
/// </summary>
internal sealed class Motion(DrawList list, ItemDrawing drawing)
{
    private int _frame;

    /// <summary>Notes where each picture of a frame lies, before the frame is drawn.</summary>
    public void Note(ReadOnlySpan<DrawItem> items)
    {
        _frame++;
        foreach (ref readonly var item in items)
        {
            if (item.Graphic is Picture picture && picture.PaintBounds is var bounds && bounds.HasArea() && picture.PlacedInFrame != _frame)
            {
                var matrix = drawing.OnScreen(item, bounds, list.ViewOf(item)).Matrix;
                (picture.PlacedBefore, picture.Placed, picture.PlacedInFrame) = (picture.Placed, matrix, _frame);
            }
        }
    }

    /// <summary>
    /// Whether a graphic seen on the screen through a matrix is at rest: in a frame that is not shown live, always; in one
    /// that is, where it lay in the frame before. Once the frame is drawn, as pictures taken then are, what lies where the
    /// frame placed it is at rest in the frame to come.
    /// </summary>
    public static bool IsAtRest(Graphic graphic, SKMatrix seen, bool isAfterFrame = false) =>
        !Renderer.IsLive || (graphic is Picture picture && (isAfterFrame ? picture.Placed : picture.PlacedBefore) == seen);
}
