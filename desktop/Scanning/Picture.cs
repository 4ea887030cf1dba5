using SkiaSharp;

namespace Desktop.Scanning;

/// <summary>A picture's pixels in four bytes each: red, green, blue and straight alpha, top row first.</summary>
internal sealed record Picture(byte[] Rgba, int Width, int Height)
{
    // A file can claim any size; one beyond this is not worth the memory.
    private const long MostPixels = 64_000_000;

    /// <summary>The picture in a file, or null when it cannot be read or holds none.</summary>
    public static Picture? Read(string path)
    {
        try
        {
            return Decode(File.ReadAllBytes(path));
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static Picture? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            return null;
        }

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* target = pixels)
            {
                var result = codec.GetPixels(info, (nint)target);
                return result is SKCodecResult.Success ? new Picture(pixels, info.Width, info.Height) : null;
            }
        }
    }
}
