using System;
using System.Linq;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.DashboardTests;

/// <summary>
/// A real card flying in, drawn from its held picture, claims as covered only pixels that it paints wholly: each frame is
/// drawn on two grounds, and no claimed pixel may show either.
/// </summary>
public sealed class CardCoverTests : CardTest
{
    private readonly Camera _camera = new() { Background = new Color(0, 0, 0) };

    public CardCoverTests() => new SceneObject("Camera", _camera).Transform.Position = new(0, 0, -10);

    [Theory]
    [InlineData(Keeper, 0f)]
    [InlineData(Stadium, 9f)]
    [InlineData(Defender, -6.3f)]
    public void A_card_flying_in_claims_only_pixels_that_it_paints_opaque(long id, float turn)
    {
        var card = Card(Info(id));
        card.LargestFaceScale = 1.25f;
        LoadPictures();
        Renderer.IsLive = true;
        var info = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var onBlack = new SKBitmap(info);
        using var onWhite = new SKBitmap(info);
        using var black = SKSurface.Create(info, onBlack.GetPixels());
        using var onWhiteAgain = new SKBitmap(info);
        using var white = SKSurface.Create(info, onWhite.GetPixels());
        using var whiteAgain = SKSurface.Create(info, onWhiteAgain.GetPixels());
        var (claimed, steady, taken) = (0, 0, Renderer.PicturesTaken);
        for (var frame = 0; frame <= 30; frame++)
        {
            // As a card flies in from a pack: it grows, moves and turns to rest, each step off the pixels.
            var eased = 1 - MathF.Pow(1 - MathF.Min(frame / 24f, 1), 2);
            card.Go.Transform.LocalPosition = new Vector3(-700 + (eased * 613.37f), -350 + (eased * 281.71f), 0);
            card.Go.Transform.LocalScale = new Vector3(0.3f + (eased * 0.6313f));
            card.Go.Transform.LocalEulerAngles = new Vector3(0, 0, (turn * (1 - eased)) + (turn / 3));
            RunFrames();

            // Drawn on black, on white, on black and on white again: the covers of the first draw on white are checked
            // against the draw on black after it. Between draws a picture can change what they show: one made on another
            // thread arrives whenever it is done, and a card's picture, once taken, is drawn from in the next draw. Such a
            // change stays, so where the two draws on black agree, or the two on white, nothing changed between the middle
            // two, and only the ground tells them apart. A frame in which both pairs differ is passed over.
            _camera.Background = new Color(0, 0, 0);
            Renderer.Draw(black.Canvas, info.Width, info.Height);
            var blackBefore = onBlack.Bytes;
            _camera.Background = new Color(1, 1, 1);
            Renderer.Draw(white.Canvas, info.Width, info.Height);
            var covers = Renderer.LaterCoversLastFrame.ToArray();
            _camera.Background = new Color(0, 0, 0);
            Renderer.Draw(black.Canvas, info.Width, info.Height);
            _camera.Background = new Color(1, 1, 1);
            Renderer.Draw(whiteAgain.Canvas, info.Width, info.Height);
            if (!blackBefore.AsSpan().SequenceEqual(onBlack.Bytes) && !onWhite.Bytes.AsSpan().SequenceEqual(onWhiteAgain.Bytes))
            {
                continue;
            }

            steady++;
            foreach (var (_, outline, pixels, within) in covers)
            {
                claimed += AssertPaintedWhole(onBlack, onWhite, outline, pixels, within, $"frame {frame}");
            }
        }

        Assert.True(steady >= 10 && claimed > 0, $"The card laid no cover in the {steady} frames drawn steadily.");
        Assert.True(Renderer.PicturesTaken > taken, "No picture of the card was taken.");
    }

    // Every pixel that a cover claims is the same on both grounds; gives how many there are.
    private static int AssertPaintedWhole(SKBitmap onBlack, SKBitmap onWhite, Vector2[] outline, SKRectI pixels, SKRectI within, string what)
    {
        var count = 0;
        foreach (var (x, y) in UnitTests.EngineTests.CoverClaims.Pixels(outline, pixels, within, onBlack.Width, onBlack.Height))
        {
            count++;
            var (one, other) = (onBlack.GetPixel(x, y), onWhite.GetPixel(x, y));
            Assert.True(one == other, $"{what}: the cover claims pixel {x},{y}, where the ground shows: {one} on black, {other} on white.");
        }

        return count;
    }
}
