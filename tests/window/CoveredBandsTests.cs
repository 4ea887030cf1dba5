using System;
using Engine;
using SkiaSharp;
using UnitTests.EngineTests;

namespace WindowTests;

/// <summary>
/// A plate drawn on OpenGL only in the bands of whole pixels that the upright covers drawn after it leave: there its curves
/// and strokes too are cut, and every pixel is as a fresh draw on OpenGL leaves it.
/// </summary>
public sealed class CoveredBandsTests : CoveredPlateTest
{

    [Theory]
    [InlineData("a held solid page over the edge of a rounded plate")]
    [InlineData("a held solid page over the edge of a stroked plate")]
    [InlineData("a picture over the edge of a plate whose shadow reaches under it")]
    [InlineData("a picture over the smoothed edge of a plate off the pixels")]
    public void A_plate_cut_to_the_bands_that_covers_leave_is_drawn_on_opengl_pixel_for_pixel_as_a_fresh_draw_there(string cover)
    {
        using var window = OnOpenGl.OpenWindow("Bands");
        Lay(Overlay, cover);
        var cut = Renderer.CutUnderCovers;
        var (shown, fresh) = OnOpenGl.ShownAndFresh(window, OnOpenGl.Screen, frames: 3);
        using (shown)
        using (fresh)
        {
            Assert.True(Renderer.CutUnderCovers > cut);
            Assert.Equal(0, Differences(shown, fresh, tolerance: 0));
        }
    }

    // The plate moves under the cover from frame to frame, each drawn onto the last, leaving the ground to show where it lay.
    [Theory]
    [InlineData("a picture over the plate")]
    [InlineData("a held solid page over the plate")]
    public void The_ground_filled_only_outside_the_covers_in_frames_drawn_in_part_is_on_opengl_pixel_for_pixel_as_a_fresh_draw_there(string cover)
    {
        using var window = OnOpenGl.OpenWindow("Ground");
        Lay(Overlay, cover);
        var plate = World.Find("Plate")!;
        var cut = Renderer.GroundsCut;
        var (shown, fresh) = OnOpenGl.ShownAndFresh(window, OnOpenGl.Screen, frames: 4,
            () => plate.Transform.LocalPosition += new System.Numerics.Vector3(40, 10, 0), holdsLastFrame: true);
        using (shown)
        using (fresh)
        {
            Assert.True(Renderer.GroundsCut > cut);
            Assert.Equal(0, Differences(shown, fresh, tolerance: 0));
        }
    }
}
