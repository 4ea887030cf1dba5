using SkiaSharp;

namespace Engine;

/// <summary>
/// What the picture being taken of a snapshot leaves out, to be drawn as it is over the picture, and whether a picture
/// taken still stands in for the rest.
/// </summary>
/// <remarks>
/// Where things lie is told in the snapshot's own plane, where what lies below keeps its place however the snapshot is
/// moved or turned: turned on the screen, boxes that lay apart would overlap.
/// </remarks>
internal sealed class ApartFromPicture
{
    private readonly List<SKRect> _apartShown = [];

    /// <summary>What the picture leaves out, in the order of drawing.</summary>
    public List<Graphic> Apart { get; } = [];

    /// <summary>
    /// Sorts out what changes by itself in every frame below a snapshot whose picture is being taken (a shimmer, particles),
    /// and what is drawn after that over it: all of it is left out of the picture, to be drawn as it is over it
    /// (<see cref="Apart"/>). Drawn both in the picture and over it, whatever is not wholly opaque, a shadow or a smoothed
    /// edge, would show twice as dark.
    /// </summary>
    public void Sort(ReadOnlySpan<DrawItem> below, Snapshot snapshot)
    {
        Apart.Clear();
        _apartShown.Clear();
        var toPlane = ItemLooks.ToPlaneOf(snapshot);
        foreach (ref readonly var each in below)
        {
            var shown = ItemLooks.InPlane(each, toPlane);
            if (Overlaps(_apartShown, shown) || ItemLooks.ChangesByItself(each.Graphic))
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
