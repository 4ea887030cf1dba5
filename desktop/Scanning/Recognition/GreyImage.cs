using System.Numerics;
using SkiaSharp;

namespace Desktop.Scanning.Recognition;

/// <summary>A picture's brightness from 0 to 255, top row first.</summary>
internal sealed class GreyImage(int width, int height)
{
    // A picture file can claim any size; one beyond this is not worth the memory.
    private const long MostPixels = 64_000_000;

    public int Width => width;
    public int Height => height;
    public float[] Pixels { get; } = new float[width * height];

    public float this[int x, int y]
    {
        get => Pixels[y * width + x];
        set => Pixels[y * width + x] = value;
    }

    /// <summary>The picture in a file's bytes, on white where it is clear, or null if they hold none.</summary>
    public static GreyImage? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            return null;
        }

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? FromRgba(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height)
            : null;
    }

    /// <summary>From four bytes a pixel: red, green, blue and straight alpha.</summary>
    public static GreyImage FromRgba(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var image = new GreyImage(width, height);
        for (var i = 0; i < image.Pixels.Length; i++)
        {
            var pixel = rgba.Slice(i * 4, 4);
            image.Pixels[i] = float.Lerp(255, 0.299f * pixel[0] + 0.587f * pixel[1] + 0.114f * pixel[2], pixel[3] / 255f);
        }

        return image;
    }

    public bool Contains(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X <= width - 1 && point.Y <= height - 1;

    /// <summary>The brightness between pixels; outside the picture, that of its edge.</summary>
    public float Sample(Vector2 point)
    {
        var (x, y) = (Math.Clamp(point.X, 0, width - 1), Math.Clamp(point.Y, 0, height - 1));
        var (left, top) = ((int)x, (int)y);
        var (right, bottom) = (Math.Min(left + 1, width - 1), Math.Min(top + 1, height - 1));
        var upper = float.Lerp(this[left, top], this[right, top], x - left);
        var lower = float.Lerp(this[left, bottom], this[right, bottom], x - left);
        return float.Lerp(upper, lower, y - top);
    }

    /// <summary>A copy whose longer side is at most that many pixels.</summary>
    public GreyImage ShrunkTo(int longestSide)
    {
        var scale = (float)longestSide / Math.Max(width, height);

        // Halving step by step averages every pixel in; one long stride would skip most of them.
        return scale >= 1 ? this : scale < 0.5f ? Scaled(0.5f).ShrunkTo(longestSide) : Scaled(scale);
    }

    /// <summary>A copy scaled by a half or more, with the pixel centres kept in place.</summary>
    public GreyImage Scaled(float scale) => Resampled(
        Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)), point => (point + new Vector2(0.5f)) / scale - new Vector2(0.5f));

    /// <summary>A new picture, each of whose pixels comes from the point of this one that the function names.</summary>
    public GreyImage Resampled(int newWidth, int newHeight, Func<Vector2, Vector2> source)
    {
        var result = new GreyImage(newWidth, newHeight);
        for (var y = 0; y < newHeight; y++)
        {
            for (var x = 0; x < newWidth; x++)
            {
                result[x, y] = Sample(source(new Vector2(x, y)));
            }
        }

        return result;
    }

    /// <summary>Smoothed with a Gaussian of about one pixel.</summary>
    public GreyImage Blurred() => BlurredAndTransposed().BlurredAndTransposed();

    private GreyImage BlurredAndTransposed()
    {
        var result = new GreyImage(height, width);
        for (var y = 0; y < height; y++)
        {
            var row = Pixels.AsSpan(y * width, width);
            for (var x = 0; x < width; x++)
            {
                var near = row[Math.Max(x - 1, 0)] + row[Math.Min(x + 1, width - 1)];
                var far = row[Math.Max(x - 2, 0)] + row[Math.Min(x + 2, width - 1)];
                result[y, x] = (6 * row[x] + 4 * near + far) / 16;
            }
        }

        return result;
    }
}
