using SkiaSharp;

namespace Engine;

/// <summary>
/// What the picture being taken of a snapshot leaves out, to be drawn as it is over the picture, and what it holds but is
/// drawn again over it at rest; and where each of them is shown.
/// </summary>
internal sealed class ApartFromPicture(ItemLooks looks)
{
    private readonly List<SKRect> _apartShown = [];
    private readonly List<SKRect> _redrawnShown = [];

    /// <summary>What the picture leaves out, in the order of drawing.</summary>
    public List<Graphic> Apart { get; } = [];

    /// <summary>What the picture holds, frozen, and is drawn again over it at rest, in the order of drawing.</summary>
    public List<Graphic> Redrawn { get; } = [];

    /// <summary>
    /// Sorts out what changes by itself in every frame below a snapshot whose picture is being taken, and what is drawn after
    /// it over it. A shimmer on a picture or a plate stays in the picture, frozen, as a turn shows it, and is drawn again over
    /// it at rest (<see cref="Redrawn"/>); anything else, particles say, cannot be drawn twice without showing twice, and is
    /// left out, to be drawn as it is over the picture (<see cref="Apart"/>).
    /// </summary>
    public void Sort(ReadOnlySpan<DrawItem> below)
    {
        Apart.Clear();
        Redrawn.Clear();
        _apartShown.Clear();
        _redrawnShown.Clear();
        foreach (ref readonly var each in below)
        {
            looks.Of(each, out var shown);
            var changes = ItemLooks.ChangesByItself(each.Graphic);
            if (Overlaps(_apartShown, shown) || (changes && !(each.Graphic is Picture or Shape && each.Graphic.Blend == Blend.Normal)))
            {
                Apart.Add(each.Graphic);
                _apartShown.Add(shown);
            }
            else if (changes || Overlaps(_redrawnShown, shown))
            {
                Redrawn.Add(each.Graphic);
                _redrawnShown.Add(shown);
            }
        }
    }

    /// <summary>Whether a snapshot's picture still shows all that does not change by itself: nothing else has begun to.</summary>
    public static bool IsStill(ReadOnlySpan<DrawItem> below, Snapshot snapshot)
    {
        foreach (ref readonly var each in below)
        {
            if (ItemLooks.ChangesByItself(each.Graphic) && !snapshot.Apart.Contains(each.Graphic) && !snapshot.Redrawn.Contains(each.Graphic))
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
