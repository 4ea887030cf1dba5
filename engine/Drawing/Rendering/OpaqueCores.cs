using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The part of a raster that is wholly opaque, as a rounded rectangle of its pixels: found once for each raster however many
/// pictures show it, and let go of with it. A card's ground, opaque but for its rounded corners, hides all that lies under
/// it within that part.
/// </summary>
internal static class OpaqueCores
{
    // The radii tried, from the squarest: the first under which every pixel is opaque is kept.
    private static readonly float[] Radii = [0, 1, 2, 3, 4, 6, 8, 11, 16, 22, 32, 45, 64, 90, 128, 181, 256];

    private static readonly ConditionalWeakTable<SKImage, Found> Cores = [];

    /// <summary>The raster's opaque core; null if it has none, or its pixels cannot be read.</summary>
    public static PixelCore? Of(SKImage image) => Cores.GetValue(image, static image => new Found(Find(image))).Core;

    /// <summary>
    /// Gives the core found of a raster to another image of the same pixels, as the texture that holds them from then on, whose
    /// pixels cannot be read.
    /// </summary>
    public static void Carry(SKImage from, SKImage to)
    {
        if (Cores.TryGetValue(from, out var found))
        {
            Cores.AddOrUpdate(to, found);
        }
    }

    private static PixelCore? Find(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
        {
            return new PixelCore(SKRect.Create(image.Width, image.Height), 0);
        }

        using var pixels = image.PeekPixels();
        if (pixels is not { ColorType: SKColorType.Rgba8888 or SKColorType.Bgra8888 } || pixels.Width < 4 || pixels.Height < 4)
        {
            return null;
        }

        var (width, height, rowBytes) = (pixels.Width, pixels.Height, pixels.RowBytes);
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        var alphas = new Alphas(width, height, rowBytes);

        // Out from the middle along a row and a column to the first opaque pixels, and one pixel further in.
        var (middleX, middleY) = (width / 2, height / 2);
        if (!alphas.IsOpaque(bytes, middleX, middleY))
        {
            return null;
        }

        var (left, right, top, bottom) = (middleX, middleX, middleY, middleY);
        while (left > 0 && alphas.IsOpaque(bytes, left - 1, middleY))
        {
            left--;
        }

        while (right < width - 1 && alphas.IsOpaque(bytes, right + 1, middleY))
        {
            right++;
        }

        while (top > 0 && alphas.IsOpaque(bytes, middleX, top - 1))
        {
            top--;
        }

        while (bottom < height - 1 && alphas.IsOpaque(bytes, middleX, bottom + 1))
        {
            bottom++;
        }

        var rect = new SKRect(left + 1, top + 1, right, bottom);
        if (rect.Width < 2 || rect.Height < 2)
        {
            return null;
        }

        foreach (var radius in Radii)
        {
            if (radius * 2 > MathF.Min(rect.Width, rect.Height))
            {
                break;
            }

            if (alphas.AreOpaque(bytes, rect, radius))
            {
                return new PixelCore(rect, radius);
            }
        }

        return null;
    }

    private readonly record struct Alphas(int Width, int Height, int RowBytes)
    {
        // In premultiplied pixels of either order, the alpha is the last byte.
        public bool IsOpaque(ReadOnlySpan<byte> bytes, int x, int y) => bytes[(y * RowBytes) + (x * 4) + 3] == byte.MaxValue;

        /// <summary>Whether every pixel that meets the rounded rectangle is opaque.</summary>
        public bool AreOpaque(ReadOnlySpan<byte> bytes, SKRect rect, float radius)
        {
            for (var y = (int)MathF.Floor(rect.Top); y < (int)MathF.Ceiling(rect.Bottom); y++)
            {
                // Across a row of pixels, the rounded rectangle reaches furthest at the edge of the row nearest its middle.
                var rise = MathF.Max(0, MathF.Max(rect.Top + radius - (y + 1), y - (rect.Bottom - radius)));
                var inset = rise <= 0 ? 0 : radius - MathF.Sqrt(MathF.Max(0, (radius * radius) - (rise * rise)));
                var (from, to) = ((int)MathF.Floor(rect.Left + inset), (int)MathF.Ceiling(rect.Right - inset));
                if (from < 0 || to > Width || y < 0 || y >= Height)
                {
                    return false;
                }

                for (var x = from; x < to; x++)
                {
                    if (!IsOpaque(bytes, x, y))
                    {
                        return false;
                    }
                }
            }

            return true;
        }
    }

    private sealed class Found(PixelCore? core)
    {
        public PixelCore? Core { get; } = core;
    }
}

/// <summary>A rounded rectangle of a raster's pixels, every pixel meeting which is opaque.</summary>
internal readonly record struct PixelCore(SKRect Rect, float Radius)
{
    /// <summary>How far a point lies outside it, in pixels; negative inside.</summary>
    public float Outside(SKPoint point)
    {
        var (x, y) = (MathF.Abs(point.X - Rect.MidX) - (Rect.Width / 2) + Radius, MathF.Abs(point.Y - Rect.MidY) - (Rect.Height / 2) + Radius);
        var beyond = MathF.Sqrt((MathF.Max(x, 0) * MathF.Max(x, 0)) + (MathF.Max(y, 0) * MathF.Max(y, 0)));
        return beyond + MathF.Min(MathF.Max(x, y), 0) - Radius;
    }
}

/// <summary>
/// Where a picture drawn right after a shape, on the same map, hides it: its raster's opaque core, the map from the shape's
/// space to the raster's pixels, and how far inside the core, in those pixels, a point must lie for the picture's sampling
/// around it to read opaque pixels alone.
/// </summary>
internal readonly record struct HiddenCore(PixelCore Core, SKMatrix ToPixels, float Margin)
{
    public bool Hides(SKPoint point) => Core.Outside(ToPixels.MapPoint(point)) <= -Margin;

    /// <summary>
    /// How far a rectangle of the shape's space must shrink on every side for its edges to lie within the core's, less the
    /// margin: where an outline parallel to the rectangle's, inside it, may first lie wholly within the core.
    /// </summary>
    public float InsetWithin(SKRect rect)
    {
        if (!ToPixels.TryInvert(out var fromPixels))
        {
            return float.PositiveInfinity;
        }

        var core = fromPixels.MapRect(SKRect.Inflate(Core.Rect, -Margin, -Margin));
        return MathF.Max(MathF.Max(core.Left - rect.Left, core.Top - rect.Top), MathF.Max(rect.Right - core.Right, rect.Bottom - core.Bottom));
    }
}
