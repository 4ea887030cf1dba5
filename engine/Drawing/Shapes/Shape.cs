using System.Numerics;
using SkiaSharp;

namespace Engine;

public enum ShapeKind
{
    Rectangle,
    Ellipse,
    Ring,
}

/// <summary>A panel, button face, badge, bar or ring that fills its rectangle with <see cref="Graphic.Color"/>.</summary>
public sealed class Shape : Graphic
{
    // On anything larger, a smoothed upright edge costs time and leaves a seam against its neighbour.
    private const float LargestSmoothedRectangle = 48;

    /// <summary>In pixels, across its gradient: the least a shade must measure to be drawn in the pass of the picture under it.</summary>
    private const float ThinnestLaidShade = 2;

    private OutlineGeometry? _body;
    private OutlineGeometry? _edge;
    private SurfaceShader? _surface;
    private (Gradient Gradient, SKRect Rect, SKShader Shader)? _gradient;

    public ShapeKind Kind { get; set; }
    public Corners Corners { get; set; }
    public Slant Slant { get; set; }

    /// <summary>Fills the shape in place of a flat colour; <see cref="Graphic.Color"/> then tints it.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Fills the shape in place of a colour or gradient.</summary>
    public Material? Material { get; set; }

    /// <summary>Leaves out the fill, for a shape that is only its stroke, shadow or glow.</summary>
    public bool IsHollow { get; set; }

    /// <summary>
    /// Whether what lies over the shape hides its middle, within its corners: its shadow and glow are then left out there,
    /// as they are under a solid fill, though the shape be hollow.
    /// </summary>
    public bool IsMiddleCovered { get; set; }

    /// <summary>Runs along the inside of a rectangle's or an ellipse's edge.</summary>
    public Stroke Stroke { get; set; }

    public Shadow Shadow { get; set; }

    /// <summary>A second shadow, which lies above the first.</summary>
    public Shadow Glow { get; set; }

    /// <summary>The width of a ring's band.</summary>
    public float Thickness { get; set; } = 12;

    /// <summary>How much is shown, from 0 to 1: a rectangle from the left, an ellipse or ring clockwise.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Where a partly filled ellipse or ring begins, in degrees clockwise from the top.</summary>
    public float StartAngle { get; set; }

    internal override SKRect PaintBounds => SKRect.Union(Shadow.Around(base.PaintBounds), Glow.Around(base.PaintBounds));

    internal override bool IsOpaque =>
        HasSolidFill && Kind == ShapeKind.Rectangle && Corners == default && Slant == default && FillAmount >= 1;

    /// <summary>Whether all it paints is its rectangle in one colour.</summary>
    internal bool IsPlainFill =>
        IsOpaque && Gradient is null && !Stroke.IsVisible && !Shadow.IsVisible && !Glow.IsVisible;

    /// <summary>
    /// Whether all it paints is its rectangle, filled with a straight gradient from edge to edge: it can then be painted in
    /// the same pass as a picture that lies under it.
    /// </summary>
    internal bool IsPlainShade =>
        Gradient is { IsEdgeToEdge: true } && Material is null && !IsHollow && Kind == ShapeKind.Rectangle && Corners == default
        && Slant == default && FillAmount >= 1 && !Stroke.IsVisible && !Shadow.IsVisible && !Glow.IsVisible && Blend == Blend.Normal;

    private bool HasSolidFill => !IsHollow && Material is null && Gradient is not { IsOpaque: false };

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Kind);
        look.Add(Corners);
        look.Add(Slant);
        look.Add(Gradient);
        Material.AddLook(Material, ref look);
        look.Add(IsHollow);
        look.Add(IsMiddleCovered);
        look.Add(Stroke);
        look.Add(Shadow);
        look.Add(Glow);
        look.Add(Thickness);
        look.Add(FillAmount);
        look.Add(StartAngle);
    }

    internal override void Paint(Painter painter)
    {
        var whole = Transform.Rect.ToSkia();
        var isRound = Kind != ShapeKind.Rectangle;
        var rect = isRound ? whole : whole with { Right = whole.Left + whole.Width * FillAmount };
        if (!rect.HasArea() || FillAmount <= 0)
        {
            return;
        }

        var outline = new Outline(rect, Corners, Slant, isRound);
        var isFilled = HasSolidFill && painter.Alpha >= 1 && Blend == Blend.Normal;
        ShadowMasks.Draw(painter, outline, Shadow, IsMiddleCovered || isFilled, isFilled);
        ShadowMasks.Draw(painter, outline, Glow, IsMiddleCovered || isFilled, isFilled);
        if (!IsHollow && FillPaint(painter, whole) is { } fill && Filled(outline, whole) is { } body && !TryPaintRing(painter, fill))
        {
            PaintBodyInBands(painter, body, fill);
        }

        if (Stroke.IsVisible && Kind != ShapeKind.Ring && !TryPaintEdgeAsFills(painter, outline))
        {
            var pen = painter.Pen(Stroke.Color, Stroke.Width);
            pen.StrokeJoin = SKStrokeJoin.Miter;
            pen.PathEffect = PaintEffects.Dash(Stroke.Dash, Stroke.Gap);
            (_edge ??= new()).Of(outline.Grown(-Stroke.Width / 2)).Draw(painter.Canvas, pen, painter.IsAccelerated);
        }
    }

    /// <summary>
    /// What it paints over its shadow and glow at an alpha, for painting only the part of it that a picture drawn right after
    /// it leaves to show: null unless that is a rounded rectangle whose corners are all alike, filled in full strength with one
    /// opaque colour.
    /// </summary>
    internal Plate? PlainBody(float alpha)
    {
        var rect = Transform.Rect.ToSkia();
        if (IsHollow || Material is not null || Gradient is not null || Kind != ShapeKind.Rectangle || Slant != default || FillAmount < 1
            || Stroke.IsVisible || Blend != Blend.Normal || alpha < 1 || Color.A < 1 || !rect.HasArea())
        {
            return null;
        }

        var corners = new Outline(rect, Corners).FittedCorners;
        return corners.TopRight == corners.TopLeft && corners.BottomRight == corners.TopLeft && corners.BottomLeft == corners.TopLeft
            ? new Plate(rect, corners.TopLeft, Color.WithAlpha(1).ToSkia())
            : null;
    }

    /// <summary>
    /// Fills only the ring of a turned plate that the picture drawn right after it leaves to show, where the painter knows
    /// what that hides (see <see cref="Painter.HiddenUnder"/>). False, with nothing painted, where it does not.
    /// </summary>
    private bool TryPaintRing(Painter painter, SKPaint fill)
    {
        var (matrix, pixels) = (painter.Placement.Matrix, painter.Placement.PixelScale);
        return painter.HiddenUnder is { } hidden && !painter.IsFresh && !painter.Placement.IsUpright && matrix.Persp0 == 0 && matrix.Persp1 == 0
            && MathF.Abs(pixels.X - pixels.Y) <= pixels.X * 1e-3f && PlainBody(painter.Alpha) is { } plate
            && PlateRing.TryFill(painter.Canvas, plate, hidden, MathF.Min(pixels.X, pixels.Y), fill);
    }

    /// <summary>
    /// Paints the stroke of a turned shape whose middle it covers as two fills: its outline in the stroke's colour, and the
    /// outline within the stroke in the fill's. Skia smooths a turned rounded rectangle that it fills at little cost, where
    /// one that it strokes is traced as a path. False where that would not look the same.
    /// </summary>
    private bool TryPaintEdgeAsFills(Painter painter, in Outline outline)
    {
        var inner = outline.Grown(-Stroke.Width);
        if (painter.Placement.IsUpright || Stroke.Dash > 0 || outline.IsEllipse || outline.Slant != default || Kind != ShapeKind.Rectangle
            || FillAmount < 1 || Gradient is not null || !HasSolidFill || painter.Alpha < 1 || Blend != Blend.Normal
            || !inner.Rect.HasArea())
        {
            return false;
        }

        _body!.Of(outline).Draw(painter.Canvas, painter.Solid(Stroke.Color), painter.IsAccelerated);
        (_edge ??= new()).Of(inner).Draw(painter.Canvas, painter.Solid(Color.WithAlpha(1)), painter.IsAccelerated);
        return true;
    }

    /// <summary>
    /// It laid where a placement puts it on the surface, at an alpha, for drawing it in the same pass as what lies under it
    /// within a convex outline of the surface's pixels; null unless it is a plain shade in one colour whose rectangle spans
    /// all of that outline along its gradient's edges, so that only the gradient's ends, smoothed as the body's would be,
    /// leave it.
    /// </summary>
    internal LaidShade? LaidWithin(in Placement placement, float alpha, ReadOnlySpan<Vector2> outline)
    {
        if (!IsPlainShade || !placement.Matrix.TryInvert(out var toLocal))
        {
            return null;
        }

        var rect = Transform.Rect.ToSkia();
        var isAcross = Gradient!.IsAcross;
        foreach (var corner in outline)
        {
            var local = toLocal.MapPoint(corner.X, corner.Y);
            var (at, least, most) = isAcross ? (local.Y, rect.Top, rect.Bottom) : (local.X, rect.Left, rect.Right);
            if (at < least || at > most)
            {
                return null;
            }
        }

        var pixels = Vector2.Abs(new Vector2(rect.Width, rect.Height)) * placement.PixelScale;

        // The pass shades each pixel by its centre, so a shade only a pixel or two across would come out as a row of dots:
        // such a sliver is left to be drawn on its own, smoothed.
        if ((isAcross ? pixels.X : pixels.Y) < ThinnestLaidShade)
        {
            return null;
        }

        var isSmoothed = !(MathF.Min(pixels.X, pixels.Y) > LargestSmoothedRectangle && placement.IsUpright);
        var pixel = isAcross ? 1 / placement.PixelScale.X : 1 / placement.PixelScale.Y;
        return Gradient.LaidOver(rect, toLocal, Color, alpha, isSmoothed ? pixel / 2 : 0);
    }

    protected override void OnDestroyed()
    {
        _body?.Dispose();
        _edge?.Dispose();
        _surface?.Dispose();
        _gradient?.Shader.Dispose();
    }

    private SKPaint? FillPaint(Painter painter, SKRect rect)
    {
        if (Material is not null)
        {
            var shader = (_surface ??= new()).For(painter, this, Material, null, SkiaConversions.UnitSquare, rect);
            return shader is null ? null : painter.Tinted(Color, shader);
        }

        if (Gradient is null)
        {
            return painter.Solid(Color.WithAlpha(1));
        }

        if (_gradient is not { } known || known.Gradient != Gradient || known.Rect != rect)
        {
            _gradient?.Shader.Dispose();
            _gradient = known = (Gradient, rect, Gradient.CreateShader(rect));
        }

        var paint = painter.Tinted(Color, known.Shader);
        // Where the CPU draws, dithering costs as much again as the gradient itself.
        paint.IsDither = painter.HasGraphicsCard;
        return paint;
    }

    // A gradient that fades out before the edge leaves nothing to fill beyond that.
    private Outline? Filled(in Outline outline, SKRect whole)
    {
        if (Gradient is null || Material is not null || !outline.IsPlainRectangle)
        {
            return outline;
        }

        // Round, the corners outside its ellipse are left out too: the smoothed edge of that lies where it is all but clear.
        var shown = SKRect.Intersect(outline.Rect, Gradient.ShownPart(whole));
        return !shown.HasArea() ? null
            : Gradient.IsShownRound && outline.Rect == whole ? new Outline(shown, IsEllipse: true)
            : outline with { Rect = shown };
    }

    /// <summary>
    /// Fills the body within each band that the covers drawn later leave, a plain scissor of whole pixels, where the painter
    /// has them (see <see cref="Painter.BodyBands"/>), and whole otherwise: its shadow and stroke are drawn once, whole.
    /// </summary>
    private void PaintBodyInBands(Painter painter, Outline outline, SKPaint paint)
    {
        if (painter.BodyBands is not { } bands)
        {
            PaintBody(painter, outline, paint);
            return;
        }

        var canvas = painter.Canvas;
        var matrix = canvas.TotalMatrix;
        foreach (var band in bands)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(band, SKClipOperation.Intersect, antialias: false);
            canvas.SetMatrix(matrix);
            PaintBody(painter, outline, paint);
            canvas.Restore();
        }
    }

    private void PaintBody(Painter painter, Outline outline, SKPaint paint)
    {
        if (Kind == ShapeKind.Ring)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = Thickness;
            paint.StrokeCap = SKStrokeCap.Round;
            outline = outline.Grown(-Thickness / 2);
        }

        if (outline.IsEllipse && FillAmount < 1)
        {
            painter.Canvas.DrawArc(outline.Rect, StartAngle - 90, 360 * FillAmount, Kind == ShapeKind.Ellipse, paint);
            return;
        }

        var pixels = painter.PixelSize(outline.Rect);
        var isLarge = MathF.Min(pixels.X, pixels.Y) > LargestSmoothedRectangle;
        paint.IsAntialias = !(isLarge && outline.IsPlainRectangle && painter.Placement.IsUpright);

        // Unsmoothed upright on the screen, its edges off whole pixels land on them, where a turned page lays them as they lie.
        if (!paint.IsAntialias && painter.IsUprightOnScreen && SkiaConversions.IsOffPixels(painter.Canvas.TotalMatrix.MapRect(outline.Rect)))
        {
            Renderer.NoteMovedOntoPixels();
        }
        (_body ??= new()).Of(outline).Draw(painter.Canvas, paint, painter.IsAccelerated);
    }
}
