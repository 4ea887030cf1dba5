using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Tournament.Drawing;

/// <summary>Turns pictures into files, drawing only those that the cache lacks.</summary>
internal sealed class Printer(ArtLibrary art, RenderCache cache)
{
    private const int WebpQuality = 88;

    public byte[] Vector(Picture picture) => Encoding.UTF8.GetBytes(art.Document(picture));

    public byte[] Webp(Picture picture, double scale) => Raster(picture, scale, SKEncodedImageFormat.Webp);

    public byte[] Png(Picture picture, double scale) => Raster(picture, scale, SKEncodedImageFormat.Png);

    private byte[] Raster(Picture picture, double scale, SKEncodedImageFormat format)
    {
        var document = art.Document(picture);
        return cache.Get($"{SkiaSharpVersion.Native} {format} {WebpQuality} {scale} {document}", () =>
        {
            using var svg = new SKSvg();
            using var bitmap = new SKBitmap((int)Math.Round(picture.Width * scale), (int)Math.Round(picture.Height * scale));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale((float)scale);
            canvas.DrawPicture(svg.FromSvg(document));
            using var data = bitmap.Encode(format, WebpQuality);
            return data.ToArray();
        });
    }
}
