using SkiaSharp;

namespace Engine;

/// <summary>
/// For the snapshot that follows changes being drawn: which of the graphics below it keep still, and where each is shown,
/// from which the runs of still graphics drawn from one picture are found.
/// </summary>
internal sealed class StillRuns(ItemLooks looks)
{
    /// <summary>A picture of a single graphic would cost as much to draw as the graphic.</summary>
    public const int ShortestRun = 2;

    private readonly List<bool> _isStill = [];
    private readonly List<SKRect> _shown = [];

    /// <summary>
    /// Notes of each graphic below a snapshot, in order, whether it has kept still long enough, and could be drawn from a
    /// picture, and where it is shown.
    /// </summary>
    public void Watch(Snapshot snapshot, ReadOnlySpan<DrawItem> below)
    {
        _isStill.Clear();
        _shown.Clear();
        foreach (ref readonly var each in below)
        {
            var look = looks.Of(each, out var shown);
            _isStill.Add(snapshot.Watch(_isStill.Count, each.Graphic, look) && CanBeInPicture(each.Graphic));
            _shown.Add(shown);
        }
    }

    public bool IsStill(int at) => _isStill[at];

    /// <summary>Whether the still graphic at the end overlaps one that moves between it and the start.</summary>
    public bool CoversMovingSince(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (!_isStill[i] && _shown[i].IntersectsWith(_shown[end]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The looks of the still graphics from the start up to the end, where each lies in the run, and how many they are.</summary>
    public int LooksOf(Snapshot snapshot, int start, int end, out int stills)
    {
        var (looks, count) = (new HashCode(), 0);
        for (var i = start; i < end; i++)
        {
            if (_isStill[i])
            {
                count++;
                looks.Add(i);
                looks.Add(snapshot.LookAt(i));
            }
        }

        stills = count;
        return looks.ToHashCode();
    }

    /// <summary>Adds to a region the pixels within the viewport that the still graphics from the start up to the end may touch.</summary>
    public void Cover(SKRegion covered, int start, int end, SKRectI viewport)
    {
        for (var i = start; i < end; i++)
        {
            if (_isStill[i] && SKRectI.Intersect(viewport, SKRectI.Ceiling(_shown[i], outwards: true)) is { IsEmpty: false } shown)
            {
                covered.Op(shown, SKRegionOperation.Union);
            }
        }
    }

    /// <summary>
    /// Whether it looks the same drawn into a picture and the picture drawn in its place: not if it adds to or darkens what
    /// lies beneath, or reads the screen.
    /// </summary>
    private static bool CanBeInPicture(Graphic graphic) => graphic is not (Snapshot or ScreenEffect) && graphic.Blend == Blend.Normal;
}
