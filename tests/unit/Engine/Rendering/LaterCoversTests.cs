using System;
using System.Collections.Generic;
using System.Threading;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>Where the opaque pictures drawn later in a frame hide what is drawn before them.</summary>
public sealed class LaterCoversTests : DrawingTest
{
    public LaterCoversTests() => OnALightGround();

    [Fact]
    public void APictureArrivingWhileAFrameIsDrawnShowsFromTheNextAndTheFrameDrawsTheOneItsCoversWereFoundFrom()
    {
        // An animation opaque red at first and then clear, over a green plate that it hides while it is red.
        var clip = AnimatedTexture.Open(RedThenClearGif(32))!;
        Box(Overlay, "Plate", 900, 900, new Shape { Color = Green });
        var slow = new Slow();
        Box(Overlay, "Slow", 10, 10, slow).Transform.AnchoredPosition = new(-600, -600);
        Box(Overlay, "Clip", 800, 800, new RawImage { Texture = clip });
        Renderer.IsLive = true;
        using var shown = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels());
        var middle = () => shown.GetPixel(Screen.Width / 2, Screen.Height / 2);
        DrawUntilComplete(surface);
        Assert.Equal(SKColors.Red, middle());

        // The clear frame is asked for as the frame's covers are found, and is composed while something drawn before the
        // animation takes its time: the frame still draws the red one, under which it left the plate out.
        clip.Time = 0.15f;
        slow.Wait = TimeSpan.FromMilliseconds(300);
        Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
        slow.Wait = TimeSpan.Zero;
        Assert.Equal(SKColors.Red, middle());
        Assert.Contains("RawImage Overlay/Clip showing a picture of 32 x 32", Renderer.StoodInLastFrame);

        // The next frame shows the clear one, and the plate through it.
        GameLoop.Step(0);
        Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
        Assert.Equal(new SKColor(0, 255, 0), middle());
        AssertLikeFresh(shown);
    }

    [Fact]
    public void AFrameInWhichACoversPictureStandsInIsComparedOutsideThatPicturesPlace()
    {
        // The animation hides the plate while it is red; its clear frame is asked for as the covers are found, and stands in
        // for the frame drawn then.
        var clip = AnimatedTexture.Open(RedThenClearGif(32))!;
        Box(Overlay, "Plate", 900, 900, new Shape { Color = Green });
        Box(Overlay, "Clip", 800, 800, new RawImage { Texture = clip });
        Renderer.IsLive = true;
        using var shown = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels());
        DrawUntilComplete(surface);
        clip.Time = 0.15f;
        Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
        Assert.Equal(["RawImage Overlay/Clip showing a picture of 32 x 32"], Renderer.StoodInLastFrame);

        // Only the animation's own pixels are let pass, and the rest of the frame, the plate's rim around it, is compared.
        var (low, high) = (OnScreen(-400, -400), OnScreen(400, 400));
        var place = SKRectI.Round(new SKRect(low.X, Screen.Height - high.Y, high.X, Screen.Height - low.Y));
        var where = Assert.Single(Renderer.StoodInWhereLastFrame);
        Assert.True(SKRectI.Inflate(place, 1, 1).Contains(where) && where.Contains(SKRectI.Inflate(place, -1, -1)), $"{where} is not {place}.");
        Assert.True(UnlikeFresh(shown, outsideStandIns: true).IsNone);
    }

    // Draws live frames until one lacks nothing and shows no stand-in.
    private static void DrawUntilComplete(SKSurface surface) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            GameLoop.Step(0);
            Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
            return Renderer.WasLastFrameComplete;
        },
        TimeSpan.FromSeconds(10)));

    // Takes its time whenever it is drawn.
    private sealed class Slow : Graphic
    {
        public TimeSpan Wait { get; set; }

        internal override void Paint(Painter painter) => Thread.Sleep(Wait);
    }

    /// <summary>
    /// A square animation of two frames a tenth of a second each: opaque red, then wholly clear. Its codes are written
    /// uncompressed, the table cleared after every two pixels, so that they keep their width.
    /// </summary>
    private static byte[] RedThenClearGif(int side)
    {
        const int Clear = 4;
        const int End = 5;
        List<byte> gif = [.. "GIF89a"u8, (byte)side, 0, (byte)side, 0, 0x81, 0, 0, 0xFF, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];
        void Frame(byte disposal, bool isClear, byte index)
        {
            gif.AddRange([0x21, 0xF9, 4, (byte)((disposal << 2) | (isClear ? 1 : 0)), 10, 0, index, 0]);
            gif.AddRange([0x2C, 0, 0, 0, 0, (byte)side, 0, (byte)side, 0, 0, 2]);
            List<byte> codes = [];
            var (bits, count) = (0, 0);
            void Code(int code)
            {
                bits |= code << count;
                for (count += 3; count >= 8; count -= 8, bits >>= 8)
                {
                    codes.Add((byte)bits);
                }
            }

            for (var pixel = 0; pixel < side * side; pixel += 2)
            {
                Code(Clear);
                Code(index);
                Code(index);
            }

            Code(End);
            if (count > 0)
            {
                codes.Add((byte)bits);
            }

            for (var at = 0; at < codes.Count; at += 255)
            {
                var block = codes.GetRange(at, Math.Min(255, codes.Count - at));
                gif.Add((byte)block.Count);
                gif.AddRange(block);
            }

            gif.Add(0);
        }

        // The red frame is cleared away before the next is laid, which leaves its clear pixels clear.
        Frame(disposal: 2, isClear: false, index: 0);
        Frame(disposal: 1, isClear: true, index: 3);
        gif.Add(0x3B);
        return [.. gif];
    }
}
