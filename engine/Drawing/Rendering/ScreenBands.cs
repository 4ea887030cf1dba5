using SkiaSharp;

namespace Engine;

/// <summary>
/// The opaque plates and pictures of a frame that span the whole screen along one of its edges, such as a bar of buttons or
/// a sky, and are drawn as they are: what comes before one need not be drawn under it. Those in a snapshot that may draw
/// from a picture, or not at all, are left out. A full-screen effect may read what lies under a later band, so none cuts
/// what lies before it.
/// </summary>
internal sealed class ScreenBands
{
    // Where each band is drawn, along which edge, and how far in it reaches; and the effects that read the screen.
    private readonly List<(int At, BandEdge Edge, float Reach)> _bands = [];

    public bool IsEmpty => _bands.Count == 0;

    /// <summary>Notes the bands among the items of a frame, from the first that is seen.</summary>
    public void Find(ReadOnlySpan<DrawItem> items, int start, DrawList list, SKRect viewport)
    {
        _bands.Clear();
        for (var i = start; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Graphic is Snapshot { Below: var (_, end) } snapshot && (snapshot.IsHeld || snapshot.TakesAhead || snapshot.IsOffstage))
            {
                i = end - 1;
            }
            else if (item is { Context: { Clip: DrawList.None, IsOffstage: false }, Alpha: >= Renderer.OpaqueAlpha, Graphic: { Blend: Blend.Normal, OpaquePart.IsEmpty: false } plate }
                     && BandOf(plate, list.ViewOf(item), viewport) is { } band)
            {
                _bands.Add((i, band.Edge, band.Reach));
            }
            else if (item.Graphic is ScreenEffect)
            {
                _bands.Add((i, BandEdge.None, 0));
            }
        }
    }

    /// <summary>What the bands drawn from an item on leave of the screen uncovered.</summary>
    public SKRect OpenAfter(int from, SKRect viewport)
    {
        var open = viewport;
        foreach (var (at, edge, reach) in _bands)
        {
            if (at < from)
            {
                continue;
            }

            if (edge == BandEdge.None)
            {
                break;
            }

            open = edge switch
            {
                BandEdge.Top => open with { Top = MathF.Max(open.Top, reach) },
                BandEdge.Bottom => open with { Bottom = MathF.Min(open.Bottom, reach) },
                BandEdge.Left => open with { Left = MathF.Max(open.Left, reach) },
                _ => open with { Right = MathF.Min(open.Right, reach) },
            };
        }

        return open;
    }

    /// <summary>
    /// Cuts the screen to what the bands drawn from an item on leave uncovered, a plain scissor, so that the pixels under
    /// them are not filled twice.
    /// </summary>
    public void CutAfter(int from, int bandLevel, ref SKRect cut, Painter painter, ClipOutlines clips)
    {
        var open = OpenAfter(from, painter.Viewport);
        if (open == cut)
        {
            return;
        }

        var canvas = painter.Canvas;
        clips.LeaveAll();
        canvas.RestoreToCount(bandLevel);
        canvas.Save();
        canvas.ClipRect(open.Width > 0 && open.Height > 0 ? open : SKRect.Empty, SKClipOperation.Intersect, antialias: false);
        cut = open;
    }

    // The edge of the screen that the opaque part of an upright plate spans, and how far in from it every pixel is wholly covered.
    private static (BandEdge Edge, float Reach)? BandOf(Graphic plate, Viewpoint view, SKRect viewport)
    {
        const float Slack = 0.01f;
        var rect = plate.OpaquePart;
        var placement = new Placement(plate.Transform, rect, view, viewport);
        if (placement is not { IsInView: true, IsUpright: true })
        {
            return null;
        }

        var shown = placement.Matrix.MapRect(rect);
        var (wide, tall) = (shown.Left <= viewport.Left + Slack && shown.Right >= viewport.Right - Slack,
            shown.Top <= viewport.Top + Slack && shown.Bottom >= viewport.Bottom - Slack);
        return wide && shown.Top <= viewport.Top + Slack ? (BandEdge.Top, MathF.Floor(shown.Bottom))
            : wide && shown.Bottom >= viewport.Bottom - Slack ? (BandEdge.Bottom, MathF.Ceiling(shown.Top))
            : tall && shown.Left <= viewport.Left + Slack ? (BandEdge.Left, MathF.Floor(shown.Right))
            : tall && shown.Right >= viewport.Right - Slack ? (BandEdge.Right, MathF.Ceiling(shown.Left))
            : null;
    }
}

internal enum BandEdge
{
    /// <summary>Not a band: a graphic that reads the screen drawn so far.</summary>
    None,
    Top,
    Bottom,
    Left,
    Right,
}
