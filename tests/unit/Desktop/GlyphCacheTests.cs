/*
 * Draws one letter at 600 sizes and checks that Skia's process-wide font cache ends with 1 to 256
 * entries, the limit having been set before the first drawing.
 */
using Desktop.Startup;
using SkiaSharp;

namespace UnitTests.DesktopTests;

public sealed class GlyphCacheTests
{
    [Fact]
    public void LetteringDrawnAtASizeInEveryFrameOfAZoomKeepsTheGlyphsOfTheLatestSizesOnly()
    {
        GlyphCache.KeepFewSizes();
        using var typeface = SKTypeface.FromFamilyName(null);
        using var font = new SKFont(typeface);
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var surface = SKSurface.Create(new SKImageInfo(64, 32));
        for (var frame = 0; frame < 600; frame++)
        {
            // Runs from 8 to 13.99 in steps of 0.01, a new size each frame.
            font.Size = 8 + (frame * 0.01f);
            surface.Canvas.DrawText("A", 2, 24, SKTextAlign.Left, font, paint);
        }

        // Skia on its own kept each of the 600.
        Assert.InRange(SKGraphics.GetFontCacheCountUsed(), 1, 256);
    }
}
