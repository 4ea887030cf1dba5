/*
 * Draws one picture at a time through 24 moving frames and compares the covers that the renderer
 * reports with the pixels it painted in the same frame. Lay builds the scene for a case and
 * returns the action that poses it; the test poses and draws frame 0 until the texture is decoded,
 * then for each later frame poses, steps, draws and reads the covers. AssertOpaque walks the
 * claimed pixels, and CardFace makes a picture whose colours give away any ground showing through.
 * The order matters, since the covers are those of the last frame drawn.
 */
using System;
using System.Numerics;
using System.Threading;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>
/// What the pictures drawn later in a frame claim to hide, they paint wholly opaque in that frame: each picture is drawn alone
/// over a blue ground, its opaque body red, and every pixel inside its cover must come out with none of the ground's blue.
/// </summary>
public sealed class CoverPaintTests : DrawingTest
{
    /// <summary>
    /// The face's size both in pixels of its PNG and in canvas units at a scale of 1.
    /// </summary>
    private const int FaceWidth = 300;
    private const int FaceHeight = 400;

    public CoverPaintTests() =>
        new SceneObject("Camera", new Camera { Background = Blue }).Transform.Position = new(0, 0, -10);

    [Theory]
    [InlineData("a face upright at a fractional place and scale")]
    [InlineData("a face turned by 9 degrees at a fractional scale")]
    [InlineData("a face turning while it shrinks and moves")]
    [InlineData("a face drawn through a cut of its texture")]
    [InlineData("a face fitted to cover a wider box")]
    [InlineData("a face decoded at one size and shown at once at another")]
    [InlineData("a face drawn through its material, turned")]
    [InlineData("a face let go and read again while it turns")]
    [InlineData("a held card flying in while its scale, place and turn tween")]
    public void Every_pixel_that_a_cover_claims_is_painted_opaque_by_its_own_picture_in_that_frame(string what)
    {
        var texture = (EncodedTexture)Texture.Decode(CardFace())!;
        var frames = Lay(what, texture);
        Renderer.IsLive = true;
        // The surface draws straight into this bitmap's memory, so GetPixel reads each frame
        // without a copy being taken.
        using var shown = new SKBitmap(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels());

        // Settled first at the first frame's pose, so that the face is read at that size.
        frames(0);
        // Steps of zero length keep the game's time still while frames are drawn over and over,
        // until one is complete and the texture is decoded. After twenty seconds without that the
        // test fails.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                GameLoop.Step(0);
                Renderer.Draw(surface.Canvas, shown.Width, shown.Height);
                return Renderer.WasLastFrameComplete && texture.IsDecoded;
            },
            TimeSpan.FromSeconds(20)));

        // Counted after settling, so that only pictures taken during the checked frames can
        // satisfy the last assertion.
        var (checkedPixels, taken) = (0, Renderer.PicturesTaken);
        for (var frame = 1; frame <= 24; frame++)
        {
            frames(frame);
            GameLoop.Step(1 / 60f);
            Renderer.Draw(surface.Canvas, shown.Width, shown.Height);
            // The corner must still show the bare ground. Were the ground not blue there, a pixel
            // without blue would prove nothing about the cover.
            Assert.Equal(new SKColor(0, 0, 255), shown.GetPixel(0, 0));
            foreach (var (_, outline, pixels, within) in Renderer.LaterCoversLastFrame)
            {
                checkedPixels += AssertOpaque(shown, outline, pixels, within, $"{what}, frame {frame}");
            }
        }

        // A renderer that claimed no covers at all would pass every check in the loop, so at least
        // one pixel must have been checked.
        Assert.True(checkedPixels > 0, "No cover was found.");
        Assert.True(!what.Contains("held", StringComparison.Ordinal) || Renderer.PicturesTaken > taken, "No picture of the card was taken.");
    }

    // Lays the case's picture and gives what moves it before each frame.
    private Action<int> Lay(string what, EncodedTexture texture)
    {
        var face = new RawImage { Texture = texture };
        switch (what)
        {
            case "a face upright at a fractional place and scale":
                {
                    var box = Box(Overlay, "Face", FaceWidth, FaceHeight, face);
                    return frame =>
                    {
                        // From frame 1 to 24 the place creeps from -123.08 to -116.41 and the
                        // scale from 0.8168 to 0.8881, so the edges fall at ever different
                        // fractions of a pixel.
                        box.Transform.LocalPosition = new Vector3(-123.37f + (frame * 0.29f), 41.61f - (frame * 0.17f), 0);
                        box.Transform.LocalScale = new Vector3(0.8137f + (frame * 0.0031f));
                    };
                }

            case "a face turned by 9 degrees at a fractional scale":
                {
                    var box = Box(Overlay, "Face", FaceWidth, FaceHeight, face);
                    return frame =>
                    {
                        box.Transform.LocalPosition = new Vector3(211.43f + (frame * 0.37f), -17.29f, 0);
                        box.Transform.LocalScale = new Vector3(0.6713f);
                        // The turn jumps by 17.7 degrees between frames, so a cover kept from the
                        // frame before would claim pixels that the face has left.
                        box.Transform.LocalEulerAngles = new Vector3(0, 0, frame % 2 == 0 ? 9 : -8.7f);
                    };
                }

            case "a face turning while it shrinks and moves":
                {
                    var box = Box(Overlay, "Face", FaceWidth, FaceHeight, face);
                    return frame =>
                    {
                        box.Transform.LocalPosition = new Vector3(-300 + (frame * 13.7f), 100 - (frame * 5.3f), 0);
                        box.Transform.LocalScale = new Vector3(1.1f - (frame * 0.021f));
                        // The turn passes through almost upright: 0.52 degrees at frame 16 and
                        // -0.01 at frame 17.
                        box.Transform.LocalEulerAngles = new Vector3(0, 0, 9 - (frame * 0.53f));
                    };
                }

            case "a face drawn through a cut of its texture":
                {
                    // The cut starts 21 pixels in from the side and 20 along the height, beyond
                    // the clear rim of 6, so here the face is opaque right up to its edges.
                    face.UvRect = new Rect(0.07f, 0.05f, 0.81f, 0.87f);
                    var box = Box(Overlay, "Face", FaceWidth, FaceHeight, face);
                    return frame =>
                    {
                        box.Transform.LocalPosition = new Vector3(37.7f, -61.3f + (frame * 0.41f), 0);
                        box.Transform.LocalScale = new Vector3(0.7391f);
                        box.Transform.LocalEulerAngles = new Vector3(0, 0, -3.7f - (frame * 0.2f));
                    };
                }

            case "a face fitted to cover a wider box":
                {
                    face.Fit = Fit.Cover;
                    // The box is 480 by 360. To cover it the face grows 1.6 times to 480 by 640,
                    // and 280 of its height falls outside.
                    var box = Box(Overlay, "Face", FaceWidth * 1.6f, FaceHeight * 0.9f, face);
                    return frame =>
                    {
                        box.Transform.LocalPosition = new Vector3(-41.3f, 12.9f, 0);
                        box.Transform.LocalScale = new Vector3(0.6317f + (frame * 0.004f));
                        box.Transform.LocalEulerAngles = new Vector3(0, 0, 4.3f + (frame * 0.1f));
                    };
                }

            case "a face drawn through its material, turned":
                {
                    // The texture comes in through the material alone; the shared face is left out
                    // of the scene.
                    var ground = new RawImage { Material = new Engine.Material { MainTexture = texture } };
                    var box = Box(Overlay, "Ground", FaceWidth, FaceHeight, ground);
                    return frame =>
                    {
                        box.Transform.LocalPosition = new Vector3(-71.3f + (frame * 0.61f), 33.7f, 0);
                        box.Transform.LocalScale = new Vector3(0.5531f);
                        box.Transform.LocalEulerAngles = new Vector3(0, 0, 7.9f - (frame * 0.3f));
                    };
                }

            case "a face let go and read again while it turns":
                {
                    var box = Box(Overlay, "Face", FaceWidth, FaceHeight, face);
                    return frame =>
                    {
                        // Lets the texture go at frames 3, 9, 15 and 21, before the step and the
                        // draw, so whatever is claimed while it is being read again is checked
                        // too.
                        if (frame % 6 == 3)
                        {
                            texture.Unload();
                        }

                        box.Transform.LocalPosition = new Vector3(-19.3f, 23.1f + (frame * 0.7f), 0);
                        box.Transform.LocalScale = new Vector3(0.6f + (frame * 0.013f));
                        box.Transform.LocalEulerAngles = new Vector3(0, 0, -9 + (frame * 0.4f));
                    };
                }

            case "a face decoded at one size and shown at once at another":
                {
                    var box = Box(Overlay, "Face", FaceWidth, FaceHeight, face);
                    return frame =>
                    {
                        // Read at its full size, then shown smaller and larger by turns, each frame a new size.
                        box.Transform.LocalScale = new Vector3(frame == 0 ? 1.2f : frame % 2 == 0 ? 0.3713f : 1.7311f);
                        box.Transform.LocalPosition = new Vector3(17.31f * frame, -9.7f, 0);
                        box.Transform.LocalEulerAngles = new Vector3(0, 0, frame == 0 ? 0 : 6.1f);
                    };
                }

            case "a held card flying in while its scale, place and turn tween":
                {
                    // The card is 40 larger than the face each way, which leaves a clear margin of
                    // 20 around it that no cover may claim.
                    var card = Box(Overlay, "Card", FaceWidth + 40, FaceHeight + 40, new Snapshot { IsHeld = true, LargestScale = 1.25f });
                    // The plate shows in the face's clear rim and has blue in it, so a claim
                    // reaching past the face's red body fails there as well.
                    Box(card, "Plate", FaceWidth, FaceHeight, new Shape { Color = new Color(0.29f, 0.08f, 0.55f), Corners = new Corners(20, 20, 20, 20) });
                    Box(card, "Face", FaceWidth, FaceHeight, face);
                    return frame =>
                    {
                        var t = MathF.Min(frame / 20f, 1);
                        // Starts fast and slows down: at frame 10, t is 0.5 and eased 0.75, which
                        // gives a turn of 2.25 degrees. From frame 20 the card rests upright at a
                        // scale of 0.9713, so the last frames check it standing still.
                        var eased = 1 - ((1 - t) * (1 - t));
                        card.Transform.LocalPosition = new Vector3(-600 + (eased * 437.37f), -300 + (eased * 251.13f), 0);
                        card.Transform.LocalScale = new Vector3(0.4f + (eased * 0.5713f));
                        card.Transform.LocalEulerAngles = new Vector3(0, 0, 9 * (1 - eased));
                    };
                }

            default:
                // A case whose name matches no label fails here instead of passing with nothing
                // drawn.
                throw new ArgumentException(what);
        }
    }

    // Every pixel that the cover claims shows the picture alone; gives how many there are.
    private static int AssertOpaque(SKBitmap shown, Vector2[] outline, SKRectI pixels, SKRectI within, string what)
    {
        var count = 0;
        foreach (var (x, y) in CoverClaims.Pixels(outline, pixels, within, shown.Width, shown.Height))
        {
            count++;
            var pixel = shown.GetPixel(x, y);
            // Green is left out because the body's shading varies it. A body pixel only 99% opaque
            // would come out with red 252 and blue 3, and fail on both.
            Assert.True(pixel is { Red: byte.MaxValue, Blue: 0 }, $"{what}: the cover claims pixel {x},{y}, where the ground shows through: {pixel}.");
        }

        return count;
    }

    // A card's face as the stacks draw it: an opaque body with rounded corners, in a clear rim of a few pixels. The body is red
    // shaded in green alone, so that over the blue ground a pixel it leaves less than opaque loses red and gains blue.
    private static byte[] CardFace()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(FaceWidth, FaceHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var body = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(FaceWidth, FaceHeight), [new SKColor(255, 0, 0), new SKColor(255, 255, 0), new SKColor(255, 90, 0)], SKShaderTileMode.Clamp)
            };
            // The body stops 6 pixels short of each side, so a cover as large as the whole texture
            // would claim clear pixels and be caught.
            canvas.DrawRoundRect(new SKRect(6, 6, FaceWidth - 6, FaceHeight - 6), 22, 22, body);
        }

        // PNG loses nothing, so the body's red is still exactly 255 after decoding, as the check
        // needs.
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
