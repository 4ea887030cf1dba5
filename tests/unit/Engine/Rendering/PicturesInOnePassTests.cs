/*
 * Builds a card of two pictures on one rectangle and checks when the renderer lays both in a
 * single pass. The tests that count passes read Renderer.PaintedTogether before drawing and look
 * only at its growth. The shown pixels must also match a fresh draw, which paints the pictures
 * apart. The textures come from Pixels through Texture, which PlateRingTests calls as well, so a
 * change to the pixels reaches those tests too.
 */
using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

/// <summary>A picture right over another on the same rectangle, as a card's art over its ground, painted in one pass.</summary>
public sealed class PicturesInOnePassTests : DrawingTest
{
    /// <summary>
    /// The borders of 6 in Sliced leave 4 of the 16 pixels to stretch in the middle; a size of 12
    /// or less would leave none.
    /// </summary>
    private const int Size = 16;

    public PicturesInOnePassTests() => OnALightGround();

    [Theory]
    [InlineData("turned", true)]
    [InlineData("upright", false)]
    [InlineData("art tinted", false)]
    [InlineData("art smaller", false)]
    [InlineData("faded", false)]
    [InlineData("ground plain", true)]
    [InlineData("art sliced", false)]
    [InlineData("ground sliced", false)]
    public void ACardsArtOverItsGroundIsPaintedWithItOnlyWhereThatLaysThemAsPaintedApart(string card, bool isTogether)
    {
        var group = Box(Overlay, "Group", 0, 0, new CanvasGroup { Alpha = card == "faded" ? 0.6f : 1 });
        var holder = Box(group, "Card", 300, 400);
        holder.Transform.LocalEulerAngles = new Vector3(0, 0, card == "upright" ? 0 : 7);
        var ground = Texture(isArt: false);
        Graphic groundPicture = card switch
        {
            "ground plain" => new RawImage { Texture = ground },
            "ground sliced" => Sliced(ground),
            _ => new RawImage { Material = new Material { MainTexture = ground } },
        };
        Box(holder, "Ground", 300, 400, groundPicture);
        var artTexture = Texture(isArt: true);
        var art = Box(holder, "Art", 300, 400, card == "art sliced"
            ? Sliced(artTexture)
            : new RawImage { Texture = artTexture, Color = card == "art tinted" ? Yellow : Color.White });
        if (card == "art smaller")
        {
            // At 280 units against the ground's 300 the art no longer shares its rectangle, which
            // the pass needs.
            art.Transform.Size = new Vector2(280, 400);
        }

        // The same moment drawn twice: the card comes to rest where it lay.
        var together = Renderer.PaintedTogether;
        using var shown = ShownFrames(2);
        // The pair counts once a frame, so two frames add 2. A card that must not be joined leaves
        // the count as it was, and its pixels are still compared below.
        Assert.Equal(isTogether ? together + 2 : together, Renderer.PaintedTogether);

        // A fresh draw paints each picture on its own.
        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }

    [Fact]
    public void ArtThatArrivesOverTheGroundIsShownInTheNextFrame()
    {
        var holder = Box(Overlay, "Card", 300, 400);
        holder.Transform.LocalEulerAngles = new Vector3(0, 0, -5);
        Box(holder, "Ground", 300, 400, new RawImage { Material = new Material { MainTexture = Texture(isArt: false) } });
        var art = new PixelTexture(Size, Size);
        Box(holder, "Art", 300, 400, new RawImage { Texture = art });
        // This frame is drawn before the art has had any pixels set, so that SetPixels has to
        // reach a card already shown; its bitmap is not needed.
        ShownFrames(1).Dispose();

        art.SetPixels(Pixels(isArt: true));
        var together = Renderer.PaintedTogether;
        using var shown = ShownFrames(2);
        Assert.True(Renderer.PaintedTogether > together);
        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }

    [Fact]
    public void APairWhosePassFailsIsDrawnApartAndOnlyThePictureAtFaultIsDisabled()
    {
        var holder = Box(Overlay, "Card", 300, 400);
        holder.Transform.LocalEulerAngles = new Vector3(0, 0, 6);
        var ground = new RawImage { Material = new Material { MainTexture = Texture(isArt: false) } };
        Box(holder, "Ground", 300, 400, ground);

        // The art's drawing cannot be read.
        var art = new RawImage { Texture = VectorArt.FromPath("not a path", 30, 40) };
        Box(holder, "Art", 300, 400, art);

        using var shown = ShownFrames(2);

        Assert.Equal((true, false), (ground.Enabled, art.Enabled));
        // Two frames were drawn, yet the failure is reported once: with the art disabled, the
        // second frame must not raise it again.
        Assert.Single(TakeReportedExceptions());
        Assert.Equal((0, 0), UnlikeFresh(shown).Apart);
    }

    // A picture whose middle alone is stretched, its edges kept at their size.
    private static Image Sliced(PixelTexture texture) => new() { Sprite = new Sprite(texture) { Border = new(6, 6, 6, 6) } };

    // The ground fills all but a clear margin; the art, a figure on a clear field, covers about half of it.
    internal static PixelTexture Texture(bool isArt)
    {
        var texture = new PixelTexture(Size, Size);
        texture.SetPixels(Pixels(isArt));
        return texture;
    }

    private static byte[] Pixels(bool isArt)
    {
        var rgba = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // In the art, (3, 4) adds up to 7 and is opaque blue, (12, 6) adds up to 18 with x
                // above y and is half-clear red, and (6, 12) is clear. In the ground only the
                // outermost ring of one pixel is clear, which leaves 14 by 14 opaque.
                byte[] pixel = isArt
                    ? (x + y < Size ? [40, 40, 160, 255] : x > y ? [200, 60, 60, 128] : [0, 0, 0, 0])
                    : (x is 0 or Size - 1 || y is 0 or Size - 1 ? [0, 0, 0, 0] : [60, 170, 90, 255]);
                pixel.CopyTo(rgba, ((y * Size) + x) * 4);
            }
        }

        return rgba;
    }
}
