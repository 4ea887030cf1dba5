using System;
using System.Numerics;
using Engine;
using SkiaSharp;
using UnitTests.EngineTests;

namespace WindowTests;

/// <summary>
/// A turned shape, the darkening or the shadow of a card in a pile, painted on OpenGL only in the bands of whole pixels that
/// the opaque card laid over it leaves: every pixel as a fresh draw there, which paints it whole, leaves it.
/// </summary>
public sealed class TurnedShapesUnderCoversTests : CoveredPlateTest
{
    private static readonly Color Ink = new(0.1f, 0.05f, 0.2f);

    [Theory]
    [InlineData("a darkening under a turned card", true)]
    [InlineData("a darkening under an upright card", true)]
    [InlineData("a shadowed plate under a turned card", true)]
    [InlineData("a darkening under a faded card", false)]
    [InlineData("a darkening over the card", false)]
    public void A_turned_shape_painted_only_outside_the_opaque_cards_drawn_after_it_is_on_opengl_pixel_for_pixel_as_a_fresh_draw(
        string layout, bool isCut)
    {
        using var window = OnOpenGl.OpenWindow("Turned shapes");
        var isOver = layout.Contains("over the card", StringComparison.Ordinal);
        if (isOver)
        {
            Card(layout);
        }

        var under = Box(Overlay, "Under", 600, 800, layout.Contains("shadowed", StringComparison.Ordinal)
            ? new Shape { Color = Ink, Corners = new Corners(36, 36, 36, 36), Shadow = Shadow.Drop(Color.Black.WithAlpha(0.5f), 18, 8) }
            : new Shape { Color = Ink.WithAlpha(0.3f), Corners = new Corners(36, 36, 36, 36) });
        under.Transform.LocalPosition = new Vector3(-30, 10, 0);
        under.Transform.LocalEulerAngles = new Vector3(0, 0, 6.5f);
        if (!isOver)
        {
            Card(layout);
        }

        var cut = Renderer.CutUnderCovers;
        var (shown, fresh) = OnOpenGl.ShownAndFresh(window, OnOpenGl.Screen, frames: 2);
        using (shown)
        using (fresh)
        {
            Assert.Equal(isCut, Renderer.CutUnderCovers > cut);
            Assert.Equal(0, Differences(shown, fresh, tolerance: 0));
        }
    }

    // The card lies a little aside of the shape, turned the other way unless it is upright.
    private void Card(string layout)
    {
        var card = Box(Overlay, "Card", 600, 800, new RawImage { Texture = Opaque });
        card.Transform.LocalPosition = new Vector3(10, -10, 0);
        card.Transform.LocalEulerAngles = new Vector3(0, 0, layout.Contains("upright", StringComparison.Ordinal) ? 0 : -2.5f);
        if (layout.Contains("faded", StringComparison.Ordinal))
        {
            card.Add(new CanvasGroup { Alpha = 0.8f });
        }
    }
}
