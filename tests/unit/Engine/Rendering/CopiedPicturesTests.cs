/*
 * Checks when Painter.Hide turns a paint's normal blending into plain replacement, and that the
 * shortcut doesn't show on the screen. The first test calls Hide directly and reads the paint's
 * blend mode back; the second draws white art through whole frames and compares its middle pixel
 * with the blended colour.
 */
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>An opaque picture copied pixel on pixel replaces what lies below it instead of being blended over it.</summary>
public sealed class CopiedPicturesTests : DrawingTest
{
    private const int Pixels = 32;

    [Theory]
    [InlineData(SKAlphaType.Opaque, 255, SKBlendMode.SrcOver, SKBlendMode.Src)]
    [InlineData(SKAlphaType.Premul, 255, SKBlendMode.SrcOver, SKBlendMode.SrcOver)]
    [InlineData(SKAlphaType.Opaque, 254, SKBlendMode.SrcOver, SKBlendMode.SrcOver)]
    [InlineData(SKAlphaType.Opaque, 255, SKBlendMode.Plus, SKBlendMode.Plus)]
    [InlineData(SKAlphaType.Opaque, 255, SKBlendMode.Multiply, SKBlendMode.Multiply)]
    public void OnlyAnOpaquePictureAtFullStrengthLaidNormallyReplacesWhatLiesBelow(SKAlphaType alpha, byte strength, SKBlendMode blend, SKBlendMode expected)
    {
        // Only the declared alpha type differs between the cases; the pixels are the same in each.
        using var image = SKImage.FromPixelCopy(new SKImageInfo(2, 2, SKColorType.Rgba8888, alpha), new byte[16]);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(strength), BlendMode = blend };
        Painter.Hide(paint, image);
        Assert.Equal(expected, paint.BlendMode);
    }

    [Theory]
    [InlineData(1f, 255)]
    [InlineData(0.5f, 128)]
    [InlineData(0.99f, 252)]
    public void ACopiedPictureLeavesWhatBlendingItWouldHaveLeft(float alpha, byte green)
    {
        new SceneObject("Camera", new Camera { Background = new Color(1, 0, 0) }).Transform.Position = new(0, 0, -10);
        // Gives the side in canvas units at which the art takes up 32 pixels of the screen.
        var side = Pixels * Canvas.Height / Screen.Height;
        var art = new VectorImage { Art = VectorArt.FromPath("M0 0h24v24h-24z", 24, 24), Alpha = alpha };
        Box(Overlay, "Art", side, side, art);

        using var shown = ShownFrames(2);
        var middle = shown.GetPixel(shown.Width / 2, shown.Height / 2);
        // White art over a red ground.
        Assert.Equal((255, 255), (middle.Red, middle.Alpha));
        // White over red leaves green at the art's own strength: 0.99 of 255 is 252, which
        // replacing instead of blending would miss.
        Assert.InRange(middle.Green, green - 1, green + 1);
        Assert.Equal(middle.Green, middle.Blue);
        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }
}
