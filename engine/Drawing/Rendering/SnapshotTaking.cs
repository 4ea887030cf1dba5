using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Takes the pictures of snapshots: of what a held one shows, of what one takes ahead, and of the runs of still graphics
/// below one that follows changes; those that a shown frame puts off are taken once it is drawn.
/// </summary>
internal sealed class SnapshotTaking(FramePainting painting, FrameNotes notes, ApartFromPicture apart, StillRuns runs, PictureCopies copies)
    : PictureWork(painting, notes)
{
    /// <summary>
    /// Takes the pictures put off until the frame was drawn, or else the one due ahead, if the frame may take one and copied
    /// none.
    /// </summary>
    public void TakeAfterFrame(ReadOnlySpan<DrawItem> items, int ahead, bool hasCopied)
    {
        // What the pictures taken now lack or stand in for tells whether each is kept, but the frame drawn does not show it.
        _drawing.IsAfterFrame = true;
        using var setAside = _counts.SetAside();
        try
        {
            if (_budget.TakenAfter.Count > 0)
            {
                foreach (var at in _budget.TakenAfter)
                {
                    TakeAfterFrame(items[at]);
                }
            }
            else if (ahead >= 0 && _budget.MayTake && !hasCopied)
            {
                TakeAhead(items[ahead]);
            }
        }
        finally
        {
            _drawing.IsAfterFrame = false;
        }
    }

    // Takes the picture of a held snapshot, at its size shown or at its largest.
    private void TakeAfterFrame(in DrawItem item)
    {
        var snapshot = (Snapshot)item.Graphic;
        var below = _list.Below(snapshot);
        var rect = snapshot.Transform.Rect.ToSkia();
        var placement = new Placement(snapshot.Transform, rect, _list.ViewOf(item), _painter.Viewport);
        if (snapshot.LargestScale <= 0)
        {
            TryTake(item, snapshot, placement, rect, below);
        }
        else if (TryTake(item, snapshot, placement, rect, below, new Vector2(snapshot.LargestScale * _painter.Viewport.Height / Canvas.Height)))
        {
            snapshot.Took(_looks.AtRest(item, snapshot, below));
        }
    }

    /// <summary>
    /// Takes the picture of what lies below a snapshot; false when there is no room for one, or a picture in it is not ready.
    /// </summary>
    /// <remarks>
    /// The picture's pixels lie on the surface's where the snapshot stands upright, so that it looks the same drawn from it.
    /// At a scale given, the picture is taken in the snapshot's own plane at that many pixels to a unit. Taken ahead, what it
    /// holds has kept its look and pose within it for a while: it is pictured as at rest. Unless the frame draws from it
    /// where it is taken (<paramref name="isShownNow"/>), the pixels of what it holds are drawn again in the next frame,
    /// from it; a caller that then does not draw from it after all tells so (see <see cref="NoteNotShown"/>).
    /// </remarks>
    public bool TryTake(in DrawItem item, Snapshot snapshot, in Placement placement, SKRect rect, ReadOnlySpan<DrawItem> below,
        Vector2? pixelScale = null, bool isAtRest = false, bool isShownNow = false)
    {
        SKMatrix localToPicture;
        SKRectI size;
        var hasEdgesOffPixels = false;
        if (placement.IsUpright && pixelScale is null)
        {
            // Paper too large to be smoothed fills the pixels along an edge between them whole, upright: turned, the page lays
            // that edge where it lies, and the picture would show it up to half a pixel outside.
            var shown = placement.Matrix.MapRect(rect);
            hasEdgesOffPixels = SkiaConversions.IsOffPixels(shown);
            var (left, top) = (MathF.Floor(shown.Left), MathF.Floor(shown.Top));
            size = SKRectI.Create((int)MathF.Ceiling(shown.Right - left), (int)MathF.Ceiling(shown.Bottom - top));
            localToPicture = SKMatrix.CreateTranslation(-left, -top).PreConcat(placement.Matrix);
        }
        else
        {
            var scale = pixelScale ?? placement.PixelScale;
            size = SKRectI.Create((int)MathF.Ceiling(rect.Width * scale.X), (int)MathF.Ceiling(rect.Height * scale.Y));
            localToPicture = SKMatrix.CreateScale(scale.X, scale.Y).PreConcat(SKMatrix.CreateTranslation(-rect.Left, -rect.Top));
        }

        if (size.Width <= 0 || size.Height <= 0 || !placement.Matrix.TryInvert(out var surfaceToLocal)
            || !localToPicture.TryInvert(out var pictureToLocal))
        {
            return false;
        }

        var (was, moved) = (_counts.Now, _counts.MovedOntoPixels);
        apart.Sort(below, snapshot, item.Context.Clip);
        var look = _looks.AtRest(item, snapshot, below, apart.Apart);
        using var surface = DrawOffscreen(new SKSizeI(size.Width, size.Height), localToPicture.PreConcat(surfaceToLocal), item.Context.Clip, below,
            leavingApart: apart.Apart, isAtRest: isAtRest);

        // Until every picture in it is ready, what it shows is drawn as it is, and it is taken again in the next frame.
        if (surface is null || _counts.MissedSince(was))
        {
            return false;
        }

        var taken = new Snapshot.Taken(look, pixelScale ?? placement.PixelScale, !_counts.UnsettledSince(was), !_counts.StoodInSince(was),
            placement.IsUpright, _counts.MovedOntoPixels != moved || hasEdgesOffPixels);
        snapshot.Keep(copies.PictureOf(surface, snapshot, Renderer.HasGraphicsCard), pictureToLocal, _painter.Surface, taken, apart.Apart);

        if (!isShownNow)
        {
            NoteNotShown(below);
        }

        return true;
    }

    /// <summary>
    /// Tells that a new picture was not drawn from in the frame that took it: it may show what it holds a little sharper or
    /// softer than the pixels left on the screen, so where they lie is drawn again in the next frame.
    /// </summary>
    public void NoteNotShown(ReadOnlySpan<DrawItem> below)
    {
        foreach (ref readonly var each in below)
        {
            _damage.NoteIncomplete(each.Graphic);
        }
    }

    /// <summary>Draws graphics into a new picture (see <see cref="ItemDrawing.DrawOffscreen"/>), counted as one taken.</summary>
    private SKSurface? DrawOffscreen(SKSizeI size, SKMatrix surfaceToPicture, int outermostClip, ReadOnlySpan<DrawItem> items,
        int stillFrom = -1, List<Graphic>? leavingApart = null, bool isAtRest = false)
    {
        var surface = _drawing.DrawOffscreen(size, surfaceToPicture, outermostClip, items, stillFrom, leavingApart, isAtRest);
        if (surface is not null)
        {
            _budget.NoteTaken();
            _counts.NoteTaken();
            Renderer.StartDrawing?.Invoke(surface);
        }

        return surface;
    }

    // Art that a picture taken ahead lacked at its size is made off the frame: until it is there, no picture is taken ahead,
    // and the one that lacked it is tried again in the first frame after.
    private void TakeAhead(in DrawItem item)
    {
        if (Renderer.IsLive && !VectorRasters.AreReadyAhead())
        {
            return;
        }

        var snapshot = (Snapshot)item.Graphic;
        var rect = snapshot.Transform.Rect.ToSkia();
        var placement = new Placement(snapshot.Transform, rect, _list.ViewOf(item), _painter.Viewport);
        var awaited = VectorRasters.AwaitedAhead;
        using var ahead = Renderer.PictureAhead();
        if (placement.IsInView && rect.HasArea() && placement.Matrix.Persp0 == 0 && placement.Matrix.Persp1 == 0
            && TryTake(item, snapshot, placement, rect, _list.Below(snapshot), isAtRest: true))
        {
            snapshot.KeptAhead();
        }
        else if (VectorRasters.AwaitedAhead == awaited)
        {
            // Pictures that were not ready are seldom ready by the next frame: it waits as long again before trying anew.
            snapshot.RestAgain();
        }
    }

    /// <summary>
    /// Draws a run of still graphics into a picture of the pixels of the surface that they cover, and notes which pieces of
    /// it they cover: graphics that lie far apart leave much of it empty.
    /// </summary>
    public Snapshot.Run? TakeRun(in DrawItem item, ReadOnlySpan<DrawItem> run, int start)
    {
        using var covered = new SKRegion();
        var viewport = SKRectI.Ceiling(_painter.Viewport, outwards: true);
        runs.Cover(covered, start, start + run.Length, viewport);

        var pixels = covered.Bounds;
        var context = _painter.Surface;
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return new Snapshot.Run(0, 0, 0, context, null, [], []);
        }

        var was = _counts.Now;
        using var surface = DrawOffscreen(new SKSizeI(pixels.Width, pixels.Height), SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top),
            item.Context.Clip, run, start);

        // A run's picture is kept as long as its graphics keep their looks, so it is kept only once every picture in it is
        // there at its own size and final: until then the run is drawn as it is, which asks for the pictures that fit, and it
        // is taken in a frame after they are.
        if (surface is null || _counts.MissedSince(was) || _counts.StoodInSince(was) || _counts.UnsettledSince(was))
        {
            return null;
        }

        List<SKRect> pieces = [];
        List<SKRotationScaleMatrix> places = [];
        using var iterator = covered.CreateRectIterator();
        while (iterator.Next(out var piece))
        {
            pieces.Add(SKRect.Create(piece.Left - pixels.Left, piece.Top - pixels.Top, piece.Width, piece.Height));
            places.Add(new SKRotationScaleMatrix(1, 0, piece.Left, piece.Top));
        }

        // The run is drawn from its picture in the frame that takes it, so a copy would spare no draw a wait, and reading the
        // picture back for one at the start of the next frame would wait for this one to be drawn.
        return new Snapshot.Run(0, 0, 0, context, surface.Snapshot(), [.. pieces], [.. places]);
    }
}
