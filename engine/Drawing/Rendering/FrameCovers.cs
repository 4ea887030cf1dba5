using System.Numerics;

namespace Engine;

/// <summary>
/// Where what a frame draws later surely hides the screen, as convex outlines in the surface's pixels, so that a picture drawn
/// before one may leave out what it hides. Each kind of cover finds its own; the cover counts for what is drawn before it
/// only where no effect between the two reads the screen drawn so far.
/// </summary>
internal abstract class FrameCovers(DrawList list)
{
    // Each cover, the item that draws it, and the last effect before it that reads the screen drawn so far.
    private readonly List<(int At, int EffectBefore, Vector2[] Outline)> _covers = [];

    protected DrawList List { get; } = list;

    /// <summary>
    /// The outlines of the covers drawn after an item, with no effect between them that reads what the item leaves; null if
    /// none.
    /// </summary>
    public List<Vector2[]>? After(int at)
    {
        List<Vector2[]>? after = null;
        foreach (var (index, effect, cover) in _covers)
        {
            if (index > at && effect < at)
            {
                (after ??= []).Add(cover);
            }
        }

        return after;
    }

    protected void Clear() => _covers.Clear();

    protected void Add(int at, int effectBefore, Vector2[] outline) => _covers.Add((at, effectBefore, outline));

    // The outline of what the clips leave takes in their rectangles whole: what a rounded corner cuts off is not surely covered.
    protected bool IsRounded(int clip)
    {
        for (; clip != DrawList.None; clip = List.ClipAt(clip).Parent)
        {
            if (List.ClipAt(clip).Clip.Corners != default)
            {
                return true;
            }
        }

        return false;
    }
}
