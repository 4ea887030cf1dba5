/*
 * Lays bars over a scene and checks which part of the viewport ScreenBands leaves open at a given
 * place in the drawing order. Find rebuilds the item list from the scene as it stands, so a test
 * sets up its bars first and asks IsEmpty or OpenAfter afterwards. The last test also draws
 * frames, to see that a picture taken as a band really fills the last column of the screen.
 */
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>The opaque bars across the screen, under which nothing drawn before them need be filled.</summary>
public sealed class ScreenBandsTests : DrawingTest
{
    private static readonly SKRect Viewport = SKRect.Create(Screen.Width, Screen.Height);
    private readonly DrawList _list = new();

    [Fact]
    public void BarsAlongTheEdgesLeaveOpenWhatLiesBetweenThemForWhatIsDrawnBeforeThem()
    {
        Box(Overlay, "Ground", 400, 400, new Shape { Color = Green });
        // The bar's middle lies half its height below the top edge, so the two are flush. The 40
        // units of extra width carry it 20 units, or 15 pixels, past each side.
        Bar("Top", Canvas.Height / 2 - 100, width: Canvas.Size.X + 40, height: 200);
        Bar("Bottom", -Canvas.Height / 2 + 50, width: Canvas.Size.X + 40, height: 100);
        var bands = Find();

        // 200 units are 150 pixels, 100 are 75.
        Assert.False(bands.IsEmpty);
        Assert.Equal(new SKRect(0, 150, Screen.Width, Screen.Height - 75), bands.OpenAfter(0, Viewport));
        // At index 2 the top bar no longer counts and only the bottom one cuts; at 3 neither does,
        // as a bar hides nothing that is drawn after it.
        Assert.Equal(new SKRect(0, 0, Screen.Width, Screen.Height - 75), bands.OpenAfter(2, Viewport));
        Assert.Equal(Viewport, bands.OpenAfter(3, Viewport));
    }

    [Theory]
    [InlineData("faded")]
    [InlineData("short of the edge")]
    [InlineData("turned")]
    [InlineData("clipped")]
    [InlineData("held in a snapshot")]
    public void OnlyAnOpaqueUprightBarFromEdgeToEdgeIsABand(string unlike)
    {
        // The clip is as wide as the bar and reaches above it, so it cuts nothing off; lying under
        // a clip is enough to rule the bar out.
        var parent = unlike switch
        {
            "clipped" => Box(Overlay, "Clip", Canvas.Size.X + 40, Canvas.Height + 40, new RectClip()),
            "held in a snapshot" => Box(Overlay, "Page", Canvas.Size.X + 40, Canvas.Height + 40, new Snapshot { IsHeld = true }),
            _ => Overlay,
        };
        var bar = Bar("Top", Canvas.Height / 2 - 100, unlike == "short of the edge" ? Canvas.Size.X - 40 : Canvas.Size.X + 40, 200, parent);
        if (unlike == "faded")
        {
            bar.Get<Shape>()!.Alpha = 0.9f;
        }
        else if (unlike == "turned")
        {
            bar.Transform.LocalEulerAngles = new Vector3(0, 0, 1);
        }

        Assert.True(Find().IsEmpty);
    }

    [Fact]
    public void AnEffectThatReadsTheScreenKeepsTheBandsAfterItFromCuttingWhatLiesBeforeIt()
    {
        Box(Overlay, "Ground", 400, 400, new Shape { Color = Green });
        Overlay.Add(new ScreenEffect { SortOrder = 5 });
        Bar("Top", Canvas.Height / 2 - 100, Canvas.Size.X + 40, 200, Box(Overlay, "Over", 0, 0, new Canvas { SortOrder = 6 }));
        var bands = Find();

        // The effect reads what the ground drew, even where the bar hides it later, so the ground
        // must stay whole.
        Assert.Equal(Viewport, bands.OpenAfter(0, Viewport));
        Assert.Equal(new SKRect(0, 150, Screen.Width, Screen.Height), bands.OpenAfter(2, Viewport));
    }

    [Fact]
    public void ArtCopiedAtItsRastersOwnSizeAsABandFillsEveryPixelThatTheBandCountsAsCovered()
    {
        // Shown from 0.52 pixels left of the screen to 0.01 short of its right edge, the part shown of the art's raster is
        // 1920.35 pixels wide: laid on the pixels at its own size, from the one left of the screen, it would end one short.
        Box(Overlay, "Ground", Canvas.Size.X + 40, Canvas.Height + 40, new Shape { Color = Red });
        var unitsPerPixel = Canvas.Height / Screen.Height;
        var art = VectorArt.FromPath("M-1 -1h102v102h-102z", 100, 100);
        // The width is 1920.51 pixels and the middle lies 0.265 left of the screen's, which puts
        // the edges at -0.52 and 1919.99. Of a raster 1930 pixels wide, 0.995 is the 1920.35 named
        // above.
        var sky = Box(Overlay, "Sky", (Screen.Width + 0.51f) * unitsPerPixel, (Screen.Height + 20) * unitsPerPixel,
            new RawImage { Texture = art, UvRect = new Rect(0, 0, 0.995f, 1), Color = Blue });
        sky.Transform.AnchoredPosition = new Vector2(-0.265f * unitsPerPixel, 0);

        using var shown = ShownFrames(2);
        Assert.True(art.IsOpaque);
        // Were the sky no band, nothing under it would be cut and the blue pixels below would say
        // nothing about bands.
        Assert.False(Find().IsEmpty);
        Assert.All(new[] { 0, Screen.Height / 2, Screen.Height - 1 }, y =>
            Assert.Equal(SKColors.Blue, shown.GetPixel(Screen.Width - 1, y)));
    }

    private SceneObject Bar(string name, float y, float width, float height, SceneObject? parent = null)
    {
        var bar = Box(parent ?? Overlay, name, width, height, new Shape { Color = Red });
        bar.Transform.AnchoredPosition = new Vector2(0, y);
        return bar;
    }

    private ScreenBands Find()
    {
        var bands = new ScreenBands();
        bands.Find(_list.Rebuild(), 0, _list, Viewport);
        return bands;
    }
}
