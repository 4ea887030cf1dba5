/*
 * Turns a Picture into SVG, WebP, PNG or animated WebP bytes. The art library first completes the
 * picture into a document; for bitmaps that text, with the settings, scale and format or frame
 * time, is the recipe that the cache looks up. Only on a miss does Draw rasterise the document for
 * encoding.
 */
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Tournament.Drawing;

/// <summary>Turns pictures into files, drawing only those that the cache lacks.</summary>
internal sealed class Printer(ArtLibrary art, RenderCache cache)
{
    private const int WebpQuality = 88;
    /// <summary>
    /// Goes into each recipe, so another Skia version or quality leads to new renderings instead of
    /// old files. Any further setting that alters the bytes belongs in the recipe too.
    /// </summary>
    private static readonly string Settings = $"{SkiaSharpVersion.Native} {WebpQuality}";

    public byte[] Vector(Picture picture) => Encoding.UTF8.GetBytes(art.Document(picture));

    public byte[] Webp(Picture picture, double scale) => Raster(picture, scale, SKEncodedImageFormat.Webp);

    public byte[] Png(Picture picture, double scale) => Raster(picture, scale, SKEncodedImageFormat.Png);

    public byte[] Animation(IReadOnlyList<Picture> frames, TimeSpan frameTime, double scale)
    {
        string[] documents = [.. frames.Select(art.Document)];
        // The recipe holds all the frames in order, so a change to one renders the whole animation
        // again.
        return cache.Get($"{Settings} {frameTime} {scale} {string.Concat(documents)}", () =>
        {
            var bitmaps = frames.Zip(documents, (frame, document) => Draw(frame, document, scale)).ToList();
            using var data = SKWebpEncoder.EncodeAnimated([.. bitmaps.Select(bitmap =>
                new SKWebpEncoderFrame(bitmap, frameTime))],
                new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, WebpQuality))!;
            // The encoder reads the frames' pixels, so they are released only after it has
            // finished.
            bitmaps.ForEach(bitmap => bitmap.Dispose());
            return data.ToArray();
        });
    }

    private byte[] Raster(Picture picture, double scale, SKEncodedImageFormat format)
    {
        // The document is built even when the cache has the result, because a changed art piece
        // must change the recipe.
        var document = art.Document(picture);
        return cache.Get($"{Settings} {format} {scale} {document}", () =>
        {
            using var bitmap = Draw(picture, document, scale);
            using var data = bitmap.Encode(format, WebpQuality);
            return data.ToArray();
        });
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it. A 600 by 120 picture at scale 1.5 becomes
    /// 900 by 180 pixels.
    /// </summary>
    private static SKBitmap Draw(Picture picture, string document, double scale)
    {
        var bitmap = new SKBitmap((int)Math.Round(picture.Width * scale), (int)Math.Round(picture.Height * scale));
        using var svg = new SKSvg();
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale((float)scale);
        canvas.DrawPicture(svg.FromSvg(document));
        return bitmap;
    }
}
