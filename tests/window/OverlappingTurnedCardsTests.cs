using System;
using System.Numerics;
using Engine;
using UnitTests.EngineTests;

namespace WindowTests;

/// <summary>
/// A turned card under another turned card laid over part of it is filled on OpenGL only outside what the upper one hides,
/// in pieces and a smoothed strip along its edges: where they meet, no pixel is left to neither, and every pixel is as a fresh
/// draw there leaves it, but for a level of the strip's smoothing.
/// </summary>
public sealed class OverlappingTurnedCardsTests : CoveredPlateTest
{
    [Theory]
    [InlineData("over a shadowed plate, moving, drawn in part", -40, 10, 5.5f, 60, 10, -3)]
    [InlineData("over a shadowed plate, moving, drawn whole", -40, 10, 5.5f, 60, 10, -3)]
    [InlineData("moving, drawn in part", -40, 10, 5.5f, 60, 10, -3)]
    [InlineData("at rest, the lower one's edge cut far from the upper one", -23.234484f, 14.369264f, 0.2645235f, 65.243454f, 19.479904f, 1.9331017f)]
    [InlineData("at rest, both turned the same way", -37.971603f, 10.773701f, 6.807681f, 80.46328f, 43.985584f, 7.682253f)]
    public void A_turned_card_filled_around_the_turned_card_over_it_leaves_no_pixel_unpainted_on_opengl(string layout,
        float lowerX, float lowerY, float lowerAngle, float upperX, float upperY, float upperAngle)
    {
        using var window = OnOpenGl.OpenWindow("Overlapping cards");
        var pile = Box(Overlay, "Pile", 0, 0);
        if (layout.Contains("plate", StringComparison.Ordinal))
        {
            var plate = Box(pile, "Plate", 420, 560, new Shape { Color = Blue, Corners = new Corners(30, 30, 30, 30), Shadow = Shadow.Drop(Color.Black.WithAlpha(0.5f), 18, 8) });
            plate.Transform.LocalEulerAngles = new Vector3(0, 0, -4);
        }

        foreach (var (x, y, angle) in (ReadOnlySpan<(float, float, float)>)[(lowerX, lowerY, lowerAngle), (upperX, upperY, upperAngle)])
        {
            var card = Box(pile, "Card", 400, 540, new RawImage { Texture = Opaque });
            card.Transform.LocalPosition = new Vector3(x, y, 0);
            card.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        }

        var isMoving = layout.Contains("moving", StringComparison.Ordinal);
        var fills = Renderer.UncoveredFills;
        var (shown, fresh) = OnOpenGl.ShownAndFresh(window, OnOpenGl.Screen, frames: isMoving ? 4 : 1,
            () => pile.Transform.LocalPosition += isMoving ? new Vector3(23.3f, -7.1f, 0) : Vector3.Zero,
            holdsLastFrame: layout.Contains("in part", StringComparison.Ordinal));
        using (shown)
        using (fresh)
        {
            Assert.True(Renderer.UncoveredFills > fills);
            OnOpenGl.AssertWithinALevel(shown, fresh, "a fresh draw");
        }
    }
}
