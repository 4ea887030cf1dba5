using System;
using System.Collections.Generic;
using System.Numerics;
using System.Threading;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>The fresh draw that a shown frame is held against, and the rasters that stand in while art changes size.</summary>
public class FreshFrameTests : DrawingTest
{
    private const int Width = 960;
    private const int Height = 540;
    private const string Halves = "Engine/Art/halves.svg";

    // One pixel of the surfaces drawn on, in the canvas's units.
    private const float Pixel = Canvas.Height / Height;

    [Fact]
    public void ArtThatChangesSizeInEveryFrameStandsInForOneFrameAtMost()
    {
        var art = VectorArt.FromText(EmbeddedFiles.ReadText(Halves));
        var box = Box(Overlay, "Art", 400, 200, new VectorImage { Art = art });
        Renderer.IsLive = true;
        using var shown = new SKBitmap(Width, Height);
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels());

        // A frame in which it stands in tells of the pixels that it drew, and is right but for those.
        List<int> stoodIn = [];
        for (var frame = 1; frame <= 40; frame++)
        {
            box.Transform.LocalScale = new Vector3(0.5f + (frame / 40f));
            var before = Renderer.StandIns;
            Renderer.Draw(surface.Canvas, Width, Height);
            if (Renderer.StandIns != before)
            {
                stoodIn.Add(frame);
                Assert.Equal((0, 0), UnlikeFresh(shown, outsideStandIns: true).Apart);
                var drawn = Drawn(shown);
                Assert.False(drawn.IsEmpty);
                var where = Assert.Single(Renderer.StoodInWhereLastFrame);
                Assert.Equal(SKRectI.Intersect(drawn, where), drawn);
                Assert.True(SKRectI.Inflate(drawn, 2, 2).Contains(where), $"{where} reaches past {drawn}");
            }
        }

        Assert.NotEmpty(stoodIn);
        Assert.DoesNotContain(stoodIn, frame => stoodIn.Contains(frame + 1));

        // A raster of the size wanted is made for every other frame, and no more often: ahead of that frame, at the size
        // foreseen, and once more in it where the size wanted lay on a half pixel and was foreseen on the other side of it.
        Assert.InRange(art.RasterCount, 20, 30);
    }

    [Fact]
    public void AFreshDrawSmoothsWhatTheShownFrameSmoothed()
    {
        var box = Box(Overlay, "Art", 400, 200, new VectorImage(Halves));
        Renderer.IsLive = true;
        using var shown = SKSurface.Create(new SKImageInfo(Width, Height));
        Renderer.Draw(shown.Canvas, Width, Height);

        // Half a pixel over, it moves, and is smoothed where it lies.
        box.Transform.LocalPosition = new Vector3(Pixel / 2, 0, 0);
        Renderer.Draw(shown.Canvas, Width, Height);
        using var moving = Fresh();
        using var shownMoving = Snapshot(shown);
        Assert.Equal(0, Differences(shownMoving, moving, tolerance: 0));

        // Where it stays, it is laid on whole pixels, in the fresh draw too.
        Renderer.Draw(shown.Canvas, Width, Height);
        using var still = Fresh();
        using var shownStill = Snapshot(shown);
        Assert.Equal(0, Differences(shownStill, still, tolerance: 0));
        Assert.NotEqual(0, Differences(moving, still, tolerance: 0));
    }

    [Fact]
    public void AFreshDrawUsesNoKeptPictureAndLeavesNoneBehind()
    {
        var art = VectorArt.FromText(EmbeddedFiles.ReadText(Halves));
        var texture = (EncodedTexture)Texture.Decode(EncodeGradient(512, 256))!;
        var group = Box(Overlay, "Group", 400, 200);
        Box(group, "Art", 400, 200, new VectorImage { Art = art });
        Box(group, "Photo", 400, 200, new RawImage { Texture = texture, Color = Color.White.WithAlpha(0.5f) });
        using var shown = SKSurface.Create(new SKImageInfo(Width, Height));
        Renderer.Draw(shown.Canvas, Width, Height);
        Renderer.IsLive = true;
        Renderer.Draw(shown.Canvas, Width, Height);
        var (rasters, decodedScale) = (art.RasterCount, texture.DecodedScale);

        // Drawn fresh at another size than they were shown at, the art is rasterised and the photo decoded for that draw alone.
        group.Transform.LocalScale = new Vector3(1.5f);
        Renderer.DrawFresh(shown.Canvas, Width, Height);
        Assert.Equal((rasters, decodedScale), (art.RasterCount, texture.DecodedScale));

        // So the next shown frame finds nothing of the new size and stands in, as it would have without the fresh draw.
        var standIns = Renderer.StandIns;
        Renderer.Draw(shown.Canvas, Width, Height);
        Assert.True(Renderer.StandIns > standIns);
    }

    [Fact]
    public void AFreshDrawBetweenTwoShownFramesChangesNothingInTheSecond()
    {
        var art = VectorArt.FromText(EmbeddedFiles.ReadText(Halves));
        Box(Overlay, "Art", 400, 200, new VectorImage { Art = art }).Transform.LocalScale = new Vector3(0.5f);
        Renderer.IsLive = true;
        using var shown = SKSurface.Create(new SKImageInfo(Width, Height));
        Renderer.Draw(shown.Canvas, Width, Height);
        Renderer.Draw(shown.Canvas, Width, Height);
        using var first = Snapshot(shown);
        var (expected, rasters, standIns) = (art.Expected, art.RasterCount, Renderer.StandIns);

        // Drawn fresh on a surface twice as large, the art would come to rest at twice the size there.
        using var large = SKSurface.Create(new SKImageInfo(Width * 2, Height * 2));
        Renderer.DrawFresh(large.Canvas, Width * 2, Height * 2);
        Assert.Equal(expected, art.Expected);

        Renderer.Draw(shown.Canvas, Width, Height);
        using var second = Snapshot(shown);
        Assert.Equal((rasters, standIns), (art.RasterCount, Renderer.StandIns));
        Assert.Equal(0, Differences(first, second, tolerance: 0));
    }

    // Shrunk, a photo is decoded anew at its new step, and the frame between is drawn from the larger copy and drawn again;
    // shown at two sizes at once, it is drawn from a copy of each, and no frame stands in once both are there.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APhotoShownSmallerStandsInForOneFrameAtMostAndThenShowsAsAFreshDrawDoes(bool isAlsoShownLarge)
    {
        var texture = (EncodedTexture)Texture.Decode(EncodeChecks(512, 512, 3))!;
        var photo = Box(Overlay, "Photo", 500, 500, new RawImage { Texture = texture });
        photo.Transform.AnchoredPosition = new Vector2(-400, 0);
        if (isAlsoShownLarge)
        {
            Box(Overlay, "Large", 500, 500, new RawImage { Texture = texture }).Transform.AnchoredPosition = new Vector2(400, 0);
        }

        Renderer.IsLive = true;
        using var shown = new SKBitmap(Width, Height);
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels());
        DrawLiveUntilComplete(surface);

        photo.Transform.LocalScale = new Vector3(0.3f);
        List<int> stoodIn = [];
        for (var frame = 1; frame <= 6; frame++)
        {
            var before = Renderer.StandIns;
            Renderer.Draw(surface.Canvas, Width, Height, holdsLastFrame: true);
            if (Renderer.StandIns != before)
            {
                stoodIn.Add(frame);
            }
        }

        Assert.InRange(stoodIn.Count, 0, 1);
        Assert.DoesNotContain(stoodIn, frame => frame > 1);
        Assert.Equal(isAlsoShownLarge ? 0.375f : 0.125f, texture.DecodedScale);
        using var fresh = new SKBitmap(Width, Height);
        using (var freshSurface = SKSurface.Create(fresh.Info, fresh.GetPixels()))
        {
            Renderer.DrawFresh(freshSurface.Canvas, Width, Height);
        }

        Assert.Equal(0, Differences(shown, fresh, tolerance: 0));
    }

    [Fact]
    public void AFreshDrawOfAnAnimationComposesItsFrameForItselfAndLeavesTheShownFramesTheirs()
    {
        var clip = AnimatedTexture.Open(DamageTests.TwoFrameGif)!;
        Box(Overlay, "Clip", 300, 300, new RawImage { Texture = clip });
        Renderer.IsLive = true;
        using var shown = new SKBitmap(Width, Height);
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels());
        DrawLiveUntilComplete(surface);

        // At its second frame, the fresh draw shows it; the shown frames still have the first, and compose the second for
        // themselves, from the next frame they draw.
        clip.Time = 0.15f;
        var version = clip.Version;
        using var fresh = new SKBitmap(Width, Height);
        using (var freshSurface = SKSurface.Create(fresh.Info, fresh.GetPixels()))
        {
            Renderer.DrawFresh(freshSurface.Canvas, Width, Height);
        }

        Assert.Equal(SKColors.Blue, fresh.GetPixel(Width / 2, Height / 2));
        Assert.Equal(version, clip.Version);
        Thread.Sleep(100);
        GameLoop.Step(0);
        var standIns = Renderer.StandIns;
        Renderer.Draw(surface.Canvas, Width, Height);
        Assert.Equal(SKColors.Red, shown.GetPixel(Width / 2, Height / 2));
        Assert.True(Renderer.StandIns > standIns);
    }

    [Fact]
    public void APictureStillBeingReadForTheFirstTimeIsMissingFromAFreshDrawTooAndOneReadAgainIsWaitedFor()
    {
        // So large that it is still being read when the frame that asked for it ends.
        var texture = (EncodedTexture)Texture.Decode(EncodeGradient(2048, 2048))!;
        Box(Overlay, "Photo", 400, 200, new RawImage { Texture = texture });
        Renderer.IsLive = true;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        Renderer.Draw(surface.Canvas, Width, Height);
        Assert.False(texture.IsDecoded);
        Assert.Equal(["RawImage Overlay/Photo showing a picture of 2048 x 2048"], Renderer.MissedLastFrame);
        using (var shown = Snapshot(surface))
        using (var fresh = Fresh())
        {
            Assert.Equal(0, Differences(shown, fresh, tolerance: 0));
        }

        // Once it was there, a picture whose pixels were let go of is shown by a fresh draw: the frame waits for it too.
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !texture.IsDecoded && waited.Elapsed.TotalSeconds < 20;)
        {
            System.Threading.Thread.Sleep(10);
            Renderer.Draw(surface.Canvas, Width, Height);
        }

        texture.Unload();
        Renderer.Draw(surface.Canvas, Width, Height);
        Assert.Empty(Renderer.MissedLastFrame);
        using (var shown = Snapshot(surface))
        using (var fresh = Fresh())
        {
            Assert.Equal(0, Differences(shown, fresh));
        }
    }

    // Three quarters of the screen's size, a unit of the canvas is 0.5625 pixels there, and the edges of these pages lie on
    // half pixels; sixteen units over, their pictures lie an odd number of pixels away.
    [Theory]
    [MemberData(nameof(PagesOnHalfPixels))]
    public void APageOnHalfPixelsShowsItsEdgesWhereAFreshDrawDoes(string kind, float x, float y, bool isTakenAhead)
    {
        const int width = 1440, height = 1080;
        var snapshot = isTakenAhead ? new Snapshot { TakesAhead = true, IsSolid = true } : new Snapshot();
        var parent = Overlay;
        if (kind == "InClip")
        {
            parent = Box(Overlay, "PageClip", 320, 320, new RectClip());
            parent.Transform.AnchoredPosition = new Vector2(x, y);
            (x, y) = (0, 0);
        }

        var page = Box(parent, "Page", 320, kind == "InClip" ? 480 : 320, snapshot);
        page.Transform.AnchoredPosition = new Vector2(x, y);
        var inside = kind == "Clip" ? Box(page, "Clip", 288, 288, new RectClip()) : page;
        Component drawn = kind == "Photo"
            ? new RawImage { Texture = Texture.Decode(EncodeGradient(180, 180)) }
            : new Shape { Color = Red };
        Box(inside, kind, 320, 320, drawn);

        using var shown = new SKBitmap(width, height);
        using (var surface = SKSurface.Create(shown.Info, shown.GetPixels()))
        {
            for (var frame = 0; frame < Engine.Snapshot.FramesToRestBeforeTaking + 4; frame++)
            {
                Renderer.Draw(surface.Canvas, width, height, holdsLastFrame: frame > 0);
                snapshot.IsHeld = !isTakenAhead;
            }
        }

        Assert.True(snapshot.HasPicture);
        using var fresh = new SKBitmap(width, height);
        using (var surface = SKSurface.Create(fresh.Info, fresh.GetPixels()))
        {
            Renderer.DrawFresh(surface.Canvas, width, height);
        }

        Assert.Equal(0, Differences(shown, fresh, tolerance: 0));
    }

    // An edge on a half pixel lands on the same pixel however it was mapped there: halves go up, odd or even, and so does
    // the same half come out a hair short, as it may from the matrix of a snapshot's picture.
    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(3.5f, 4)]
    [InlineData(-0.5f, 0)]
    [InlineData(850.49994f, 851)]
    [InlineData(850.50006f, 851)]
    [InlineData(850.4f, 850)]
    [InlineData(850.6f, 851)]
    public void AnEdgeOnAHalfPixelIsRoundedTheSameWayWhereverItComesFrom(float edge, int pixel)
    {
        var rounded = SkiaConversions.RoundedOnPixels(new SKRect(edge, edge, edge + 10, edge + 20));
        Assert.Equal(new SKRectI(pixel, pixel, pixel + 10, pixel + 20), rounded);
    }

    // On the screen a unit is 0.75 pixels: these edges lie a hair short of pixel 1000.5, as one mapped by a page's picture
    // may, and a clip ends on the pixel that a picture at rest beside it ends on.
    [Fact]
    public void AnUprightClipEndsOnThePixelThatAPictureAtRestEndsOn()
    {
        var x = (1000.499f - (Screen.Width / 2f)) / 0.75f;
        var clip = Box(Overlay, "Clip", 100, 40, new RectClip());
        clip.Transform.AnchoredPosition = new Vector2(x - 50, 40);
        Box(clip, "Paper", 200, 40, new Shape { Color = Red });
        var photo = Box(Overlay, "Photo", 100, 40, new RawImage { Texture = Texture.Decode(EncodeGradient(75, 30)) });
        photo.Transform.AnchoredPosition = new Vector2(x - 50, -40);

        using var shown = Renderer.Capture();
        var (clipped, pictured) = (shown.GetPixel(1000, 540 - 30), shown.GetPixel(1000, 540 + 30));
        Assert.NotEqual(shown.GetPixel(1001, 540 + 30), pictured);
        Assert.Equal(SKColors.Red, clipped);
        Assert.Equal(shown.GetPixel(1001, 540 + 30), shown.GetPixel(1001, 540 - 30));
    }

    public static TheoryData<string, float, float, bool> PagesOnHalfPixels()
    {
        var pages = new TheoryData<string, float, float, bool>();
        foreach (var kind in new[] { "Photo", "Paper", "Clip", "InClip" })
        {
            foreach (var (x, y) in new[] { (8f, 0f), (24f, 0f), (0f, 8f), (0f, 24f) })
            {
                pages.Add(kind, x, y, false);
                pages.Add(kind, x, y, true);
            }
        }

        return pages;
    }

    // Frames drawn live onto what the last left, until one lacks nothing.
    private static void DrawLiveUntilComplete(SKSurface surface) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            GameLoop.Step(0);
            Renderer.Draw(surface.Canvas, Width, Height, holdsLastFrame: true);
            return Renderer.WasLastFrameComplete;
        },
        TimeSpan.FromSeconds(10)));

    // Squares of a few pixels, black and white: each way of making it smaller greys it a little differently.
    private static byte[] EncodeChecks(int width, int height, int side)
    {
        using var bitmap = new SKBitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                bitmap.SetPixel(x, y, ((x / side) + (y / side)) % 2 == 0 ? SKColors.Black : SKColors.White);
            }
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static byte[] EncodeGradient(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint())
        {
            paint.Shader = SKShader.CreateLinearGradient(default, new SKPoint(width, height), [SKColors.Red, SKColors.Blue], SKShaderTileMode.Clamp);
            canvas.DrawRect(SKRect.Create(width, height), paint);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    // The pixels that differ from the ground in the top left corner.
    private static SKRectI Drawn(SKBitmap shown)
    {
        var (ground, drawn) = (shown.GetPixel(0, 0), SKRectI.Empty);
        for (var y = 0; y < shown.Height; y++)
        {
            for (var x = 0; x < shown.Width; x++)
            {
                if (shown.GetPixel(x, y) != ground)
                {
                    var pixel = SKRectI.Create(x, y, 1, 1);
                    drawn = drawn.IsEmpty ? pixel : SKRectI.Union(drawn, pixel);
                }
            }
        }

        return drawn;
    }

    private static SKBitmap Fresh()
    {
        var bitmap = new SKBitmap(Width, Height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        Renderer.DrawFresh(surface.Canvas, Width, Height);
        return bitmap;
    }

    private static SKBitmap Snapshot(SKSurface surface)
    {
        var bitmap = new SKBitmap(Width, Height);
        Assert.True(surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return bitmap;
    }
}
