using System.Numerics;
using Engine;
using SkiaSharp;
using UnitTests.EngineTests;

namespace WindowTests;

/// <summary>
/// An upright card that moved into place is smoothed at its edges in the frame that first shows it there. Cut to the bands
/// that an upright card over it leaves, it is painted once in each band: every band lays its edges as the first did, and a
/// fresh draw of the same moment lays them so too, but for a level of rounding.
/// </summary>
public sealed class CardsCutUnderCoversTests : CoveredPlateTest
{
    [Theory]
    [InlineData("a turned plate under both, on OpenGL", true, 437.6366f, 461.15347f, 47.44003f, 4.505786f, 4.500099f, 77.29895f, 68.85625f, 5.1413784f, 370.0043f, 372.00787f, 37.936005f, 62.137268f, 343.20123f, 439.4846f, 76.66243f, -38.609566f)]
    [InlineData("a turned plate under both, on the CPU", false, 437.6366f, 461.15347f, 47.44003f, 4.505786f, 4.500099f, 77.29895f, 68.85625f, 5.1413784f, 370.0043f, 372.00787f, 37.936005f, 62.137268f, 343.20123f, 439.4846f, 76.66243f, -38.609566f)]
    [InlineData("an upright plate with no shadow under both, on OpenGL", true, 265.77954f, 542.2346f, 32.0063f, 0f, 0f, 38.708008f, -72.86502f, 0f, 357.2784f, 490.99765f, 78.25133f, -48.78224f, 339.52783f, 507.5591f, -56.904243f, -143.95255f)]
    [InlineData("an upright plate with no shadow under both, on the CPU", false, 265.77954f, 542.2346f, 32.0063f, 0f, 0f, 38.708008f, -72.86502f, 0f, 357.2784f, 490.99765f, 78.25133f, -48.78224f, 339.52783f, 507.5591f, -56.904243f, -143.95255f)]
    public void A_card_cut_under_a_card_over_it_is_smoothed_alike_in_every_band(string scene, bool onGpu,
        float width, float height, float corner, float blur, float offset, float x, float y, float turn,
        float cardWidth, float cardHeight, float cardX, float cardY, float overWidth, float overHeight, float overX, float overY)
    {
        var pile = Box(Overlay, "Pile", 0, 0);
        var plate = Box(pile, "Plate", width, height, new Shape
        {
            Color = Blue,
            Corners = new Corners(corner, corner, corner, corner),
            Shadow = blur > 0 ? Shadow.Drop(Color.Black.WithAlpha(0.6f), blur, offset) : default,
        });
        plate.Transform.LocalPosition = new Vector3(x, y, 0);
        plate.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        Box(pile, "Card", cardWidth, cardHeight, new RawImage { Texture = Opaque }).Transform.LocalPosition = new Vector3(cardX, cardY, 0);
        Box(pile, "Over", overWidth, overHeight, new RawImage { Texture = Opaque }).Transform.LocalPosition = new Vector3(overX, overY, 0);

        // Live, a card drawn for the first time where it lies is not at rest.
        Renderer.IsLive = true;
        var cut = Renderer.CutUnderCovers;
        var (shown, fresh) = onGpu ? OnGpu() : OnCpu();
        using (shown)
        using (fresh)
        {
            Assert.True(Renderer.CutUnderCovers > cut);
            OnOpenGl.AssertWithinALevel(shown, fresh, $"a fresh draw of {scene}");
        }
    }

    private static (SKBitmap Shown, SKBitmap Fresh) OnGpu()
    {
        using var window = OnOpenGl.OpenWindow("Cards cut under covers");
        return OnOpenGl.ShownAndFresh(window, OnOpenGl.Screen, frames: 1);
    }

    private static (SKBitmap Shown, SKBitmap Fresh) OnCpu()
    {
        var (shown, fresh) = (new SKBitmap(OnOpenGl.Screen), new SKBitmap(OnOpenGl.Screen));
        using (var surface = SKSurface.Create(shown.Info, shown.GetPixels()))
        {
            Renderer.Draw(surface.Canvas, shown.Width, shown.Height);
        }

        using (var surface = SKSurface.Create(fresh.Info, fresh.GetPixels()))
        {
            Renderer.DrawFresh(surface.Canvas, fresh.Width, fresh.Height);
        }

        return (shown, fresh);
    }
}
