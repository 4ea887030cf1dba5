using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Graphics paint with y running down, as pictures and text do, so points and rectangles are mirrored on the way.
/// </summary>
internal static class SkiaConversions
{
    public static readonly SKRect UnitSquare = new(0, 0, 1, 1);

    public static SKRect ToSkia(this Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static bool HasArea(this SKRect rect) => rect.Width > 0 && rect.Height > 0;

    /// <summary>
    /// The whole pixels that a rectangle covers, its edges rounded halves up; an edge this close short of a half is taken to
    /// lie on it, as the same edge mapped another way may come out a hair to either side.
    /// </summary>
    public static SKRectI RoundedOnPixels(SKRect rect) =>
        new(RoundedToPixels(rect.Left), RoundedToPixels(rect.Top), RoundedToPixels(rect.Right), RoundedToPixels(rect.Bottom));

    /// <summary>
    /// An edge or a length in whole pixels, halves rounded up, and a hair short of a half taken to lie on it. Art is
    /// rasterised at its shown size so rounded, and laid pixel on pixel wherever its raster has that size.
    /// </summary>
    public static int RoundedToPixels(float pixels) => (int)MathF.Floor(pixels + 0.5f + HalfPixelSlack);

    /// <summary>The least length that <see cref="RoundedToPixels"/> rounds to so many pixels.</summary>
    public static float LowestRoundedTo(int pixels) => pixels - 0.5f - HalfPixelSlack;

    private const float HalfPixelSlack = 1f / 64;

    /// <summary>Whether any edge of a rectangle lies further from a whole pixel than rounding noise: by a visible part of one.</summary>
    public static bool IsOffPixels(SKRect rect) => IsOffPixel(rect.Left) || IsOffPixel(rect.Top) || IsOffPixel(rect.Right) || IsOffPixel(rect.Bottom);

    private static bool IsOffPixel(float edge) => MathF.Abs(edge - MathF.Round(edge)) > 0.01f;

    public static SKRect Grown(this SKRect rect, float margin) => SKRect.Inflate(rect, margin, margin);

    /// <summary>The matrix that lays one rectangle onto another.</summary>
    public static SKMatrix MapOnto(this SKRect from, SKRect to)
    {
        var (scaleX, scaleY) = (to.Width / from.Width, to.Height / from.Height);
        return SKMatrix.CreateScaleTranslation(scaleX, scaleY, to.Left - from.Left * scaleX, to.Top - from.Top * scaleY);
    }

    /// <summary>The part of a rectangle that another one names in fractions of its size.</summary>
    public static SKRect Part(this SKRect whole, SKRect fractions) => SKRect.Create(
        whole.Left + fractions.Left * whole.Width,
        whole.Top + fractions.Top * whole.Height,
        fractions.Width * whole.Width,
        fractions.Height * whole.Height);

    /// <summary>Fractions of a texture from its bottom left, as fractions from its top left.</summary>
    public static SKRect ToWindow(this Rect fractions) =>
        new(fractions.Left, 1 - fractions.Top, fractions.Right, 1 - fractions.Bottom);

    public static SKRect Bounds(this SKImage image) => new(0, 0, image.Width, image.Height);

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
