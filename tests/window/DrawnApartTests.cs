/*
 * Shows translucent plates in a small window, reads back what it shows, and compares that with the
 * same drawing made apart from it. FadedLayers is passed to both Present and DrawApart, so a
 * difference comes from the way of drawing and not from the scene. The test runs with and without
 * software drawing.
 */
using System;
using System.Diagnostics;
using System.Threading;
using Desktop.Window;
using SkiaSharp;
using UnitTests;

namespace WindowTests;

/// <summary>A picture drawn apart from the window, as a fresh draw of a frame is, against what the window shows.</summary>
public sealed class DrawnApartTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Faded_layers_over_one_another_come_out_apart_as_the_window_shows_them(bool isSoftware)
    {
        using var window = GameWindow.Open(new WindowOptions("Drawn apart", IsSoftware: isSoftware, Size: (320, 180)));
        // Keeps pumping events and presenting for half a second before the window is read.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 0.5; Thread.Sleep(20))
        {
            window.PumpEvents();
            window.Present(FadedLayers);
        }

        using var shown = window.ReadShown();
        using var apart = window.DrawApart(FadedLayers);
        Assert.NotNull(shown);
        Assert.NotNull(apart);
        var (worst, at) = (0, (X: 0, Y: 0));
        for (var y = 0; y < shown.Height; y++)
        {
            for (var x = 0; x < shown.Width; x++)
            {
                var (one, other) = (shown.GetPixel(x, y), apart.GetPixel(x, y));
                // The largest difference among red, green and blue counts; alpha is left out.
                var most = Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));
                // Only a strictly larger difference replaces the last, so the message names the
                // first pixel with the worst one.
                if (most > worst)
                {
                    (worst, at) = (most, (x, y));
                }
            }
        }

        Assert.True(worst == 0, $"The picture drawn apart differs by up to {worst} levels at {at.X},{at.Y}.");
    }

    // A dark ground with a few plates over one another, each faded as a dialog is while it fades in.
    private static void FadedLayers(SKCanvas canvas, int width, int height)
    {
        canvas.Clear(new SKColor(92, 29, 132));
        using var paint = new SKPaint { IsAntialias = true };
        SKColor[] colors = [new(110, 40, 170), SKColors.White, new(250, 240, 230), new(60, 20, 90), SKColors.White];
        for (var i = 0; i < colors.Length; i++)
        {
            paint.Color = colors[i].WithAlpha(37);
            // Each plate is moved by 8 and 6 from the last, so they overlap. At 320 by 180 the
            // fifth ends at 312 and 164, still inside the picture.
            canvas.DrawRoundRect(SKRect.Create(20 + (i * 8), 20 + (i * 6), width - 60, height - 60), 20, 20, paint);
        }
    }
}
