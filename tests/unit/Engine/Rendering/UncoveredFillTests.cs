using System;
using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

/// <summary>A turned picture filled only where the opaque pictures drawn after it in the frame leave it to show.</summary>
public sealed class UncoveredFillTests : DrawingTest
{
    public UncoveredFillTests() => OnALightGround();

    [Theory]
    [InlineData("under a card", true)]
    [InlineData("under a card, the lower one a ground alone", true)]
    [InlineData("under a card with another between", true)]
    [InlineData("under a card held in a snapshot", true)]
    [InlineData("under a card held offstage", false)]
    [InlineData("under a faded card", false)]
    [InlineData("under art with clear parts", false)]
    [InlineData("under an upright card", false)]
    public void APictureIsFilledOnlyWhereTheOpaquePicturesDrawnAfterItLeaveItToShow(string card, bool isCut)
    {
        var lower = Card("Lower", -40, 10, 7, withArt: card != "under a card, the lower one a ground alone");
        if (card == "under a card with another between")
        {
            Card("Between", -200, -60, 3, withArt: true);
        }

        var upper = Card("Upper", 30, -20, card == "under an upright card" ? 0 : -5, withArt: true, withGround: card != "under art with clear parts",
            alpha: card == "under a faded card" ? 0.8f : 1);
        if (card.StartsWith("under a card held", StringComparison.Ordinal))
        {
            upper.Add(new Snapshot { IsHeld = true, IsOffstage = card.EndsWith("offstage", StringComparison.Ordinal) });
        }
        var (cut, taken) = (Renderer.UncoveredFills, Renderer.PicturesTaken);
        using var shown = ShownFrames(2);
        Assert.Equal(isCut, Renderer.UncoveredFills > cut);

        // The held card is drawn from its picture, which hides what lies under it as the card itself would.
        Assert.Equal(card == "under a card held in a snapshot", Renderer.PicturesTaken > taken);
        Assert.True(lower.IsActive);

        // A fresh draw fills every picture whole.
        AssertLikeFresh(shown);
    }

    [Theory]
    [InlineData("under a card", true)]
    [InlineData("under a card held in a snapshot", true)]
    [InlineData("under a faded card", false)]
    [InlineData("over a card", false)]
    public void ACoveredPictureIsFilledOnlyWhereTheOpaquePicturesDrawnAfterItLeaveItToShow(string card, bool isCut)
    {
        // A white pattern of two bars, tinted, filled only in its bars, with a card over the middle of both, or under them.
        const string Bars = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'>"
            + "<rect fill='#FFF' x='10' y='10' width='80' height='30'/><rect fill='#FFF' x='10' y='60' width='80' height='30'/></svg>";
        Box(Overlay, "Ground", 800, 800, new Shape { Color = Blue });
        var lower = card == "over a card" ? Card("Card", 30, -20, -5, withArt: true) : null;

        var pattern = new VectorImage
        {
            Art = VectorArt.FromText(Bars),
            Color = Yellow,
            Covers = [[new(0.08f, 0.08f), new(0.92f, 0.08f), new(0.92f, 0.42f), new(0.08f, 0.42f)],
                [new(0.08f, 0.58f), new(0.92f, 0.58f), new(0.92f, 0.92f), new(0.08f, 0.92f)]],
        };
        Box(Overlay, "Pattern", 700, 700, pattern);
        var moving = lower ?? Card("Card", 30, -20, -5, withArt: true, alpha: card == "under a faded card" ? 0.8f : 1);
        if (card == "under a card held in a snapshot")
        {
            moving.Add(new Snapshot { IsHeld = true });
        }

        var cut = Renderer.PartsLeftUnder;
        using var shown = ShownFrames(2);
        Assert.Equal(isCut, Renderer.PartsLeftUnder > cut);
        AssertLikeFresh(shown);

        // Moved between frames drawn each onto the last, the card leaves out another part, and what it hid shows again.
        var frame = 0;
        using var moved = ShownFrames(3, () =>
        {
            if (frame++ == 2)
            {
                moving.Transform.LocalPosition += new Vector3(-150, 60, 0);
            }
        });
        AssertLikeFresh(moved);
    }

    [Theory]
    [InlineData("under a card", true)]
    [InlineData("under a faded card", false)]
    [InlineData("over a card", false)]
    public void AShadowIsDrawnOnlyWhereTheOpaquePicturesDrawnAfterItLeaveItToShow(string card, bool isCut)
    {
        // A rounded plate casting a soft drop shadow, as a card's does, turned one way, and a card turned the other way.
        var lower = card == "over a card" ? Card("Card", 20, -10, -5, withArt: true) : null;
        var plate = Box(Overlay, "Plate", 300, 400, new Shape
        {
            Color = Yellow,
            Corners = new Corners(20, 20, 20, 20),
            Shadow = Shadow.Drop(Color.Black.WithAlpha(0.6f), 9, 7),
        });
        plate.Transform.LocalEulerAngles = new Vector3(0, 0, 4);
        var moving = lower ?? Card("Card", 20, -10, -5, withArt: true, alpha: card == "under a faded card" ? 0.8f : 1);

        var cut = Renderer.ShadowsLeftUnder;
        using var shown = ShownFrames(2);
        Assert.Equal(isCut, Renderer.ShadowsLeftUnder > cut);
        AssertLikeFresh(shown);

        // Moved between frames drawn each onto the last, the card hides another part of the shadow.
        var frame = 0;
        using var moved = ShownFrames(3, () =>
        {
            if (frame++ == 2)
            {
                moving.Transform.LocalPosition += new Vector3(-120, 90, 0);
            }
        });
        AssertLikeFresh(moved);
    }

    // Opaque but for a clear margin a pixel wide, large enough for its opaque core to be all but the whole of it.
    private static readonly PixelTexture Ground = MakeGround();

    private static PixelTexture MakeGround()
    {
        const int size = 64;
        var rgba = new byte[size * size * 4];
        for (var i = 0; i < size * size; i++)
        {
            var (x, y) = (i % size, i / size);
            byte[] pixel = x is 0 or size - 1 || y is 0 or size - 1 ? [0, 0, 0, 0] : [(byte)(60 + x), 170, (byte)(90 + y), 255];
            pixel.CopyTo(rgba, i * 4);
        }

        var texture = new PixelTexture(size, size);
        texture.SetPixels(rgba);
        return texture;
    }

    // A card, its ground and the art over it, turned by so many degrees about its middle at a place.
    private SceneObject Card(string name, float x, float y, float degrees, bool withArt, bool withGround = true, float alpha = 1)
    {
        var holder = Box(Overlay, name, 300, 400);
        holder.Transform.LocalPosition = new Vector3(x, y, 0);
        holder.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        if (alpha < 1)
        {
            holder.Add(new CanvasGroup { Alpha = alpha });
        }

        if (withGround)
        {
            Box(holder, "Ground", 300, 400, new RawImage { Material = new Material { MainTexture = Ground } });
        }

        if (withArt)
        {
            Box(holder, "Art", 300, 400, new RawImage { Texture = PicturesInOnePassTests.Texture(isArt: true) });
        }

        return holder;
    }
}
