using System;
using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

/// <summary>
/// A card's plate, a rounded rectangle with a shadow, filled only where the picture drawn right after it leaves it to show.
/// </summary>
public sealed class PlateRingTests : DrawingTest
{
    private static readonly Color Purple = new(0.45f, 0.2f, 0.7f);

    public PlateRingTests() => OnALightGround();

    [Theory]
    [InlineData("under a pair", 7, true)]
    [InlineData("under the ground alone", -12, true)]
    [InlineData("under a ground tinted", 30, true)]
    [InlineData("under a ground with sliced art over it", 7, true)]
    [InlineData("under a pair", 0, false)]
    [InlineData("under art with clear parts", 7, false)]
    [InlineData("under a sliced ground", 7, false)]
    [InlineData("under a faded ground", 7, false)]
    [InlineData("stroked", 7, false)]
    [InlineData("shaded", 7, false)]
    [InlineData("faded", 7, false)]
    [InlineData("with corners unlike", 7, false)]
    public void APlateIsFilledOnlyWhereThePictureOverItLeavesItToShowWhereThatIsKnown(string plate, float degrees, bool isRing)
    {
        var holder = Box(Overlay, "Card", 300, 400);
        holder.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        Box(holder, "Plate", 300, 400, new Shape
        {
            Color = plate == "faded" ? Purple.WithAlpha(0.7f) : Purple,
            Corners = plate == "with corners unlike" ? new Corners(40, 40, 10, 10) : 40,
            Shadow = Shadow.Drop(new Color(0, 0, 0, 0.5f), 9, 7),
            Stroke = plate == "stroked" ? new Stroke(Red, 6) : default,
            Gradient = plate == "shaded" ? Gradient.Vertical(Purple, Blue) : null,
        });

        var ground = Texture(isArt: false);
        if (plate == "under a sliced ground")
        {
            Box(holder, "Ground", 300, 400, new Image { Sprite = new Sprite(ground) { Border = new(6, 6, 6, 6) } });
        }
        else if (plate != "under art with clear parts")
        {
            Box(holder, "Ground", 300, 400, new RawImage
            {
                Material = new Material { MainTexture = ground },
                Color = plate == "under a ground tinted" ? Yellow : plate == "under a faded ground" ? Color.White.WithAlpha(0.8f) : Color.White,
            });
        }

        if (plate is "under a pair" or "under art with clear parts")
        {
            Box(holder, "Art", 300, 400, new RawImage { Texture = Texture(isArt: true) });
        }
        else if (plate == "under a ground with sliced art over it")
        {
            Box(holder, "Art", 300, 400, new Image { Sprite = new Sprite(Texture(isArt: true)) { Border = new(6, 6, 6, 6) } });
        }

        // The same moment drawn twice: the card comes to rest where it lay.
        var rings = Renderer.Rings;
        using var shown = ShownFrames(2);
        Assert.Equal(isRing ? rings + 2 : rings, Renderer.Rings);

        // A fresh draw fills each plate whole; it shows through the ground's clear margin.
        AssertLikeFresh(shown);
    }

    [Fact]
    public void WithoutItsPlateTheCardLooksOtherwise()
    {
        var holder = Box(Overlay, "Card", 300, 400);
        holder.Transform.LocalEulerAngles = new Vector3(0, 0, 7);
        var plate = Box(holder, "Plate", 300, 400, new Shape { Color = Purple, Corners = 40 });
        Box(holder, "Ground", 300, 400, new RawImage { Material = new Material { MainTexture = Texture(isArt: false) } });
        using var withPlate = ShownFrames(1);

        plate.IsActive = false;
        using var without = ShownFrames(1);

        // The check sees the plate in the ring that the ground leaves to show.
        Assert.False(Driver.FrameDifference.Between(withPlate, without).IsNone);
    }

    // The ground and the art of the pairs drawn in one pass.
    private static PixelTexture Texture(bool isArt) => PicturesInOnePassTests.Texture(isArt);
}
