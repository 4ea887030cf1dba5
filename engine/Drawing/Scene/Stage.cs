using System.Numerics;

namespace Engine;

/// <summary>A graphic under a screen point. The camera is null on the overlay.</summary>
public readonly record struct GraphicHit(Graphic Graphic, Camera? Camera, Vector2 LocalPoint)
{
    public SceneObject Target => Graphic.Owner;
}

/// <summary>Answers what lies where on the screen, in the very order of drawing but without drawing.</summary>
public static class Stage
{
    private static readonly DrawList List = new(isForHits: true);
    private static readonly float[] SampleSteps = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f, 0.03f, 0.97f];

    private static readonly Vector2[] SampleShares = SharesFromTheMiddle();

    public static GraphicHit? HitNearest(Vector2 screen) => Nearest(List.Rebuild(), screen);

    /// <summary>Replaces the list's contents by the graphics that take hits at a screen point, nearest first.</summary>
    public static void HitAll(Vector2 screen, List<GraphicHit> hits)
    {
        hits.Clear();
        var items = List.Rebuild();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (HitOn(items[i], screen) is { } hit)
            {
                hits.Add(hit);
            }
        }
    }

    /// <summary>
    /// A screen point, as central as can be, at which the pointer lands on the object or something below it.
    /// </summary>
    /// <param name="accepts">Narrows down which of those objects count.</param>
    public static Vector2? FindReachablePoint(SceneObject target, Func<SceneObject, bool>? accepts = null)
    {
        var items = List.Rebuild();
        foreach (ref readonly var item in items)
        {
            if (!StopsPointer(item) || !item.Graphic.Transform.IsWithin(target.Transform))
            {
                continue;
            }

            foreach (var point in SamplePoints(item, item.Graphic.Transform.Rect))
            {
                if (Nearest(items, point)?.Target is { } hit
                    && hit.Transform.IsWithin(target.Transform) && accepts?.Invoke(hit) != false)
                {
                    return point;
                }
            }
        }

        return null;
    }

    /// <summary>The labels with some text on the screen that is neither faded out nor clipped away, farthest first.</summary>
    public static List<Label> VisibleLabels() =>
    [
        .. List.Rebuild().ToArray()
            .Where(item => item is { Graphic: Label { Text.Length: > 0 } label, Alpha: > 0.01f, Context.IsOffstage: false }
                && label.Transform.WorldScale is { X: not 0, Y: not 0 }
                && SamplePoints(item, label.TextBounds).Any(point => IsInsideClips(item, point)))
            .Select(item => (Label)item.Graphic),
    ];

    private static bool StopsPointer(in DrawItem item) => item.Context is { BlocksHits: true, IsOffstage: false } && item.Graphic.TakesHits;

    private static GraphicHit? Nearest(ReadOnlySpan<DrawItem> items, Vector2 screen)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (HitOn(items[i], screen) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static GraphicHit? HitOn(in DrawItem item, Vector2 screen) =>
        StopsPointer(item) && IsUnder(item, screen, out var local)
            ? new GraphicHit(item.Graphic, List.ViewOf(item).Camera, local)
            : null;

    // Every pair of steps, nearest the middle first, those as near in the order of the steps. A query over points would have
    // its generic code compiled on first use, which the first pointer event would wait for.
    private static Vector2[] SharesFromTheMiddle()
    {
        var shares = new Vector2[SampleSteps.Length * SampleSteps.Length];
        var count = 0;
        foreach (var x in SampleSteps)
        {
            foreach (var y in SampleSteps)
            {
                var share = new Vector2(x, y);
                var at = count++;
                for (; at > 0 && DistanceFromMiddle(shares[at - 1]) > DistanceFromMiddle(share); at--)
                {
                    shares[at] = shares[at - 1];
                }

                shares[at] = share;
            }
        }

        return shares;
    }

    private static float DistanceFromMiddle(Vector2 share) => Vector2.Distance(share, new(0.5f));

    /// <summary>Whole pixels of the screen that are spread over a part of a graphic, from its centre outwards.</summary>
    private static IEnumerable<Vector2> SamplePoints(DrawItem item, Rect part) => SampleShares
        .Select(share => item.Graphic.Transform.PointToWorld((part.Min + part.Size * share).WithZ()))
        .Select(List.ViewOf(item).Projection.WorldToScreen)
        .Where(point => point.Z > 0 && Screen.SafeArea.Contains(point.XY))
        .Select(point => Vector2.Round(point.XY));

    private static bool IsUnder(in DrawItem item, Vector2 screen, out Vector2 local) =>
        List.ViewOf(item).Projection.TryScreenToLocal(item.Graphic.Transform, screen, out local)
        && item.Graphic.Transform.Rect.Contains(local)
        && IsInsideClips(item, screen);

    private static bool IsInsideClips(in DrawItem item, Vector2 screen)
    {
        for (var clip = item.Context.Clip; clip != DrawList.None; clip = List.ClipAt(clip).Parent)
        {
            if (!List.ViewOf(item).Projection.Covers(List.ClipAt(clip).Clip.Transform, screen))
            {
                return false;
            }
        }

        return true;
    }
}
