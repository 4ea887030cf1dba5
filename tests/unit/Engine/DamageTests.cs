using System;
using System.Collections.Generic;
using System.Linq;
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

    // A dozen stars around the edges, as the desk's twinkle: each is drawn again in a pass of its own, and the screen between
    // them, most of it, is left alone.
    [Fact]
    public void ManyScatteredChangesAreEachDrawnApart()
    {
        var stars = new Shape[12];
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i] = new Shape { Color = Yellow, Kind = ShapeKind.Ellipse };
            var (x, y) = (i % 6 * 340 - 850, i < 6 ? -480 : 480);
            Box(Overlay, $"Star {i}", 24, 24, stars[i]).Transform.AnchoredPosition = new Vector2(x, y);
        }

        using var kept = new KeptSurface();
        kept.Draw();
        kept.Draw();

        // Between two stars on an edge, and in the middle.
        (int X, int Y)[] between = [(kept.Bitmap.Width * 3 / 20, kept.Bitmap.Height / 80), (kept.Bitmap.Width / 2, kept.Bitmap.Height / 2)];
        foreach (var (x, y) in between)
        {
            kept.Bitmap.SetPixel(x, y, Mark);
        }

        foreach (var star in stars)
        {
            star.Color = Blue;
        }

        kept.Draw();
        using var whole = Renderer.Capture(kept.Bitmap.Width, kept.Bitmap.Height);
        Assert.All(between, point => Assert.Equal(Mark, kept.Bitmap.GetPixel(point.X, point.Y)));
        Assert.InRange(Differences(kept.Bitmap, whole), 1, AlongTheCut);
    }

    // Two long translucent bars that cross, one over a plate and casting a shadow: drawn apart, each is filled with the ground
    // before it is drawn again, so their crossing, drawn twice, is no darker than drawn once.
    [Fact]
    public void ChangesThatCrossDrawnApartLookAsOneDrawnWhole()
    {
        Box(Overlay, "Plate", 120, 120, new Shape { Color = Red }).Transform.AnchoredPosition = new Vector2(400, 0);
        var across = new Shape { Color = Blue.WithAlpha(0.5f) };
        var down = new Shape { Color = Yellow.WithAlpha(0.5f), Shadow = new Shadow(Color.Black.WithAlpha(0.5f), Blur: 6, Spread: 4) };
        Box(Overlay, "Across", 1600, 40, across);
        Box(Overlay, "Down", 40, 900, down);
        using var kept = new KeptSurface();
        kept.Draw();
        kept.Draw();

        // Within the box around both bars, but on neither: left alone.
        var (x, y) = (kept.Bitmap.Width / 4, kept.Bitmap.Height / 4);
        kept.Bitmap.SetPixel(x, y, Mark);
        (across.Color, down.Color) = (Yellow.WithAlpha(0.5f), Blue.WithAlpha(0.5f));
        kept.Draw();

        using var whole = Renderer.Capture(kept.Bitmap.Width, kept.Bitmap.Height);
        Assert.Equal(Mark, kept.Bitmap.GetPixel(x, y));
        Assert.InRange(Differences(kept.Bitmap, whole), 1, AlongTheCut);
    }

    // What lies within a clip touches no pixel beyond it: a picture far larger than its window, moved or seen through a
    // window that turns, has only the window's pixels drawn again, and what lies beyond it is left alone.
    [Theory]
    [InlineData("moved")]
    [InlineData("seen through a window that turns")]
    public void WhatChangesWithinAClipIsDrawnAgainOnlyWithinIt(string change)
    {
        var window = Box(Overlay, "Window", 400, 300, new RectClip());
        window.Transform.LocalEulerAngles = new Vector3(0, 0, 20);
        var sky = Box(window, "Sky", 1600, 1000, new Shape { Color = Blue, Corners = 30 });
        Box(window, "Sun", 100, 100, new Shape { Color = Yellow, Kind = ShapeKind.Ellipse });
        using var kept = new KeptSurface();
        kept.Draw();
        kept.Draw();

        // Within the sky's box, far beyond the window either way it lies.
        var (x, y) = ((kept.Bitmap.Width / 2) + 250, kept.Bitmap.Height / 2);
        kept.Bitmap.SetPixel(x, y, Mark);
        if (change == "moved")
        {
            sky.Transform.AnchoredPosition += new Vector2(60, 25);
        }
        else
        {
            window.Transform.LocalEulerAngles = new Vector3(0, 0, 35);
        }

        kept.Draw();
        using var whole = Renderer.Capture(kept.Bitmap.Width, kept.Bitmap.Height);
        Assert.Equal(Mark, kept.Bitmap.GetPixel(x, y));
        Assert.InRange(Differences(kept.Bitmap, whole), 1, AlongTheCut);
    }

    // A clip's corners and slant change what it leaves of what lies below it as much as its rectangle does, on the screen and
    // in the picture of a page held around it.
    [Theory]
    [InlineData("rounded", false)]
    [InlineData("slanted", false)]
    [InlineData("rounded", true)]
    [InlineData("slanted", true)]
    public void AClipGivenOtherCornersOrASlantShowsWhatItLeavesInTheNextFrame(string change, bool isOnAHeldPage)
    {
        var page = Box(Overlay, "Page", 700, 500, new Snapshot { IsHeld = isOnAHeldPage });
        Box(page, "Paper", 700, 500, new Shape { Color = Yellow });
        var window = Box(page, "Window", 400, 300, new RectClip());
        Box(window, "Sky", 600, 600, new Shape { Color = Blue });
        Box(window, "Sun", 100, 100, new Shape { Color = Red, Kind = ShapeKind.Ellipse });
        using var kept = new KeptSurface();
        for (var frame = 0; frame < 3; frame++)
        {
            kept.Draw();
        }

        var clip = window.Get<RectClip>()!;
        if (change == "rounded")
        {
            clip.Corners = new Corners(120, 120, 120, 120);
        }
        else
        {
            clip.Slant = Slant.Italic(80);
        }

        kept.Draw();
        using var fresh = new SKBitmap(kept.Bitmap.Info);
        using (var surface = SKSurface.Create(fresh.Info, fresh.GetPixels()))
        {
            Renderer.DrawFresh(surface.Canvas, fresh.Width, fresh.Height);
        }

        Assert.InRange(Differences(kept.Bitmap, fresh), 0, AlongTheCut);
    }

    [Fact]
    public void WhatChangesNothingIsNeverDrawnAgain()
    {
        Scene();
        using var kept = new KeptSurface();

        // The first frame is drawn whole, and all of it is drawn again in the next, having come to rest.
        kept.Draw();
        kept.Draw();
        var (x, y) = (kept.Bitmap.Width / 2, kept.Bitmap.Height / 2);
        kept.Bitmap.SetPixel(x, y, Mark);
        for (var frame = 0; frame < 200; frame++)
        {
            kept.Draw();
        }

        Assert.Equal(Mark, kept.Bitmap.GetPixel(x, y));
    }

    // The screen is at rest once a frame drawn in part has nothing to draw again: not while something moves, nor in the frame
    // after, which draws it again as it rests, nor in a frame drawn whole, which cannot tell, or in the next, drawn whole too.
    [Fact]
    public void AFrameThatDrawsNothingAgainTellsThatTheScreenIsAtRest()
    {
        var (red, _, _) = Scene();
        using var kept = new KeptSurface();
        List<bool> atRest = [];
        foreach (var frame in "first,second,still,still,moved,after,still,whole,again,still".Split(','))
        {
            if (frame == "moved")
            {
                red.Transform.AnchoredPosition += new Vector2(60, 25);
            }

            kept.Draw(holdsLastFrame: frame != "whole");
            atRest.Add(Renderer.LastFrameChangedNothing);
        }

        Assert.Equal([false, false, true, true, false, false, true, false, false, true], atRest);
    }

    [Theory]
    [InlineData("decoded anew")]
    [InlineData("given new pixels")]
    [InlineData("at the next frame of its animation")]
    public void APictureThatArrivesHasWhatShowsItDrawnAgainAndNothingElse(string arrival)
    {
        var (texture, next) = arrival switch
        {
            "decoded anew" => Decoded(),
            "given new pixels" => GivenPixels(),
            _ => Animated(),
        };
        Box(Overlay, "Photo", 300, 300, new RawImage { Texture = texture });
        Renderer.IsLive = true;
        using var kept = new KeptSurface();
        var (x, y) = (kept.Bitmap.Width / 2, kept.Bitmap.Height / 2);
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                GameLoop.Step(0);
                kept.Draw();
                return kept.Bitmap.GetPixel(x, y) == SKColors.Red;
            },
            TimeSpan.FromSeconds(10)));
        kept.Draw();
        kept.Draw();

        // The picture's pixels are marked as if they were left from before; the corner stays as it is.
        kept.Bitmap.SetPixel(0, 0, Mark);
        kept.Bitmap.SetPixel(x, y, Mark);
        var expected = next();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                GameLoop.Step(0);
                kept.Draw();
                return kept.Bitmap.GetPixel(x, y) == expected;
            },
            TimeSpan.FromSeconds(10)));
        kept.Draw();

        using var whole = Renderer.Capture(kept.Bitmap.Width, kept.Bitmap.Height);
        Assert.Equal(Mark, kept.Bitmap.GetPixel(0, 0));
        Assert.Equal(whole.GetPixel(x, y), kept.Bitmap.GetPixel(x, y));
        Assert.InRange(Differences(kept.Bitmap, whole), 0, AlongTheCut);

        // Dropped and decoded again off the frame, a picture arrives with the same pixels; what shows it is drawn again.
        static (Texture, Func<SKColor>) Decoded()
        {
            var texture = (EncodedTexture)Texture.Decode(EncodeStripes(SKColors.Red))!;
            return (texture, () =>
            {
                texture.Unload();
                texture.Prepare();
                return SKColors.Red;
            }
            );
        }

        static (Texture, Func<SKColor>) GivenPixels()
        {
            var texture = new PixelTexture(2, 2);
            texture.SetPixels([.. Enumerable.Repeat<byte[]>([255, 0, 0, 255], 4).SelectMany(pixel => pixel)]);
            return (texture, () =>
            {
                texture.SetPixels([.. Enumerable.Repeat<byte[]>([0, 0, 255, 255], 4).SelectMany(pixel => pixel)]);
                return SKColors.Blue;
            }
            );
        }

        // Red for a tenth of a second, then blue: the next frame is composed off the frame, and shows once it is.
        static (Texture, Func<SKColor>) Animated()
        {
            var clip = AnimatedTexture.Open(TwoFrameGif)!;
            return (clip, () =>
            {
                clip.Time = 0.15f;
                return SKColors.Blue;
            }
            );
        }
    }

    [Theory]
    [InlineData("photo")]
    [InlineData("art")]
    public void APictureLeftStandingOnTheScreenKeepsItsPixelsOverTheCachesBudget(string kind)
    {
        var texture = (EncodedTexture)Texture.Decode(EncodeStripes(SKColors.Red))!;
        var art = VectorArt.FromText(EmbeddedFiles.ReadText("Engine/Art/halves.svg"));
        Component picture = kind == "photo" ? new RawImage { Texture = texture } : new VectorImage { Art = art };
        Box(Overlay, "Picture", 300, 300, picture).Transform.AnchoredPosition = new Vector2(-300, 0);
        var shape = new Shape { Color = Blue };
        var blinker = Box(Overlay, "Blinker", 100, 100, shape);
        blinker.Transform.AnchoredPosition = new Vector2(300, 0);
        Renderer.IsLive = true;
        using var kept = new KeptSurface();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                GameLoop.Step(0);
                kept.Draw();
                return Renderer.WasLastFrameComplete;
            },
            TimeSpan.FromSeconds(10)));

        // Something larger than the whole budget is drawn in every frame, and only the blinker changes: the picture's pixels
        // are left as they are on the screen, and stay in use.
        var inUse = ImageCache.Keep(ImageCache.Render(3200, 3200, canvas => canvas.Clear(SKColors.Teal)));
        var rasters = art.RasterCount;
        for (var frame = 0; frame < 70; frame++)
        {
            inUse.Use();
            shape.Color = frame % 2 == 0 ? Yellow : Blue;
            kept.Draw();
        }

        // So a change over it draws it at once from what it was drawn from before.
        blinker.Transform.AnchoredPosition = new Vector2(-300, 0);
        kept.Draw();
        Assert.True(Renderer.WasLastFrameComplete);
        Assert.Equal((true, rasters), (kind != "photo" || texture.IsDecoded, art.RasterCount));
        inUse.Drop();
    }

    // A picture of one pixel, red and then blue, a tenth of a second each.
    internal static readonly byte[] TwoFrameGif =
    [
        .. "GIF89a"u8, 1, 0, 1, 0, 0x80, 0, 0, 0xFF, 0, 0, 0, 0, 0xFF,
        0x21, 0xF9, 4, 0, 10, 0, 0, 0, 0x2C, 0, 0, 0, 0, 1, 0, 1, 0, 0, 2, 2, 0x44, 0x01, 0,
        0x21, 0xF9, 4, 0, 10, 0, 0, 0, 0x2C, 0, 0, 0, 0, 1, 0, 1, 0, 0, 2, 2, 0x4C, 0x01, 0,
        0x3B,
    ];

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

    // A layer as large as the screen, with a snapshot on it, holds a plate in its middle: what changes about the layer itself,
    // or what lies before it, draws again only the pixels whose look changes, and never the empty rest of the layer.
    [Theory]
    [InlineData("something added behind it", false)]
    [InlineData("held", false)]
    [InlineData("let go", false)]
    [InlineData("no longer following changes", true)]
    [InlineData("following changes again", false)]
    public void ALayersSnapshotSpoilsNoPixelOfItsOwn(string change, bool followsChanges)
    {
        var layer = Box(Overlay, "Layer", Canvas.Size.X, Canvas.Height, new Snapshot { FollowsChanges = followsChanges, IsHeld = change == "let go" });
        Box(layer, "Plate", 300, 200, new Shape { Color = Red, Corners = Corners.Round });
        var snapshot = layer.Get<Snapshot>()!;
        Renderer.IsLive = true;
        using var kept = new KeptSurface();
        for (var frame = 0; frame < Snapshot.FramesToKeepStill + Snapshot.FramesToKeepARun + 5; frame++)
        {
            kept.Draw();
        }

        // A corner of the layer that nothing paints keeps its mark through every frame that follows.
        kept.Bitmap.SetPixel(2, 2, Mark);
        switch (change)
        {
            case "something added behind it":
                Box(Overlay, "Behind", 80, 80, new Shape { Color = Yellow }).Transform.SendToBack();
                break;
            case "held":
                snapshot.IsHeld = true;
                break;
            case "let go":
                snapshot.IsHeld = false;
                break;
            case "no longer following changes":
                snapshot.FollowsChanges = false;
                break;
            default:
                snapshot.FollowsChanges = true;
                break;
        }

        for (var frame = 0; frame < Snapshot.FramesToKeepStill + Snapshot.FramesToKeepARun + 5; frame++)
        {
            kept.Draw();
        }

        Assert.Equal(Mark, kept.Bitmap.GetPixel(2, 2));
        kept.Bitmap.SetPixel(2, 2, kept.Bitmap.GetPixel(3, 3));
        using var fresh = new SKBitmap(kept.Bitmap.Info);
        using (var surface = SKSurface.Create(fresh.Info, fresh.GetPixels()))
        {
            Renderer.DrawFresh(surface.Canvas, fresh.Width, fresh.Height);
        }

        Assert.InRange(Differences(kept.Bitmap, fresh), 0, AlongTheCut);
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
