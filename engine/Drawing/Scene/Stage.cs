using System.Numerics;

namespace Engine;

/// <summary>A graphic under a screen point. The camera is null on the overlay.</summary>
public readonly record struct GraphicHit(Graphic Graphic, Camera? Camera, Vector2 LocalPoint);

/// <summary>A graphic that is on stage, with the alpha that it has after its own colour and all groups.</summary>
public readonly record struct ShownGraphic(Graphic Graphic, Camera? Camera, float Alpha);

/// <summary>Answers what lies where on the screen, in the very order of drawing but without drawing.</summary>
public static class Stage
{
    private static readonly DrawList List = new();

    /// <summary>Replaces the list's contents by the graphics that take hits at a screen point, nearest first.</summary>
    public static void HitAll(Vector2 screen, List<GraphicHit> hits)
    {
        hits.Clear();
        var items = List.Rebuild();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Context.BlocksHits && item.Graphic.TakesHits && IsUnder(item, screen, out var local))
            {
                hits.Add(new GraphicHit(item.Graphic, List.ViewOf(item).Camera, local));
            }
        }
    }

    /// <summary>Every graphic that a running camera or the overlay shows, farthest first.</summary>
    public static List<ShownGraphic> Shown()
    {
        List<ShownGraphic> shown = [];
        foreach (ref readonly var item in List.Rebuild())
        {
            shown.Add(new ShownGraphic(item.Graphic, List.ViewOf(item).Camera, item.Alpha));
        }

        return shown;
    }

    /// <summary>The graphics whose rectangles show at a screen point, whether or not they take hits, nearest first.</summary>
    public static List<ShownGraphic> ShownAt(Vector2 screen)
    {
        List<ShownGraphic> shown = [];
        foreach (ref readonly var item in List.Rebuild())
        {
            if (IsUnder(item, screen, out _))
            {
                shown.Insert(0, new ShownGraphic(item.Graphic, List.ViewOf(item).Camera, item.Alpha));
            }
        }

        return shown;
    }

    private static bool IsUnder(in DrawItem item, Vector2 screen, out Vector2 local)
    {
        var transform = item.Graphic.Transform;
        ref readonly var projection = ref List.ViewOf(item).Projection;
        if (!projection.TryScreenToLocal(transform, screen, out local) || !transform.Rect.Contains(local))
        {
            return false;
        }

        for (var clip = item.Context.Clip; clip != DrawList.None; clip = List.ClipAt(clip).Parent)
        {
            if (!projection.Covers(List.ClipAt(clip).Clip.Transform, screen))
            {
                return false;
            }
        }

        return true;
    }
}
