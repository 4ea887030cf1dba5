using Material.Icons;
using SkiaSharp;

namespace Engine;

/// <summary>Paints the world, for the host. Nothing that the game can observe depends on it.</summary>
public static class Renderer
{
    private const float FaintestAlpha = 0.5f / 255;

    private static readonly DrawList List = new();
    private static readonly Painter Painter = new();
    private static readonly List<int> AppliedClips = [];

    /// <summary>
    /// Set by a host that draws every frame: pictures are then prepared ahead on other threads, and a frame goes without one
    /// that is late. Otherwise nothing is prepared until it is drawn, and each frame is complete.
    /// </summary>
    public static bool IsLive { get; set; }

    /// <summary>
    /// Cleared by a host whose graphics are drawn by the CPU after all, as OpenGL is without a graphics card: gradients are
    /// then left undithered, which on the CPU costs as much again as the gradient itself. Foils keep their shimmer.
    /// </summary>
    public static bool HasGraphicsCard { get; set; } = true;

    /// <summary>Loads the fonts, the icons and the SVG library on another thread, so that the first frames need not.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        FontFace.Of(FontWeight.Black, isItalic: true);
        ParticleArt.Glow.Prepare();
        MaterialIconDataProvider.GetData(default);
    });

    /// <summary>The largest rectangle of the screen's shape in the middle of a surface, in pixels from its top left.</summary>
    public static SKRect ViewportIn(int width, int height)
    {
        var zoom = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (shownWidth, shownHeight) = (MathF.Round(Screen.Width * zoom), MathF.Round(Screen.Height * zoom));
        var (left, top) = (MathF.Floor((width - shownWidth) / 2), MathF.Floor((height - shownHeight) / 2));
        return SKRect.Create(left, top, shownWidth, shownHeight);
    }

    /// <summary>Draws the screen, letterboxed, onto a canvas of any size in pixels.</summary>
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var viewport = ViewportIn(width, height);
        var items = List.Rebuild();
        var firstSeen = TopmostBackdrop(items, viewport);
        var outermost = canvas.Save();
        if (viewport.Width < width || viewport.Height < height)
        {
            canvas.Clear(SKColors.Black);
        }

        canvas.ClipRect(viewport);
        if (firstSeen < 0)
        {
            canvas.Clear(Camera.ScreenBackground.WithAlpha(1).ToSkia());
        }
        else if (items[firstSeen].Graphic is Shape { IsPlainFill: true } ground)
        {
            // Clearing costs next to nothing, where filling the screen takes as long as any other picture of its size.
            canvas.Clear(ground.Color.WithAlpha(1).ToSkia());
            firstSeen++;
        }

        Painter.BeginFrame(canvas, viewport);
        AppliedClips.Clear();
        foreach (ref readonly var item in items[Math.Max(firstSeen, 0)..])
        {
            if (item.Alpha >= FaintestAlpha)
            {
                DrawGuarded(item);
            }
        }

        canvas.RestoreToCount(outermost);
        ImageCache.EndFrame();
    }

    /// <summary>Draws one complete frame on the CPU, at the screen's own size unless another is given.</summary>
    public static SKBitmap Capture(int? width = null, int? height = null)
    {
        var bitmap = new SKBitmap(width ?? Screen.Width, height ?? Screen.Height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        var wasLive = IsLive;
        IsLive = false;
        Draw(surface.Canvas, bitmap.Width, bitmap.Height);
        IsLive = wasLive;
        return bitmap;
    }

    public static void SavePng(string path)
    {
        using var bitmap = Capture();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>
    /// The last item that hides the whole screen, so that nothing before it need be drawn; -1 if there is none.
    /// </summary>
    private static int TopmostBackdrop(ReadOnlySpan<DrawItem> items, SKRect viewport)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item is { Context.Clip: DrawList.None, Alpha: >= 1, Graphic: { Blend: Blend.Normal, IsOpaque: true } graphic })
            {
                var rect = graphic.Transform.Rect.ToSkia();
                var placement = new Placement(graphic.Transform, rect, List.ViewOf(item), viewport);
                if (placement is { IsInView: true, IsUpright: true }
                    && placement.Matrix.MapRect(rect).Grown(0.01f).Contains(viewport))
                {
                    return i;
                }
            }
        }

        return -1;
    }

    private static void DrawGuarded(in DrawItem item)
    {
        try
        {
            Draw(item);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            item.Graphic.Enabled = false;
            Log.Report(exception);
        }
    }

    private static void Draw(in DrawItem item)
    {
        var bounds = item.Graphic.PaintBounds;
        if (!bounds.HasArea())
        {
            return;
        }

        var view = List.ViewOf(item);
        var placement = item.Graphic is ScreenEffect
            ? Placement.OnSurface
            : new Placement(item.Graphic.Transform, bounds, view, Painter.Viewport);
        if (placement.IsInView)
        {
            MoveToClip(item.Context.Clip, view);
            Painter.Canvas.SetMatrix(placement.Matrix);
            if (!Painter.Canvas.QuickReject(bounds))
            {
                Painter.Paint(item.Graphic, placement, item.Alpha);
            }
        }
    }

    /// <summary>Leaves and enters as few clips as it takes to be inside this one and those above it.</summary>
    private static void MoveToClip(int clip, Viewpoint view)
    {
        var canvas = Painter.Canvas;
        if (clip == DrawList.None || AppliedClips.Contains(clip))
        {
            while (AppliedClips.Count > 0 && AppliedClips[^1] != clip)
            {
                canvas.Restore();
                AppliedClips.RemoveAt(AppliedClips.Count - 1);
            }

            return;
        }

        var link = List.ClipAt(clip);
        MoveToClip(link.Parent, view);
        canvas.Save();
        AppliedClips.Add(clip);
        var rect = link.Clip.Transform.Rect.ToSkia();
        var placement = new Placement(link.Clip.Transform, rect, view, Painter.Viewport);
        if (placement.IsInView && rect.HasArea())
        {
            canvas.SetMatrix(placement.Matrix);
            link.Clip.Apply(canvas, placement.IsUpright);
        }
        else
        {
            canvas.ClipRect(SKRect.Empty);
        }
    }
}
