using SkiaSharp;

namespace Engine;

/// <summary>
/// What of a large rectangle can show within the clip of the canvas it is drawn on, and a pixel more: what it fills beyond
/// that is never seen, so it is drawn cut to it, its paint or picture still laid on the whole rectangle.
/// </summary>
/// <remarks>
/// On the graphics card, a turned rectangle that reaches far beyond a small surface, such as a shade, a picture or a particle
/// across a page drawn into a layer the size of the page, has its paint laid wrongly at some poses: a shade came out a fifth
/// less dark near the layer's edge, and a picture scaled up many times was laid visibly off. Smaller, or drawn on a surface
/// the size of the screen, the same rectangle is laid right, so it is cut to the part that can show.
/// </remarks>
internal static class ClipReach
{
    /// <summary>The part of a rectangle that can show within the canvas's clip, a pixel beyond it; all of it where that is unknown.</summary>
    public static SKRect Shown(SKCanvas canvas, SKRect rect) => Within(canvas) is { } within ? SKRect.Intersect(rect, within) : rect;

    /// <summary>The rectangle, in the canvas's own space, around what its clip can show and a pixel beyond; null where that is unknown.</summary>
    public static SKRect? Within(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        return matrix.Persp0 == 0 && matrix.Persp1 == 0 && canvas.GetLocalClipBounds(out var within) ? within : null;
    }

    /// <summary>
    /// Draws a part of an image onto a rectangle, cut to what can show of it: the cut falls on whole pixels of the image, two
    /// beyond what shows, so that however the surface samples it near the cut, what shows is read from the same pixels.
    /// </summary>
    public static void DrawImage(SKCanvas canvas, SKImage image, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint paint)
    {
        var shown = Shown(canvas, target);
        if (!shown.HasArea())
        {
            return;
        }

        if (shown != target && target.Width > 0 && target.Height > 0 && source.Width > 0 && source.Height > 0)
        {
            var part = target.MapOnto(source).MapRect(shown);
            part = SKRect.Intersect(source, SKRect.Inflate(SKRectI.Ceiling(part, outwards: true), 2, 2));
            if (!part.HasArea())
            {
                return;
            }

            (source, target) = (part, source.MapOnto(target).MapRect(part));
        }

        canvas.DrawImage(image, source, target, sampling, paint);
    }
}
