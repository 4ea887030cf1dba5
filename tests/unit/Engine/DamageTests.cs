using System;
using System.Numerics;
using System.Threading;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>Frames drawn onto a surface that keeps the last one, where only what changed is drawn again.</summary>
public sealed class DamageTests : DrawingTest
{
    private static readonly SKColor Mark = new(255, 0, 255);
    private const int AlongTheCut = 40;

    private readonly Camera _camera = new() { Background = Green };

    public DamageTests() => new SceneObject("Camera", _camera).Transform.Position = new(0, 0, -10);

    [Theory]
    [InlineData("moved")]
    [InlineData("recoloured")]
    [InlineData("taken away")]
    [InlineData("added")]
    [InlineData("given a new text")]
    [InlineData("sent behind the other")]
    [InlineData("faded")]
    [InlineData("grown")]
    public void AFrameDrawnInPartLooksAsOneDrawnWhole(string change)
    {
        var (red, blue, label) = Scene();
        using var kept = new KeptSurface();
        kept.Draw();
        kept.Draw();

        // The far corner is left alone by a frame drawn in part, and its mark stays.
        kept.Bitmap.SetPixel(0, 0, Mark);
        switch (change)
        {
            case "moved":
                red.Transform.AnchoredPosition += new Vector2(60, 25);
                break;
            case "recoloured":
                blue.Color = Yellow;
                break;
            case "taken away":
                blue.Owner.IsActive = false;
                break;
            case "added":
                Box(Overlay, "New", 70, 70, new Shape { Color = Yellow }).Transform.AnchoredPosition = new Vector2(-200, -100);
                break;
            case "given a new text":
                label.Text = "No. 10";
                break;
            case "sent behind the other":
                blue.Owner.Transform.SendToBack();
                break;
            case "faded":
                red.Alpha = 0.4f;
                break;
            case "grown":
                blue.Transform.Size = new Vector2(260, 90);
                break;
        }

        kept.Draw();

        // On the CPU, Skia smooths an edge that a clip cuts a little differently: a few pixels along the cut differ, where
        // anything left undrawn or drawn twice would make hundreds.
        using var whole = Renderer.Capture(kept.Bitmap.Width, kept.Bitmap.Height);
        Assert.Equal(Mark, kept.Bitmap.GetPixel(0, 0));
        Assert.InRange(Differences(kept.Bitmap, whole), 1, AlongTheCut);
    }

    [Fact]
    public void SmallChangesFarFromTheRestAreDrawnApartAndWhatLiesBetweenIsLeftAlone()
    {
        var (red, _, _) = Scene();
        Vector2[] corners = [new(-900, 500), new(900, -500)];
        var stars = new Shape[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            stars[i] = new Shape { Color = Yellow };
            Box(Overlay, $"Star {i}", 30, 30, stars[i]).Transform.AnchoredPosition = corners[i];
        }

        using var kept = new KeptSurface();
        kept.Draw();
        kept.Draw();

        // Between a corner and the middle, where nothing changes, the mark stays.
        var between = (kept.Bitmap.Width / 2, kept.Bitmap.Height / 6);
        kept.Bitmap.SetPixel(between.Item1, between.Item2, Mark);
        red.Transform.AnchoredPosition += new Vector2(30, 10);
        foreach (var star in stars)
        {
            star.Color = Blue;
        }

        kept.Draw();
        using var whole = Renderer.Capture(kept.Bitmap.Width, kept.Bitmap.Height);
        Assert.Equal(Mark, kept.Bitmap.GetPixel(between.Item1, between.Item2));
        Assert.InRange(Differences(kept.Bitmap, whole), 1, AlongTheCut);
    }

    [Fact]
    public void WhatChangesNothingIsNotDrawnAgainUntilTheWholeScreenIsDueOnceMore()
    {
        Scene();
        using var kept = new KeptSurface();

        // The first frame is drawn whole, and all of it is drawn again in the next, having come to rest.
        kept.Draw();
        kept.Draw();
        var (x, y, frames) = (kept.Bitmap.Width / 2, kept.Bitmap.Height / 2, 0);
        kept.Bitmap.SetPixel(x, y, Mark);
        while (kept.Bitmap.GetPixel(x, y) == Mark && frames < 2 * Damage.FramesBetweenWholeFrames)
        {
            kept.Draw();
            frames++;
        }

        Assert.InRange(frames, Damage.FramesBetweenWholeFrames - 3, Damage.FramesBetweenWholeFrames);
    }

    [Fact]
    public void AFrameDrawnElsewhereOrOnASurfaceThatKeepsNothingHasTheNextDrawnWhole()
    {
        Scene();
        using var kept = new KeptSurface();
        kept.Draw();
        kept.Draw();

        // A capture in between is drawn whole, and its looks are no guide to what the kept surface shows.
        kept.Bitmap.SetPixel(0, 0, Mark);
        Renderer.Capture(kept.Bitmap.Width, kept.Bitmap.Height).Dispose();
        kept.Draw();
        Assert.NotEqual(Mark, kept.Bitmap.GetPixel(0, 0));

        kept.Bitmap.SetPixel(0, 0, Mark);
        kept.Draw(holdsLastFrame: false);
        Assert.NotEqual(Mark, kept.Bitmap.GetPixel(0, 0));
    }

    [Fact]
    public void ANewSurfaceIsDrawnWholeThoughItMayLieWhereOneLetGoLay()
    {
        Scene();
        for (var surface = 0; surface < 5; surface++)
        {
            using var kept = new KeptSurface();
            kept.Draw();
            Assert.Equal(Green.ToSkia(), kept.Bitmap.GetPixel(0, 0));
            kept.Draw();
        }
    }

    [Fact]
    public void AGroundOfAnotherColourHasTheWholeScreenDrawn()
    {
        var (red, _, _) = Scene();
        using var kept = new KeptSurface();
        kept.Draw();
        kept.Bitmap.SetPixel(0, 0, Mark);

        _camera.Background = Blue;
        red.Transform.AnchoredPosition += new Vector2(10, 0);
        kept.Draw();

        using var whole = Renderer.Capture(kept.Bitmap.Width, kept.Bitmap.Height);
        Assert.Equal(0, Differences(kept.Bitmap, whole, tolerance: 0));
        Assert.NotEqual(Mark, kept.Bitmap.GetPixel(0, 0));
    }

    [Fact]
    public void VectorArtDrawnFromAStandInIsDrawnAgainUntilItsOwnRasterShows()
    {
        var art = VectorArt.FromText(EmbeddedFiles.ReadText("Engine/Art/halves.svg"));
        var box = Box(Overlay, "Art", 400, 200, new VectorImage { Art = art });
        Renderer.IsLive = true;
        using var kept = new KeptSurface();
        kept.Draw();
        kept.Draw();

        // Grown a little, it makes do with the raster that it has, until it has kept its new size for a few frames.
        box.Transform.LocalScale = new Vector3(1.1f);
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                kept.Draw();
                return art.RasterCount == 2;
            },
            TimeSpan.FromSeconds(10)));

        kept.Draw();
        kept.Bitmap.SetPixel(0, 0, Mark);
        kept.Draw();
        using var whole = Renderer.Capture(kept.Bitmap.Width, kept.Bitmap.Height);
        Assert.Equal(Mark, kept.Bitmap.GetPixel(0, 0));
        Assert.InRange(Differences(kept.Bitmap, whole), 0, AlongTheCut);
    }

    // Two plates that overlap, and a label over both.
    private (Shape Red, Shape Blue, Label Label) Scene()
    {
        var red = new Shape { Color = Red, Corners = Corners.Round };
        var blue = new Shape { Color = Blue, Shadow = new Shadow(Color.Black.WithAlpha(0.5f), Blur: 6, Spread: 4) };
        var label = new Label { Text = "No. 7", Color = Color.White };
        Box(Overlay, "Red", 200, 140, red).Transform.AnchoredPosition = new Vector2(-60, 0);
        Box(Overlay, "Blue", 200, 140, blue).Transform.AnchoredPosition = new Vector2(60, 30);
        Box(Overlay, "Label", 300, 60, label).Transform.AnchoredPosition = new Vector2(0, 20);
        return (red, blue, label);
    }

    // A surface whose pixels stay between frames, as a window's may.
    private sealed class KeptSurface : IDisposable
    {
        private readonly SKSurface _surface;

        public KeptSurface()
        {
            Bitmap = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
            _surface = SKSurface.Create(Bitmap.Info, Bitmap.GetPixels(), Bitmap.RowBytes);
        }

        public SKBitmap Bitmap { get; }

        public void Draw(bool holdsLastFrame = true) => Renderer.Draw(_surface.Canvas, Bitmap.Width, Bitmap.Height, holdsLastFrame);

        public void Dispose()
        {
            _surface.Dispose();
            Bitmap.Dispose();
        }
    }
}
