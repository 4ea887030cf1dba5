using System;
using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

/// <summary>A card's plate, a rounded rectangle with a shadow, painted in the pass of the pictures laid right over it.</summary>
public sealed class PlateUnderPicturesTests : DrawingTest
{
    private const int Size = 16;
    private static readonly Color Purple = new(0.45f, 0.2f, 0.7f);

    public PlateUnderPicturesTests() =>
        new SceneObject("Camera", new Camera { Background = new Color(0.9f, 0.9f, 0.8f) }).Transform.Position = new(0, 0, -10);

    [Theory]
    [InlineData("a pair", 7, true)]
    [InlineData("the ground alone", -12, true)]
    [InlineData("art alone", 30, true)]
    [InlineData("a pair", 0, false)]
    [InlineData("plate stroked", 7, false)]
    [InlineData("plate shaded", 7, false)]
    [InlineData("plate faded", 7, false)]
    [InlineData("corners unlike", 7, false)]
    [InlineData("pictures tinted", 7, false)]
    [InlineData("art sliced", 7, true)]
    [InlineData("art alone, sliced", 7, false)]
    public void APlateIsPaintedUnderThePicturesOverItOnlyWhereThatLaysThemAsPaintedApart(string card, float degrees, bool isUnder)
    {
        var holder = Box(Overlay, "Card", 300, 400);
        holder.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        var plate = new Shape
        {
            Color = card == "plate faded" ? Purple.WithAlpha(0.7f) : Purple,
            Corners = card == "corners unlike" ? new Corners(40, 40, 10, 10) : 40,
            Shadow = Shadow.Drop(new Color(0, 0, 0, 0.5f), 9, 7),
            Stroke = card == "plate stroked" ? new Stroke(Red, 6) : default,
            Gradient = card == "plate shaded" ? Gradient.Vertical(Purple, Blue) : null,
        };
        Box(holder, "Plate", 300, 400, plate);
        var tint = card == "pictures tinted" ? Yellow : Color.White;
        if (!card.StartsWith("art alone", StringComparison.Ordinal))
        {
            Box(holder, "Ground", 300, 400, new RawImage { Material = new Material { MainTexture = Texture(isArt: false) }, Color = tint });
        }

        if (card != "the ground alone")
        {
            var art = Texture(isArt: true);
            Box(holder, "Art", 300, 400, card.EndsWith("sliced", StringComparison.Ordinal) ? new Image { Sprite = new Sprite(art) { Border = new(6, 6, 6, 6) } } : new RawImage { Texture = art });
        }

        // The same moment drawn twice: the card comes to rest where it lay.
        var under = Renderer.PlatesUnder;
        using var shown = ShownFrames(2);
        Assert.Equal(isUnder ? under + 2 : under, Renderer.PlatesUnder);

        // A fresh draw paints each on its own; the plate shows through the ground's clear margin. A picture that cannot be laid
        // in the pass is painted on its own after it.
        AssertLikeFresh(shown);
    }

    [Fact]
    public void APlateLeftOutOfThePassIsMissed()
    {
        var holder = Box(Overlay, "Card", 300, 400);
        holder.Transform.LocalEulerAngles = new Vector3(0, 0, 7);
        var plate = Box(holder, "Plate", 300, 400, new Shape { Color = Purple, Corners = 40 });
        Box(holder, "Ground", 300, 400, new RawImage { Material = new Material { MainTexture = Texture(isArt: false) } });
        using var withPlate = ShownFrames(1);

        plate.IsActive = false;
        using var without = ShownFrames(1);

        // The check sees the plate where the ground leaves it to show.
        Assert.False(Driver.FrameDifference.Between(withPlate, without).IsNone);
    }

    private static PixelTexture Texture(bool isArt)
    {
        var texture = new PixelTexture(Size, Size);
        texture.SetPixels(Pixels(isArt));
        return texture;
    }

    // The ground fills all but a clear margin; the art, a figure on a clear field, covers about half of it.
    private static byte[] Pixels(bool isArt)
    {
        var rgba = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                byte[] pixel = isArt
                    ? (x + y < Size ? [40, 40, 160, 255] : x > y ? [200, 60, 60, 128] : [0, 0, 0, 0])
                    : (x is 0 or Size - 1 || y is 0 or Size - 1 ? [0, 0, 0, 0] : [60, 170, 90, 255]);
                pixel.CopyTo(rgba, ((y * Size) + x) * 4);
            }
        }

        return rgba;
    }
}
