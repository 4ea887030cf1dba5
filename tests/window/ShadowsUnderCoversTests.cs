using System.Numerics;
using Engine;
using UnitTests.EngineTests;

namespace WindowTests;

/// <summary>
/// A turned rounded plate's soft shadow is drawn on OpenGL only outside what the plate and the pictures over it hide, in
/// slices cut short there: where a cut slice meets one beside it, no pixel of the shadow is left out, and every pixel is as a
/// fresh draw leaves it, but for a level of rounding.
/// </summary>
public sealed class ShadowsUnderCoversTests : CoveredPlateTest
{
    [Theory]
    [InlineData("the right edge's slice cut by the plate, the corner's below it by the card", 288.42273f, 203.83707f, 0.9113944f, 21.430626f, 11.98879f, 82.612f, 43.42032f, -10.242065f, 254.1175f, 539.36163f, 100.36363f, -48.878113f, 6.72023f)]
    [InlineData("the left edge's slice cut by the plate, the corner's below it by the card", 244.45612f, 357.16754f, 46.26673f, 23.171556f, 1.1447257f, -25.401016f, 98.11873f, 3.759676f, 267.692f, 457.3277f, -8.781555f, -60.145844f, 2.2832603f)]
    public void A_turned_plate_s_shadow_cut_around_a_card_over_it_leaves_no_pixel_out_on_opengl(string seam,
        float width, float height, float corner, float blur, float offset, float x, float y, float turn,
        float cardWidth, float cardHeight, float cardX, float cardY, float cardTurn)
    {
        using var window = OnOpenGl.OpenWindow("Shadows under covers");
        var pile = Box(Overlay, "Pile", 0, 0);
        var plate = Box(pile, "Plate", width, height, new Shape
        {
            Color = Blue,
            Corners = new Corners(corner, corner, corner, corner),
            Shadow = Shadow.Drop(Color.Black.WithAlpha(0.6f), blur, offset),
        });
        plate.Transform.LocalPosition = new Vector3(x, y, 0);
        plate.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        var card = Box(pile, "Card", cardWidth, cardHeight, new RawImage { Texture = Opaque });
        card.Transform.LocalPosition = new Vector3(cardX, cardY, 0);
        card.Transform.LocalEulerAngles = new Vector3(0, 0, cardTurn);

        var leftUnder = Renderer.ShadowsLeftUnder;
        var (shown, fresh) = OnOpenGl.ShownAndFresh(window, OnOpenGl.Screen, frames: 1);
        using (shown)
        using (fresh)
        {
            Assert.True(Renderer.ShadowsLeftUnder > leftUnder);
            OnOpenGl.AssertWithinALevel(shown, fresh, $"a fresh draw, {seam},");
        }
    }
}
