using System.Numerics;

namespace Engine;

/// <summary>
/// Where the held solid snapshots drawn whole in a frame surely cover the screen, so that a picture drawn before one may
/// leave out what it hides, and an upright plate or picture the whole pixels of it that stand upright.
/// </summary>
internal sealed class ScreenCovers(DrawList list, Painter painter, ClipOutlines clips, ItemLooks looks, ApartFromPicture apart)
    : FrameCovers(list)
{
    // How far in from the edges of what a solid snapshot shows every pixel is wholly covered.
    private const float CoverMargin = 1.5f;

    /// <summary>
    /// Notes where each held solid snapshot that will be drawn whole in this frame covers the screen: the pixels that its
    /// picture, or what it holds drawn as it is, surely fills, within the clips above it and short of their smoothed edges.
    /// A shown frame counts only one that it draws from a picture, since what is drawn as it is may lack a picture.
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
                && !item.Context.IsOffstage && CoverOf(item, snapshot, isLive, items) is { } cover)
            {
                Add(i, effect, cover);
            }
        }
    }

    private Vector2[]? CoverOf(in DrawItem item, Snapshot snapshot, bool isLive, ReadOnlySpan<DrawItem> items)
    {
        var view = List.ViewOf(item);
        var rect = snapshot.Transform.Rect.ToSkia();
        var placement = new Placement(snapshot.Transform, rect, view, painter.Viewport);
        if (!placement.IsInView || !rect.HasArea() || placement.Matrix.Persp0 != 0 || placement.Matrix.Persp1 != 0
            || (isLive && !IsDrawnFromPicture(item, snapshot, placement, items))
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

    /// <summary>
    /// Whether a held snapshot is drawn from its picture in this frame: one that fits, but in the first frame held after it
    /// was taken ahead only where it shows what lies below as that now looks and leaves apart all that changes by itself;
    /// else that frame lets it go, and draws what it holds as it is.
    /// </summary>
    private bool IsDrawnFromPicture(in DrawItem item, Snapshot snapshot, in Placement placement, ReadOnlySpan<DrawItem> items)
    {
        if (!snapshot.Fits(painter.Surface, placement))
        {
            return false;
        }

        if (!snapshot.TakesAhead || snapshot.WasHeld || snapshot.Below is not var (start, end))
        {
            return true;
        }

        var below = items[start..end];
        return snapshot.Shows(looks.AtRest(item, snapshot, below)) && apart.StillHolds(below, snapshot);
    }
}
