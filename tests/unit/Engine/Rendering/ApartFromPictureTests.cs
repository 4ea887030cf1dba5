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

        var apart = new ApartFromPicture(new ItemLooks(List, Painter));
        apart.Sort(Below());

        Assert.Equal(["Foil", "On the foil", "Glow", "On the glow"], apart.Apart.Select(graphic => graphic.Owner.Name));

        // A second sort starts afresh.
        apart.Sort(Below()[..1]);
        Assert.Empty(apart.Apart);
    }

    [Fact]
    public void APictureStaysStillUntilSomethingThatItDidNotSortOutBeginsToShimmer()
    {
        Piece("Paper", 800, 0, new Shape { Color = Red });
        var foil = Piece("Foil", 100, -200, new Shape { Material = new Material(Shimmer) });
        _snapshot.Apart.Add(foil);
        Assert.True(ApartFromPicture.IsStill(Below(), _snapshot));

        Piece("Glow", 100, 200, new Shape { Material = new Material(Shimmer), Blend = Blend.Additive });
        Assert.False(ApartFromPicture.IsStill(Below(), _snapshot));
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
