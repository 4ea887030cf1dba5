/*
 * Checks Letterbox at five surface sizes: the viewport it computes must match to the pixel, and
 * Draw, run over a white bitmap, must blacken the surface's outer corners where bars lie while the
 * viewport's own corners stay white.
 */
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>The screen on surfaces of other shapes, with black bars around it.</summary>
public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1440, 1080, 0, 135, 1440, 810)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    [InlineData(961, 541, 0, 0, 961, 541)]
    [InlineData(1001, 1080, 0, 258, 1001, 563)]
    public void TheScreenKeepsItsShapeInTheMiddleOfAnySurfaceAndTheBarsBlackenOnlyWhatItLeaves(int width, int height, int left, int top,
        int shownWidth, int shownHeight)
    {
        // The shape is 16 to 9 in whole pixels: at 1001 by 1080 the height comes to 563.06, shown
        // as 563, and of the 517 rows left over 258 lie above and 259 below.
        var viewport = Letterbox.ViewportIn(width, height);
        Assert.Equal(SKRect.Create(left, top, shownWidth, shownHeight), viewport);

        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            new Letterbox().Draw(canvas, viewport, width, height);
        }

        Assert.Equal(SKColors.White, bitmap.GetPixel(left, top));
        Assert.Equal(SKColors.White, bitmap.GetPixel(left + shownWidth - 1, top + shownHeight - 1));
        Assert.Equal(left > 0 || top > 0 ? SKColors.Black : SKColors.White, bitmap.GetPixel(0, 0));
        Assert.Equal(left + shownWidth < width || top + shownHeight < height ? SKColors.Black : SKColors.White,
            bitmap.GetPixel(width - 1, height - 1));
    }
}
