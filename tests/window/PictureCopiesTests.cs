using System.Numerics;
using Desktop.Window;
using Engine;
using SkiaSharp;
using UnitTests.EngineTests;

namespace WindowTests;

/// <summary>Pictures of snapshots taken on OpenGL, copied into textures of their own where the driver draws on the CPU.</summary>
public sealed class PictureCopiesTests : DrawingTest
{
    private static readonly SKImageInfo Info = new(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul);

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_picture_taken_on_a_driver_that_draws_on_the_cpu_is_copied_at_the_next_frame_shown_and_only_once(bool hasGraphicsCard,
        bool isCopied)
    {
        using var window = GameWindow.Open(new WindowOptions("Copies", Size: (320, 180)));
        Assert.True(window.UsesOpenGl, "OpenGL is not available on this display.");
        var copies = new PictureCopies();
        var snapshot = new Snapshot();
        SKImage? picture = null;
        window.Present((canvas, _, _) =>
        {
            using var surface = SKSurface.Create(canvas.Context, false, Info)!;
            surface.Canvas.Clear(SKColors.Crimson);
            picture = copies.PictureOf(surface, snapshot, hasGraphicsCard);
            snapshot.Keep(picture, SKMatrix.Identity, canvas.Context!.Handle, new Snapshot.Taken(0, Vector2.One, true, true), []);
        });

        // A frame captured on the CPU in between leaves the copy to the next one shown.
        using (var cpu = new SKBitmap(Info))
        using (var cpuCanvas = new SKCanvas(cpu))
        {
            Assert.False(copies.CopyAll(cpuCanvas));
        }

        var (copied, again) = (false, true);
        window.Present((canvas, _, _) => (copied, again) = (copies.CopyAll(canvas), copies.CopyAll(canvas)));

        // The copy takes the place of the picture, which is let go.
        Assert.Equal((isCopied, false), (copied, again));
        Assert.Equal(isCopied, picture!.Handle == 0);
        Assert.True(snapshot.HasPicture);
    }
}
