using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Where the opaque pictures drawn later in a frame surely hide the screen, so that a picture drawn before one may leave out
/// what it hides: a card's face under the face of the card laid over it is filled only where that leaves it to show. An
/// upright one counts only for what stands upright under it, which is cut to the whole pixels that it leaves.
/// </summary>
internal sealed class LaterCovers(DrawList list, Painter painter, ClipOutlines clips) : FrameCovers(list)
{
    // How far in from the edges of what the clips above a cover leave every pixel is wholly covered.
    private const float ClipMargin = 1.5f;

    /// <summary>
    /// Notes where each picture that will surely be drawn as it is in this frame, at full strength over what lies below, hides
    /// the screen: its raster's opaque core less what its sampling may read beyond, within the clips above it. None in a
    /// fresh frame, whose draw is the one checked against.
    /// </summary>
    public void Find(ReadOnlySpan<DrawItem> items, int start)
    {
        Clear();
        if (painter.IsFresh)
        {
            return;
        }

        var effect = -1;
        for (var i = start; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Graphic is ScreenEffect)
            {
                effect = i;
            }
            else if (item.Graphic is Snapshot { IsOffstage: true, Below: var (_, end) })
            {
                // A held snapshot shows what it holds as it now lies, from a picture of it as it now looks, or draws it as it
                // is: the picture, taken of the opaque parts too, is opaque where they are, but for its sampling at their
                // edges, within a pixel or two of them even where a picture of another size stands in. What is offstage is
                // not shown at all.
                i = Math.Max(i, end - 1);
            }
            else if (item is { Graphic: Picture { Blend: Blend.Normal } picture, Alpha: >= Renderer.OpaqueAlpha } && !item.Context.IsOffstage
                     && CoverOf(item, picture, out var isUpright) is { } cover)
            {
                // A picture turned under an upright one is left whole: only what stands upright under it is cut, to its pixels.
                Add(i, effect, cover, isPixelsOnly: isUpright);
            }
        }
    }

    private Vector2[]? CoverOf(in DrawItem item, Picture picture, out bool isUpright)
    {
        isUpright = false;
        var bounds = picture.PaintBounds;
        if (!bounds.HasArea())
        {
            return null;
        }

        var view = List.ViewOf(item);
        var placement = new Placement(picture.Transform, bounds, view, painter.Viewport);
        if (!placement.IsInView || placement.Matrix.Persp0 != 0 || placement.Matrix.Persp1 != 0 || IsRounded(item.Context.Clip)
            || CoreOf(picture, placement) is not { } hidden || !hidden.ToPixels.TryInvert(out var fromPixels)
            || clips.PixelsWithin(item.Context.Clip, view) is not { Length: >= 3 } within)
        {
            return null;
        }

        isUpright = placement.IsUpright;
        var rect = SKRect.Inflate(hidden.Core.Rect, -hidden.Margin, -hidden.Margin);
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return null;
        }

        // The rectangle whose corners lie on the core's arcs: four sides cut what lies under it into four pieces at most.
        var inset = MathF.Min(MathF.Max(hidden.Core.Radius - hidden.Margin, 0), MathF.Min(rect.Width, rect.Height) / 2) * (1 - MathF.Sqrt(0.5f));
        var square = SKRect.Inflate(rect, -inset, -inset);
        var core = Array.ConvertAll(placement.Matrix.PreConcat(fromPixels).MapPoints(
            [new(square.Left, square.Top), new(square.Right, square.Top), new(square.Right, square.Bottom), new(square.Left, square.Bottom)]),
            point => new Vector2(point.X, point.Y));
        var inside = Polygons.Inset(within, ClipMargin);
        if (inside.Length < 3 || !Polygons.Contains(within, inside))
        {
            return null;
        }

        var cover = Polygons.Cut(core, inside);
        return cover.Length >= 3 && Polygons.Area(cover) > 1 ? cover : null;
    }

    // A picture that cannot be read fails where it is drawn, which tells of it.
    private static HiddenCore? CoreOf(Picture picture, in Placement placement)
    {
        try
        {
            return picture.CoverWithin(placement);
        }
        catch (Exception)
        {
            return null;
        }
    }
}
