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

        var apart = new ApartFromPicture();
        apart.Sort(Below(), _snapshot);

        Assert.Equal(["Foil", "On the foil", "Glow", "On the glow"], apart.Apart.Select(graphic => graphic.Owner.Name));

        // A second sort starts afresh.
        apart.Sort(Below()[..1], _snapshot);
        Assert.Empty(apart.Apart);
    }

    [Fact]
    public void APictureHoldsUntilSomethingThatItDidNotSortOutShimmersOrLiesOverWhatItLeftOut()
    {
        Piece("Paper", 800, 0, new Shape { Color = Red });
        var foil = Piece("Foil", 100, -90, new Shape { Material = new Material(Shimmer) });
        Piece("Badge", 50, 0, new Shape { Color = Blue });
        _snapshot.Apart.Add(foil);
        var apart = new ApartFromPicture();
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
