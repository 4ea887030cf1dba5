/*
 * Draws a photograph of a print in memory for tests of picture recognition. Take paints a
 * cluttered table, lays the print over it through a chain of canvas transforms, and then darkens
 * and roughens the finished pixels. Save runs Take and writes the result to disk.
 */
using System;
using System.IO;
using SkiaSharp;

namespace TestSupport;

/// <summary>Pictures of prints as a poor camera takes them.</summary>
public static class Photographs
{
    public const int Width = 1280;
    public const int Height = 960;

    /// <summary>The picture lying on a cluttered table, turned, tilted away and scaled, in dim, uneven and noisy light.</summary>
    public static SKBitmap Take(string file, float turn, float tilt, float scale)
    {
        // The fixed seed gives the same clutter and noise for the same arguments, so a test sees
        // the same picture on each run.
        var random = new Random(7);
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.Tan);
        for (var i = 0; i < 300; i++)
        {
            paint.Color = new SKColor((uint)random.Next() | 0xFF000000);
            canvas.DrawRoundRect(random.Next(Width), random.Next(Height), random.Next(120), random.Next(120), i % 30, i % 30, paint);
        }

        using var print = SKImage.FromEncodedData(file);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(tilt));
        canvas.Translate(600, 500);
        // The last value of each point becomes 1 + x * sin / 1200, by which x and y are divided.
        // At a tilt of 30 degrees, x = 240 gives 1.1, so that side shrinks as if farther away.
        // Canvas transforms apply to the print in reverse order: scale, turn, tilt, move.
        canvas.Concat(new SKMatrix(cos, 0, 0, 0, 1, 0, sin / 1200, 0, 1));
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        canvas.DrawImage(print, -print.Width / 2f, -print.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        var pixels = bitmap.GetPixelSpan();
        for (var i = 0; i < Width * Height; i++)
        {
            // Light rises from 0.6 at the left edge to almost 0.9 at the right.
            var light = 0.6f + 0.3f * (i % Width) / Width;
            var noise = random.Next(-20, 21);
            for (var channel = 0; channel < 3; channel++)
            {
                pixels[i * 4 + channel] = (byte)Math.Clamp(pixels[i * 4 + channel] * light + noise, 0, 255);
            }
        }

        return bitmap;
    }

    /// <summary>Saves the photograph as a PNG file.</summary>
    public static void Save(string print, string file, float turn, float tilt, float scale)
    {
        using var bitmap = Take(print, turn, tilt, scale);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }
}
