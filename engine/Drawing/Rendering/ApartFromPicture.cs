using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// What the picture being taken of a snapshot leaves out, to be drawn as it is over the picture, and whether a picture
/// taken still stands in for the rest. The picture covers the snapshot's rectangle and no more: what reaches past that is
/// left out of it too.
/// </summary>
/// <remarks>
/// Where things lie is told in the snapshot's own plane, where what lies below keeps its place however the snapshot is
/// moved or turned: turned on the screen, boxes that lay apart would overlap.
/// </remarks>
internal sealed class ApartFromPicture(DrawList list)
{
    private readonly List<SKRect> _apartShown = [];

    /// <summary>What the picture leaves out, in the order of drawing.</summary>
    public List<Graphic> Apart { get; } = [];

    /// <summary>
    /// Sorts out what changes by itself in every frame below a snapshot whose picture is being taken (a shimmer, particles),
    /// what may paint past the snapshot's rectangle, where the picture does not reach, within the clips below the snapshot's
    /// own (the <paramref name="clip"/> it is drawn in), and what is drawn after either over it: all of it is left out of the
    /// picture, to be drawn as it is over it (<see cref="Apart"/>). Drawn both in the picture and over it, whatever is not
    /// wholly opaque, a shadow or a smoothed edge, would show twice as dark.
    /// </summary>
    public void Sort(ReadOnlySpan<DrawItem> below, Snapshot snapshot, int clip)
    {
        Apart.Clear();
        _apartShown.Clear();
        var toPlane = ItemLooks.ToPlaneOf(snapshot);
        var within = InPlane(snapshot.Transform.Rect);
        foreach (ref readonly var each in below)
        {
            var shown = ItemLooks.InPlane(each, toPlane);
            if (Overlaps(_apartShown, shown) || ItemLooks.ChangesByItself(each.Graphic) || ReachesPast(each, shown, within, clip, toPlane))
            {
                Apart.Add(each.Graphic);
                _apartShown.Add(shown);
            }
        }
    }

    /// <summary>
    /// Whether a snapshot's picture still stands in for all that it does not leave apart: nothing else has begun to change
    /// by itself, and nothing in the picture lies over what is left apart where that now is. Particles fly, and what the
    /// picture shows of the pieces that they fly under would be drawn under them.
    /// </summary>
    public bool StillHolds(ReadOnlySpan<DrawItem> below, Snapshot snapshot)
    {
        var apart = snapshot.Apart;
        _apartShown.Clear();
        var toPlane = apart.Count > 0 ? ItemLooks.ToPlaneOf(snapshot) : default;
        foreach (ref readonly var each in below)
        {
            if (apart.Contains(each.Graphic))
            {
                _apartShown.Add(ItemLooks.InPlane(each, toPlane));
            }
            else if (ItemLooks.ChangesByItself(each.Graphic) || (_apartShown.Count > 0 && Overlaps(_apartShown, ItemLooks.InPlane(each, toPlane))))
            {
                return false;
            }
        }

        return true;
    }

    // How far past the snapshot's rectangle, in its units, a box may reach from rounding alone: a paper as large as the page,
    // mapped to the world and back, lands a few millionths of a unit off.
    private const float Rounding = 0.001f;

    // Whether what an item may paint, a box in the snapshot's plane, reaches past its rectangle there, once cut to the clips
    // that lie between the item and the snapshot. A snapshot below draws nothing of its own into the picture.
    private bool ReachesPast(in DrawItem item, SKRect shown, SKRect within, int clip, in Matrix4x4 toPlane)
    {
        if (item.Graphic is Snapshot || !shown.HasArea())
        {
            return false;
        }

        for (var cut = item.Context.Clip; cut != DrawList.None && cut != clip && !Lies(shown, within); cut = list.ClipAt(cut).Parent)
        {
            var shape = list.ClipAt(cut).Clip;
            shown = SKRect.Intersect(shown, ItemLooks.InPlane(shape.Transform, shape.Transform.Rect.ToSkia(), toPlane));
        }

        return shown.HasArea() && !Lies(shown, within);
    }

    private static bool Lies(SKRect shown, SKRect within) =>
        shown.Left >= within.Left - Rounding && shown.Top >= within.Top - Rounding && shown.Right <= within.Right + Rounding
        && shown.Bottom <= within.Bottom + Rounding;

    // A rectangle of the snapshot's own, as a box in its plane, which runs y up.
    private static SKRect InPlane(Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    // What touches no pixel overlaps nothing.
    private static bool Overlaps(List<SKRect> rects, SKRect rect)
    {
        if (!rect.HasArea())
        {
            return false;
        }

        foreach (var each in rects)
        {
            if (each.HasArea() && each.IntersectsWith(rect))
            {
                return true;
            }
        }

        return false;
    }
}
