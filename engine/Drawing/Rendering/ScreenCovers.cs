using System.Numerics;

namespace Engine;

/// <summary>
/// Where the held solid snapshots drawn whole in a frame surely cover the screen, so that a picture drawn before one may
/// leave out what it hides, and an upright plate or picture the whole pixels of it that stand upright.
/// </summary>
internal sealed class ScreenCovers(DrawList list, Painter painter, ClipOutlines clips) : FrameCovers(list)
{
    // How far in from the edges of what a solid snapshot shows every pixel is wholly covered.
    private const float CoverMargin = 1.5f;

    /// <summary>
    /// Notes where each held solid snapshot that will be drawn whole in this frame covers the screen: the pixels that its
    /// picture, or what it holds drawn as it is, surely fills, within the clips above it and short of their smoothed edges.
    /// A shown frame counts only one that has a picture to draw from, since what is drawn as it is may lack a picture.
    /// </summary>
    public void Find(ReadOnlySpan<DrawItem> items, int start, bool isLive)
    {
        Clear();
        var effect = -1;
        for (var i = start; i < items.Length; i++)
        {
            if (items[i].Graphic is ScreenEffect)
            {
                effect = i;
            }
            else if (items[i] is { Graphic: Snapshot { IsSolid: true, IsHeld: true, LargestScale: 0, Below: not null } snapshot, Alpha: >= 1 } item
                && !item.Context.IsOffstage && CoverOf(item, snapshot, isLive) is { } cover)
            {
                Add(i, effect, cover);
            }
        }
    }

    private Vector2[]? CoverOf(in DrawItem item, Snapshot snapshot, bool isLive)
    {
        var view = List.ViewOf(item);
        var rect = snapshot.Transform.Rect.ToSkia();
        var placement = new Placement(snapshot.Transform, rect, view, painter.Viewport);
        if (!placement.IsInView || !rect.HasArea() || placement.Matrix.Persp0 != 0 || placement.Matrix.Persp1 != 0
            || (isLive && (!snapshot.Fits(painter.Surface, placement) || (snapshot.TakesAhead && !snapshot.WasHeld)))
            || IsRounded(item.Context.Clip) || clips.PixelsWithin(item.Context.Clip, view) is not { Length: >= 3 } within)
        {
            return null;
        }

        var quad = new Vector2[4];
        ClipOutlines.Corners(placement.Matrix, rect, quad);

        // Pixels that a smoothed edge crosses are covered only in part.
        var shown = Polygons.Cut(quad, within);
        var cover = shown.Length >= 3 ? Polygons.Inset(shown, CoverMargin) : [];
        return cover.Length >= 3 && Polygons.Contains(shown, cover) && Polygons.Area(cover) > 1 ? cover : null;
    }
}
