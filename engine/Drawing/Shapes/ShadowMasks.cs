using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Draws soft shadows from small blurred masks, which are made once and shared.</summary>
/// <remarks>Masks are made in their colour: the CPU stretches those twenty times faster than it does bare alpha.</remarks>
internal static class ShadowMasks
{
    // A blur hides detail, so a mask needs only this many pixels for each standard deviation.
    private const float PixelsPerSigma = 4;
    private const float LongestSide = 1024;
    private const int MostMasks = 512;

    // The covers a shadow's slices are cut by are convex outlines of a few corners each.
    private const int MostCornersOfACover = 64;

    private static readonly Dictionary<Key, CachedImage> Masks = [];
    private static readonly List<SKRect> Hidden = [];
    private static readonly OutlineGeometry Geometry = new();

    /// <param name="isCovered">Whether the shape itself will hide whatever lies behind its middle, within its corners.</param>
    /// <param name="isFilled">Whether it will hide all that lies behind it, filling its outline in full strength.</param>
    public static void Draw(Painter painter, in Outline shape, in Shadow shadow, bool isCovered, bool isFilled = false)
    {
        var outline = (shape with { Rect = shadow.Shift(shape.Rect) }).Grown(shadow.Spread);
        if (!shadow.IsVisible || !outline.Rect.HasArea())
        {
            return;
        }

        if (shadow.Blur <= 0)
        {
            Geometry.Of(outline).Draw(painter.Canvas, painter.Solid(shadow.Color), painter.IsAccelerated);
        }
        else if (outline.IsEllipse || outline.Slant != default)
        {
            DrawWhole(painter, outline, null, shadow);
        }
        else
        {
            // The pixels along a smoothed edge let some of the shadow through. A filled rounded rectangle hides all that lies
            // between its sides but for its corners: across it, clear of the corners, and down it, between them.
            var edge = 1 / MathF.Min(painter.Placement.PixelScale.X, painter.Placement.PixelScale.Y);
            var (rect, inset) = (shape.Rect, shape.FittedCorners.Largest + edge);
            var hidden = HiddenLater(painter, outline.Rect.Grown(shadow.Blur * Shadow.Reach));
            if (hidden.Count > 0)
            {
                Renderer.NoteShadowLeftUnder();
            }

            if (isFilled)
            {
                hidden.Add(new SKRect(rect.Left + edge, rect.Top + inset, rect.Right - edge, rect.Bottom - inset));
                hidden.Add(new SKRect(rect.Left + inset, rect.Top + edge, rect.Right - inset, rect.Bottom - edge));
            }
            else if (isCovered)
            {
                hidden.Add(rect.Grown(-inset));
            }

            DrawSliced(painter, outline, shadow, CollectionsMarshal.AsSpan(hidden));
        }
    }

    /// <summary>
    /// The rectangles of the canvas's own space within reach that the opaque pictures drawn later in the frame surely hide,
    /// each a large upright one inside what one of them fills: what a shadow casts there need not be drawn. None in a fresh
    /// frame or a picture being taken, or where the canvas's map onto the surface cannot be undone as it keeps lines straight.
    /// </summary>
    private static List<SKRect> HiddenLater(Painter painter, SKRect reach)
    {
        Hidden.Clear();
        var matrix = painter.Canvas.TotalMatrix;
        if (painter.CoveredLater is not { Count: > 0 } covers || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1
            || !matrix.TryInvert(out var toLocal))
        {
            return Hidden;
        }

        Span<Vector2> local = stackalloc Vector2[MostCornersOfACover];
        foreach (var cover in covers)
        {
            if (cover.Length > MostCornersOfACover)
            {
                continue;
            }

            var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            for (var i = 0; i < cover.Length; i++)
            {
                var point = toLocal.MapPoint(cover[i].X, cover[i].Y);
                local[i] = new Vector2(point.X, point.Y);
                (least, most) = (Vector2.Min(least, local[i]), Vector2.Max(most, local[i]));
            }

            if (least.X < reach.Right && most.X > reach.Left && least.Y < reach.Bottom && most.Y > reach.Top
                && UprightWithin(local[..cover.Length]) is var within && within.HasArea() && reach.IntersectsWith(within))
            {
                Hidden.Add(within);
            }
        }

        return Hidden;
    }

    /// <summary>Draws the shadow of whatever is not transparent in a part of a picture.</summary>
    public static void Draw(Painter painter, in Outline shape, Silhouette picture, in Shadow shadow) =>
        DrawWhole(painter, shape with { Rect = shadow.Shift(shape.Rect) }, picture, shadow);

    private static void DrawWhole(Painter painter, in Outline outline, Silhouette? picture, in Shadow shadow)
    {
        var rect = outline.Rect;
        var scale = MathF.Min(ScaleFor(shadow), LongestSide / MathF.Max(rect.Width, rect.Height));
        var key = KeyFor(outline, scale, shadow, rect.Width * scale, rect.Height * scale, picture);
        var mask = ImageCache.OnSurface(MaskFor(key, picture, painter.IsFresh), painter.Gpu, Painter.Smooth, painter.IsFresh);
        var target = key.Outline.Rect.MapOnto(rect).MapRect(mask.Bounds());
        ClipReach.DrawImage(painter.Canvas, mask, mask.Bounds(), target, Painter.Smooth, PaintFor(painter, shadow));
    }

    /// <summary>
    /// A large upright rectangle inside a convex outline: the one around the middle of its corners, of its bounds' shape, as
    /// large as keeps all four of its corners inside. Empty where there is none.
    /// </summary>
    internal static SKRect UprightWithin(ReadOnlySpan<Vector2> convex)
    {
        if (convex.Length < 3)
        {
            return SKRect.Empty;
        }

        var (least, most, middle) = (convex[0], convex[0], Vector2.Zero);
        foreach (var corner in convex)
        {
            (least, most, middle) = (Vector2.Min(least, corner), Vector2.Max(most, corner), middle + corner);
        }

        (middle, var half) = (middle / convex.Length, (most - least) / 2);
        var turn = 0f;
        for (var i = 0; i < convex.Length; i++)
        {
            var (a, b) = (convex[i], convex[(i + 1) % convex.Length]);
            turn += (a.X * b.Y) - (b.X * a.Y);
        }

        var side = turn > 0 ? 1 : -1;
        var (inside, outside) = (0f, 1f);
        for (var step = 0; step < 16; step++)
        {
            var scale = (inside + outside) / 2;
            var reach = half * scale;
            if (IsInside(convex, side, middle - reach) && IsInside(convex, side, middle + reach)
                && IsInside(convex, side, middle + new Vector2(reach.X, -reach.Y)) && IsInside(convex, side, middle + new Vector2(-reach.X, reach.Y)))
            {
                inside = scale;
            }
            else
            {
                outside = scale;
            }
        }

        var within = half * inside;
        return inside > 0 ? new SKRect(middle.X - within.X, middle.Y - within.Y, middle.X + within.X, middle.Y + within.Y) : SKRect.Empty;
    }

    private static bool IsInside(ReadOnlySpan<Vector2> convex, int side, Vector2 point)
    {
        for (var i = 0; i < convex.Length; i++)
        {
            var (a, b) = (convex[i], convex[(i + 1) % convex.Length]);
            var along = b - a;
            if (side * ((along.X * (point.Y - a.Y)) - (along.Y * (point.X - a.X))) < 0)
            {
                return false;
            }
        }

        return true;
    }

    // Between its corners a rounded rectangle's shadow is the same all along, so one mask serves every size.
    private static void DrawSliced(Painter painter, in Outline outline, in Shadow shadow, ReadOnlySpan<SKRect> hidden)
    {
        var (rect, scale) = (outline.Rect, ScaleFor(shadow));
        var corner = MathF.Ceiling((outline.FittedCorners.Largest + shadow.Blur * Shadow.Reach) * scale);
        var (width, height) = (MathF.Min(rect.Width * scale, 2 * corner + 2), MathF.Min(rect.Height * scale, 2 * corner + 2));
        var key = KeyFor(outline, scale, shadow, width, height, null);
        var mask = ImageCache.OnSurface(MaskFor(key, null, painter.IsFresh), painter.Gpu, Painter.Smooth, painter.IsFresh);
        var source = mask.Bounds();
        var target = rect.Grown(key.Outline.Rect.Left / scale);
        var (insetX, insetY) = (source.MidX - 0.5f, source.MidY - 0.5f);
        var centre = SKRect.Inflate(
            target, -MathF.Min(insetX / scale, target.Width / 2), -MathF.Min(insetY / scale, target.Height / 2));
        var slices = new NineSlices(source, SKRect.Inflate(source, -insetX, -insetY), target, centre);
        slices.Draw(painter.Canvas, mask, PaintFor(painter, shadow), painter.IsAccelerated, hidden);
    }

    private static SKPaint PaintFor(Painter painter, in Shadow shadow)
    {
        var paint = painter.Tinted(Color.White, opacity: shadow.Color.A);
        paint.IsAntialias = false;
        return paint;
    }

    private static float ScaleFor(in Shadow shadow) => MathF.Min(1, PixelsPerSigma / shadow.Blur);

    /// <summary>Rounds everything to the mask's pixels, so that nearly equal shadows share one.</summary>
    private static Key KeyFor(in Outline outline, float scale, in Shadow shadow, float width, float height, Silhouette? picture)
    {
        float Round(float length) => MathF.Round(length * scale);

        var sigma = MathF.Round(shadow.Blur * scale * 2) / 2;
        var margin = MathF.Ceiling(sigma * Shadow.Reach) + 1;
        var (corners, slant) = (outline.FittedCorners, outline.Slant);
        var inMask = new Outline(
            SKRect.Create(margin, margin, MathF.Max(1, MathF.Round(width)), MathF.Max(1, MathF.Round(height))),
            new Corners(Round(corners.TopLeft), Round(corners.TopRight), Round(corners.BottomRight), Round(corners.BottomLeft)),
            new Slant(Round(slant.Left), Round(slant.Right), Round(slant.Top), Round(slant.Bottom)),
            outline.IsEllipse);
        return new Key(inMask, sigma, shadow.Color.WithAlpha(1).ToSkia(), Source.Of(picture), picture?.Window ?? default);
    }

    // A fresh frame is given a mask made for it alone.
    private static SKImage MaskFor(in Key key, Silhouette? picture, bool isFresh)
    {
        if (isFresh)
        {
            return ImageCache.ForFreshFrame(Render(key, picture));
        }

        if (Masks.GetValueOrDefault(key)?.Use() is { } known)
        {
            return known;
        }

        // The image cache still holds the pixels of forgotten masks, and drops them in its own time.
        if (Masks.Count >= MostMasks)
        {
            Masks.Clear();
        }

        return (Masks[key] = ImageCache.Keep(Render(key, picture))).Use()!;
    }

    private static SKImage Render(Key key, Silhouette? picture)
    {
        var rect = key.Outline.Rect;
        // A mask is made on the CPU, which cannot draw from a picture held by the graphics card alone.
        using var readBack = picture?.Image is { IsTextureBacked: true } held ? held.ToRasterImage(ensurePixelData: true) : null;
        var pixels = readBack ?? picture?.Image;
        return ImageCache.Render((int)(rect.Right + rect.Left), (int)(rect.Bottom + rect.Top), canvas =>
        {
            using var blur = SKImageFilter.CreateBlur(key.Sigma, key.Sigma);
            using var blurred = new SKPaint { ImageFilter = blur };
            using var shader = pixels?.ToShader(
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                Painter.SamplingFor(pixels, new(rect.Width, rect.Height)),
                pixels.Bounds().Part(key.Window).MapOnto(rect));
            using var dye = SKColorFilter.CreateBlendMode(key.Color, SKBlendMode.SrcIn);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader, ColorFilter = dye };
            canvas.SaveLayer(blurred);
            Geometry.Of(key.Outline).Draw(canvas, paint, canvas.Context is not null);
            canvas.Restore();
        });
    }

    private readonly record struct Key(Outline Outline, float Sigma, SKColor Color, Source Picture, SKRect Window);

    /// <summary>
    /// The pixels that a mask is made from: a texture in one version of its pixels, at the size it was handed over in. A
    /// texture whose pixels change, or that is decoded or rasterised at another size, casts its shadow anew.
    /// </summary>
    private readonly record struct Source(int TextureId, int Version, int Width, int Height)
    {
        public static Source Of(Silhouette? picture) => picture is { Texture: var texture, Image: var image }
            ? new Source(texture.Id, texture.Version, image.Width, image.Height)
            : default;
    }
}

/// <summary>The part of a texture that casts a shadow, with the pixels in which it is being drawn.</summary>
internal readonly record struct Silhouette(Texture Texture, SKImage Image, SKRect Window);
