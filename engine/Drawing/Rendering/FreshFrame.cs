using SkiaSharp;

namespace Engine;

/// <summary>
/// The complete draw of the screen as it now is, every graphic in its order and none from a picture kept of it: what a
/// shown frame must look like. It neither takes from nor leaves anything in what the shown frames keep between them, nor
/// in how they tell what changed.
/// </summary>
internal sealed class FreshFrame(FramePainting painting)
{
    /// <summary>Whether a fresh frame is being drawn.</summary>
    public bool IsDrawing => painting.Painter.IsFresh;

    /// <summary>Draws the screen, letterboxed, onto a canvas of any size in pixels, as a frame drawn by itself would be.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var viewport = Letterbox.ViewportIn(width, height);
        var items = painting.List.Rebuild();
        painting.Painter.IsFresh = true;
        var outermost = canvas.Save();
        try
        {
            canvas.Clear(SKColors.Black);
            canvas.ClipRect(viewport);
            canvas.Clear(Camera.ScreenBackground.WithAlpha(1).ToSkia());
            painting.Painter.BeginFrame(canvas, viewport);
            painting.Clips.Forget();
            foreach (ref readonly var item in items)
            {
                if (item.Graphic is not Snapshot && !item.Context.IsOffstage && item.Alpha >= Renderer.FaintestAlpha)
                {
                    painting.Drawing.DrawGuarded(item);
                }
            }

            painting.Clips.LeaveAll();
        }
        finally
        {
            canvas.RestoreToCount(outermost);
            ImageCache.EndFreshFrame();
            painting.Clips.Forget();
            painting.Painter.IsFresh = false;
        }
    }
}
