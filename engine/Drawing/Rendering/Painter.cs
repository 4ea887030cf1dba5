using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// What a graphic paints with. The canvas is already placed and clipped, in the object's space with y running down.
/// </summary>
internal sealed class Painter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostTints = 256;
    private static readonly SKSamplingOptions Shrunken = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint _paint = new();
    private readonly Dictionary<uint, SKColorFilter> _tints = [];
    private Blend _blend;
    private int _frame;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The part of the surface that shows the screen, in pixels.</summary>
    public SKRect Viewport { get; private set; }

    public bool IsAccelerated => Gpu is not null;

    /// <summary>The graphics card that the surface is drawn on, if any, even where the canvas records the frame for it.</summary>
    public GRRecordingContext? Gpu { get; private set; }

    /// <summary>Tells surfaces apart by the graphics card that they are drawn on, or 0 for one drawn on the CPU.</summary>
    public nint Surface => Gpu?.Handle ?? 0;

    /// <summary>Whether the surface is drawn by a graphics card, where dithering comes at no cost.</summary>
    public bool HasGraphicsCard => IsAccelerated && Renderer.HasGraphicsCard;
    public Placement Placement { get; private set; }
    public float Alpha { get; private set; }

    /// <summary>
    /// Whether it draws a fresh frame (see <see cref="Renderer.DrawFresh"/>): what it paints is then made for this draw
    /// alone, taken from nothing that the shown frames keep and left in none of it.
    /// </summary>
    public bool IsFresh { get; set; }

    /// <summary>
    /// What the picture drawn right after the graphic being painted hides of it, in the graphic's space, if that is known: a
    /// plate need not fill it.
    /// </summary>
    public HiddenCore? HiddenUnder { get; set; }

    /// <summary>
    /// The outlines in the surface's pixels that opaque pictures drawn later in the frame wholly hide, while the graphic being
    /// painted is one that may leave out what lies there; null if there are none.
    /// </summary>
    public List<Vector2[]>? CoveredLater { get; set; }

    /// <summary>
    /// The bands of whole pixels of the surface that the covers drawn later leave, while the shape being painted is to fill its
    /// body only within them; null if it fills it whole.
    /// </summary>
    public List<SKRectI>? BodyBands { get; set; }

    /// <summary>Whether the graphic lies where it lay in the last frame.</summary>
    public bool IsAtRest { get; private set; }

    /// <summary>
    /// Whether the graphic stands upright on the screen, its edges along the pixel grid: also where it is drawn into a
    /// picture that lays it upright, as one taken of a turned page in the page's own plane does.
    /// </summary>
    public bool IsUprightOnScreen { get; private set; }

    /// <summary>Bilinear filtering holds up to half size; only below that are mipmaps worth their memory.</summary>
    public static SKSamplingOptions SamplingFor(SKImage image, Vector2 shownPixels) =>
        shownPixels.X * 2 < image.Width || shownPixels.Y * 2 < image.Height ? Shrunken : Smooth;

    public void BeginFrame(SKCanvas canvas, SKRect viewport) => BeginFrame(canvas, viewport, canvas.Context);

    /// <summary>Starts a frame to be shown, in which each graphic is at rest or not as its first paint finds it.</summary>
    public void BeginShownFrame() => _frame++;

    /// <summary>Starts drawing onto a canvas that may record what it is given for a surface on the graphics card.</summary>
    public void BeginFrame(SKCanvas canvas, SKRect viewport, GRRecordingContext? gpu) => (Canvas, Viewport, Gpu) = (canvas, viewport, gpu);

    /// <param name="onScreen">Where the graphic lies on the screen's surface, when it is being drawn onto another.</param>
    /// <param name="isAtRest">Whether it is known to keep still where it lies, even if it was not drawn there before.</param>
    /// <param name="isShown">
    /// Whether what it paints is shown in this frame. A picture taken once the frame is shown leaves the graphic noted as the
    /// frame laid it, where it lay and whether at rest: that is what the screen shows of it until the next frame.
    /// </param>
    public void Paint(Graphic graphic, in Placement placement, float alpha, SKMatrix? onScreen = null, bool isAtRest = false,
        bool isShown = true)
    {
        (Placement, Alpha, _blend) = (placement, alpha, graphic.Blend);
        var seen = onScreen ?? placement.Matrix;
        IsUprightOnScreen = seen is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };
        if (IsFresh)
        {
            IsAtRest = graphic.WasAtRest;
        }
        else
        {
            IsAtRest = RestOf(graphic, seen, isAtRest, isShown);
        }

        graphic.Paint(this);
    }

    /// <summary>
    /// Paints a picture and a plain one drawn right after it on the same rectangle in one pass, where that lays them as
    /// painting them one after the other would: turned, as neither is then laid on whole pixels, both at full strength and
    /// covering what lies below, and in a frame that is not fresh, whose draw is checked against a fresh one's. False, with
    /// neither painted nor noted as drawn, where it would not look the same or a texture is not ready.
    /// </summary>
    public bool PaintTogether(Picture under, Picture over, in Placement placement, float alpha, bool isShown)
    {
        var seen = placement.Matrix;
        if (IsFresh || alpha < Renderer.OpaqueAlpha || under.Blend != Blend.Normal || over.Blend != Blend.Normal || placement.IsUpright)
        {
            return false;
        }

        (Placement, Alpha, _blend, IsUprightOnScreen) = (placement, alpha, Blend.Normal, false);
        using var shader = under.ShaderUnder(this, over);
        if (shader is null)
        {
            return false;
        }

        foreach (var graphic in (ReadOnlySpan<Graphic>)[under, over])
        {
            IsAtRest = RestOf(graphic, seen, isAtRest: false, isShown);
        }

        under.PaintShaded(this, shader);
        return true;
    }

    /// <summary>
    /// Whether a graphic lies where it lay in the last frame, noted as it is painted for the screen. A graphic painted more than
    /// once in a frame, band by band or clip by clip, keeps what its first paint found, unless it is known to keep still: where
    /// it lies now is noted by then, and would make it look at rest to the paints after, which would lay it on whole pixels
    /// where the first smoothed it.
    /// </summary>
    private bool RestOf(Graphic graphic, SKMatrix seen, bool isAtRest, bool isShown)
    {
        var isNoted = isShown && graphic.RestNotedIn == _frame && graphic.LastMatrix == seen;
        var atRest = isAtRest || !Renderer.IsLive || (isNoted ? graphic.WasAtRest : graphic.LastMatrix == seen);
        if (isShown)
        {
            (graphic.LastMatrix, graphic.WasAtRest, graphic.RestNotedIn) = (seen, atRest, _frame);
        }

        return atRest;
    }

    /// <summary>The size in pixels of a rectangle of the graphic's space.</summary>
    public Vector2 PixelSize(SKRect rect) => Vector2.Abs(new Vector2(rect.Width, rect.Height)) * Placement.PixelScale;

    /// <summary>The shared paint, set to a colour under the graphic's alpha. It is good until the next call.</summary>
    public SKPaint Solid(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        if (_blend != Blend.Normal)
        {
            _paint.BlendMode = _blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.Multiply;
        }

        return _paint;
    }

    /// <summary>The shared paint, set to multiply a picture or shader by a colour whose alpha is ignored.</summary>
    public SKPaint Tinted(Color tint, SKShader? shader = null, float opacity = 1)
    {
        var paint = Solid(Color.White.WithAlpha(opacity));
        var opaque = tint.WithAlpha(1).ToSkia();
        paint.Shader = shader;
        paint.ColorFilter = opaque == SKColors.White ? null : TintFilter(opaque);
        return paint;
    }

    /// <summary>The shared paint, set to draw round-ended lines.</summary>
    public SKPaint Pen(Color color, float width)
    {
        var paint = Solid(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>
    /// Lets an opaque picture drawn at full strength replace what lies below it rather than be blended over it: the pixels come
    /// out the same, and the driver need not read those below. Only for a picture copied onto whole pixels: where its edges
    /// are smoothed, replacing costs more than blending.
    /// </summary>
    public static void Hide(SKPaint paint, SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque && paint is { BlendMode: SKBlendMode.SrcOver, Color.Alpha: byte.MaxValue })
        {
            paint.BlendMode = SKBlendMode.Src;
        }
    }

    /// <summary>Makes the shared paint let go of its shader.</summary>
    public void ReleasePaint() => _paint.Reset();

    private SKColorFilter TintFilter(SKColor tint)
    {
        if (_tints.TryGetValue((uint)tint, out var filter))
        {
            return filter;
        }

        if (_tints.Count == MostTints)
        {
            foreach (var old in _tints.Values)
            {
                old.Dispose();
            }

            _tints.Clear();
        }

        return _tints[(uint)tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
