using SkiaSharp;

namespace Engine;

/// <summary>
/// What the picture being taken of a snapshot leaves out, to be drawn as it is over the picture, and where each of those is
/// shown.
/// </summary>
internal sealed class ApartFromPicture(ItemLooks looks)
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
    public void Sort(ReadOnlySpan<DrawItem> below)
    {
        Apart.Clear();
        _apartShown.Clear();
        foreach (ref readonly var each in below)
        {
            looks.Of(each, out var shown);
            if (Overlaps(_apartShown, shown) || ItemLooks.ChangesByItself(each.Graphic))
            {
                Apart.Add(each.Graphic);
                _apartShown.Add(shown);
            }
        }
    }

    /// <summary>Whether a snapshot's picture still shows all that does not change by itself: nothing else has begun to.</summary>
    public static bool IsStill(ReadOnlySpan<DrawItem> below, Snapshot snapshot)
    {
        foreach (ref readonly var each in below)
        {
            if (ItemLooks.ChangesByItself(each.Graphic) && !snapshot.Apart.Contains(each.Graphic))
            {
                return false;
            }
        }

        return true;
    }

    private static bool Overlaps(List<SKRect> rects, SKRect rect)
    {
        foreach (var each in rects)
        {
            if (each.IntersectsWith(rect))
            {
                return true;
            }
        }

        return false;
    }
}
