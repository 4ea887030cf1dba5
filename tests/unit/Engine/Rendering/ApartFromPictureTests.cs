using System.Linq;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>What a page's picture leaves out, to be drawn as it is over it.</summary>
public sealed class ApartFromPictureTests : RenderingTest
{
    private static readonly Shader Shimmer = new("uniform float4 _Time; half4 main(float2 uv) { return half4(0, 0.5 + 0.5 * sin(_Time.x), 0, 1); }");

    private readonly SceneObject _page;
    private readonly Snapshot _snapshot = new() { IsHeld = true };

    public ApartFromPictureTests()
    {
        _page = Box(Overlay, "Page", 800, 800, _snapshot);
    }


    [Fact]
    public void WhatShimmersOrGlowsIsLeftOutWithAllThatLiesOverItAndTheRestStaysInThePicture()
    {
        Piece("Paper", 800, 0, new Shape { Color = Red });
        Piece("Foil", 100, -200, new Shape { Material = new Material(Shimmer) });
        Piece("On the foil", 50, -200, new Shape { Color = Blue });
        Piece("Glow", 100, 200, new Shape { Material = new Material(Shimmer), Blend = Blend.Additive });
        Piece("On the glow", 50, 200, new Shape { Color = Blue });
        Piece("Beside", 50, 350, new Shape { Color = Blue });

        var apart = new ApartFromPicture(List);
        apart.Sort(Below(), _snapshot, DrawList.None);

        Assert.Equal(["Foil", "On the foil", "Glow", "On the glow"], apart.Apart.Select(graphic => graphic.Owner.Name));

        // A second sort starts afresh.
        apart.Sort(Below()[..1], _snapshot, DrawList.None);
        Assert.Empty(apart.Apart);
    }

    // The page's picture covers its rectangle alone. A clip on the page as large as it cuts what lies within to it, and the
    // paper fills it exactly; a sticker over the edge and one whose shadow falls past it are not in the picture.
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void WhatMayPaintPastThePageIsLeftOutWithAllThatLiesOverItUnlessAClipOnThePageCutsItThere(float degrees)
    {
        Piece("Paper", 800, 0, new Shape { Color = Red });
        Piece("Over the edge", 100, 380, new Shape { Color = Blue });
        Piece("On it", 40, 380, new Shape { Color = Green });
        Piece("Beside it", 40, 300, new Shape { Color = Green });
        Piece("Shadowed", 100, -330, new Shape { Color = Blue, Shadow = new Shadow(Color.Black, Blur: 20) });
        var window = Box(_page, "Window", 800, 800, new RectClip());
        Box(window, "Cut", 200, 200, new Shape { Color = Green }).Transform.AnchoredPosition = new Vector2(380, 0);
        _page.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);

        var apart = new ApartFromPicture(List);
        apart.Sort(Below(), _snapshot, DrawList.None);

        Assert.Equal(["Over the edge", "On it", "Shadowed"], apart.Apart.Select(graphic => graphic.Owner.Name));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(-45)]
    public void OnATurnedPageWhatOnlyTheRectangleAroundAFoilOverlapsStaysInThePicture(float degrees)
    {
        // Two stickers side by side, a little apart, as on a page: turned, the rectangles around them overlap on the screen.
        Piece("Paper", 800, 0, new Shape { Color = Red });
        Piece("Foil", 200, 0, new Shape { Material = new Material(Shimmer) }).Transform.AnchoredPosition = new Vector2(-105, 0);
        Piece("Next sticker", 200, 0, new Shape { Color = Blue }).Transform.AnchoredPosition = new Vector2(105, 0);
        Piece("Over the foil", 20, 0, new Shape { Color = Blue }).Transform.AnchoredPosition = new Vector2(-10, 0);
        _page.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);

        var apart = new ApartFromPicture(List);
        apart.Sort(Below(), _snapshot, DrawList.None);

        Assert.Equal(["Foil", "Over the foil"], apart.Apart.Select(graphic => graphic.Owner.Name));
    }

    [Fact]
    public void APictureHoldsUntilSomethingThatItDidNotSortOutShimmersOrLiesOverWhatItLeftOut()
    {
        Piece("Paper", 800, 0, new Shape { Color = Red });
        var foil = Piece("Foil", 100, -90, new Shape { Material = new Material(Shimmer) });
        Piece("Badge", 50, 0, new Shape { Color = Blue });
        _snapshot.Apart.Add(foil);
        var apart = new ApartFromPicture(List);
        Assert.True(apart.StillHolds(Below(), _snapshot));

        // Turned, the boxes around the foil and the badge overlap on the screen, but on the page they lie apart.
        _page.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        Assert.True(apart.StillHolds(Below(), _snapshot));

        // Moved under the badge, the foil would be drawn over it.
        foil.Transform.AnchoredPosition = new Vector2(0, -60);
        Assert.False(apart.StillHolds(Below(), _snapshot));

        foil.Transform.AnchoredPosition = new Vector2(0, -90);
        Piece("Glow", 100, 200, new Shape { Material = new Material(Shimmer), Blend = Blend.Additive });
        Assert.False(apart.StillHolds(Below(), _snapshot));
    }

    private Shape Piece(string name, float size, float y, Shape shape)
    {
        Box(_page, name, size, size, shape).Transform.AnchoredPosition = new Vector2(0, y);
        return shape;
    }

    private System.ReadOnlySpan<DrawItem> Below()
    {
        List.Rebuild();
        return List.Below(_snapshot);
    }
}
