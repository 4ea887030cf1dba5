using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Threading;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

public class PictureTests : DrawingTest
{
    private const string Halves = "Engine/Art/halves.svg";

    // One pixel that is red for 0.1 s and then blue for 0.2 s.
    private const string BlinkingGif = "47494638396101000100800000FF00000000FF"
        + "21F904000A0000002C0000000001000100000202440100" + "21F90400140000002C00000000010001000002024C01003B";

    [Fact]
    public void VectorArtIsFittedTintedAndRidOfItsFilters()
    {
        var image = new VectorImage(Halves);
        Box(Overlay, "Art", 400, 400, image);
        AssertDrawn((-150, 90, Red), (150, -90, Blue), (150, 110, Color.Black));

        (image.Fit, image.Focus) = (Fit.Cover, Vector2.Zero);
        AssertDrawn((150, 190, Red), (210, 0, Color.Black));

        (image.Fit, image.Color) = (Fit.Stretch, Blue);
        AssertDrawn((150, 190, Blue), (-150, 0, Color.Black));
    }

    [Fact]
    public void VectorArtPreparedInTurnIsReadBeforeItIsDrawnEvenAfterADamagedOne()
    {
        var halves = EmbeddedFiles.ReadText(Halves);
        var damaged = VectorArt.FromPath("M 0 0 L nowhere", 24, 24);
        var (first, second, left) = (VectorArt.FromText(halves), VectorArt.FromText(halves), VectorArt.FromText(halves));

        VectorArt.PrepareInTurn([damaged, first, second]);

        Assert.True(SpinWait.SpinUntil(() => second.IsRecorded, TimeSpan.FromSeconds(10)));
        Assert.True(first.IsRecorded);
        Assert.False(left.IsRecorded);
        Assert.Equal(0, second.RasterCount);
    }

    [Fact]
    public void ThePictureThatAMaterialPaintsIsReadAheadWhenItsGraphicComesIn()
    {
        var halves = EmbeddedFiles.ReadText(Halves);
        var (given, laterGiven, unused) = (VectorArt.FromText(halves), VectorArt.FromText(halves), VectorArt.FromText(halves));
        Renderer.IsLive = true;
        var picture = new RawImage { Material = new Material("Engine/Art/crossfade.sksl") { MainTexture = given } };
        Box(Overlay, "Painted", 400, 200, picture);
        RunFrames(1);
        picture.Material = new Material("Engine/Art/crossfade.sksl") { MainTexture = laterGiven };

        Assert.True(SpinWait.SpinUntil(() => given.IsRecorded && laterGiven.IsRecorded, TimeSpan.FromSeconds(10)));
        Assert.False(unused.IsRecorded);
        Assert.Equal(0, given.RasterCount);
    }

    [Fact]
    public void VectorArtIsRasterisedOnlyWhenDrawnAndAtMostInEveryOtherFrameWhileItGrows()
    {
        var art = VectorArt.FromText(EmbeddedFiles.ReadText(Halves));
        var box = Box(Overlay, "Art", 400, 200, new VectorImage { Art = art });
        RunFrames(10);
        Assert.Equal(0, art.RasterCount);

        Renderer.IsLive = true;
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        void DrawAt(float scale)
        {
            box.Transform.LocalScale = new Vector3(scale);
            Renderer.Draw(surface.Canvas, 960, 540);

            // What is made off the frame is done by the next, as the time between frames gives it on a machine not overloaded.
            art.FinishOffTheFrame();
        }

        var stoodIn = new bool[61];
        for (var frame = 1; frame <= 60; frame++)
        {
            var before = Renderer.StandIns;
            DrawAt(frame / 50f);
            stoodIn[frame] = Renderer.StandIns != before;
        }

        // A raster of another size stands in for one frame, and the next has its own: art is rasterised in about every other
        // frame while it grows, not in every one.
        Assert.DoesNotContain(Enumerable.Range(1, 59), frame => stoodIn[frame] && stoodIn[frame + 1]);
        Assert.InRange(art.RasterCount, 2, 35);

        // Held at one size, it stands in no longer.
        DrawAt(1.2f);
        var standIns = Renderer.StandIns;
        DrawAt(1.2f);
        Assert.Equal(standIns, Renderer.StandIns);
    }

    [Fact]
    public void ArtShownAtHalfAPixelPastAWholeSizeKeepsItsRasterWhenRoundingMovesItAHairEitherWay()
    {
        // 68 units are 25.5 pixels of a 960 x 540 frame: placed again, the size comes out a hair to either side of it.
        var art = VectorArt.FromPath("M0 0h24v24h-24z", 24, 24);
        var box = Box(Overlay, "Art", 68, 68, new VectorImage { Art = art });
        Renderer.IsLive = true;
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        var standIns = new List<int>();
        foreach (var hair in new[] { -2e-6f, 2e-6f, -2e-6f, 2e-6f })
        {
            box.Transform.LocalScale = new Vector3(1 + hair);
            Renderer.Draw(surface.Canvas, 960, 540);
            art.FinishOffTheFrame();
            standIns.Add(Renderer.StandIns);
        }

        Assert.Equal(1, art.RasterCount);
        Assert.All(standIns, count => Assert.Equal(standIns[0], count));
    }

    [Theory]
    [InlineData(0.0173f, 0)]
    [InlineData(-0.0131f, 0)]
    [InlineData(0.0117f, 0.00041f)]
    public void ArtThatChangesSizeSteadilyIsRasterisedAheadAtTheSizeOfTheNextFrame(float growth, float acceleration)
    {
        var (stoodIn, madeInFrames) = Resized(400, 60, 10, frame => 1.2f + (growth * frame) + (acceleration * frame * frame));

        // Each frame after one that stood in has the raster of its own size, made while the frame before was drawn: a
        // frame that waited for one made in it from start to end is rare.
        Assert.DoesNotContain(Enumerable.Range(0, 60), frame => stoodIn[frame] && stoodIn[frame + 1]);
        Assert.InRange(madeInFrames, 0, 3);
        Assert.True(Enumerable.Range(10, 50).Count(frame => !stoodIn[frame]) >= 25);
    }

    [Fact]
    public void ArtThatZoomsInEasingOutIsRasterisedAheadAtTheSizeOfTheNextFrame()
    {
        // A screen that zooms in as the desk does when it comes back: fast at first and slowing to rest, a curve that three
        // frames foresee half a pixel off, which rounds to the wrong size nearly every other time.
        const int Frames = 14;
        var (stoodIn, madeInFrames) = Resized(1000, Frames, 5, frame => 0.35f + (0.65f * (1 - MathF.Pow(1 - (frame / (float)Frames), 3))));
        Assert.DoesNotContain(Enumerable.Range(0, Frames), frame => stoodIn[frame] && stoodIn[frame + 1]);
        Assert.InRange(madeInFrames, 0, 1);
    }

    [Theory]
    [InlineData(703, 3, -1)]
    [InlineData(711, 3, -1)]
    [InlineData(1000, 2, -1)]
    [InlineData(1000, 3, 8)]
    [InlineData(1000, 3, 10)]
    [InlineData(703, 3, 9)]
    [InlineData(703, 3, 11)]
    public void ArtThatZoomsFromRestOrStandsStillForAFrameMidwayIsRasterisedAheadAtTheSizeOfTheNextFrame(float width, int restFrames, int stillFrame)
    {
        // A screen that zooms out as the desk does when it is left: at rest, then slow to start and ever faster, where the
        // first pixel lost comes after frames of the same rounded size; and one that stands still for a frame midway, as a
        // move does where a queue hands over to the next, in a frame after one that showed its own size. Drawn up to the
        // frame before it stops: a stop, or a frame that stands still right after one that stood in, nothing foresees.
        const int Moving = 14;
        var still = stillFrame >= 0 ? 1 : 0;
        float Zoom(int frame)
        {
            var time = (frame - restFrames - (stillFrame >= 0 && frame >= stillFrame ? 1 : 0)) / (float)Moving;
            return 1 - (0.4f * MathF.Pow(MathF.Max(0, time), 3));
        }

        var frames = restFrames + still + Moving - 1;
        var (stoodIn, madeInFrames) = Resized(width, frames, 1, Zoom);
        Assert.DoesNotContain(Enumerable.Range(0, frames), frame => stoodIn[frame] && stoodIn[frame + 1]);
        Assert.Equal(0, madeInFrames);
    }

    [Fact]
    public void ArtShownAtTwoSizesAtOnceIsRasterisedAheadAtEachOfThemForTheNextFrame()
    {
        // As a row of packs zooms in with a larger one after it, the smaller drawn first: each size is foreseen on its own.
        var (stoodIn, madeInFrames) = Resized(400, 40, 10, frame => 1.2f + (0.0173f * frame), besideWidth: 250);
        Assert.DoesNotContain(Enumerable.Range(0, 40), frame => stoodIn[frame] && stoodIn[frame + 1]);
        Assert.InRange(madeInFrames, 0, 3);
    }

    // Draws art of that width in units at a scale a frame, from frame 0 to the last, each given the time between two frames
    // to make what it began off the frame: which frames stood in, and how many rasters the frames from one on made in them.
    // The same art of another width beside it, if given, is drawn before it, at the same scale.
    private (bool[] StoodIn, int MadeInFrames) Resized(float width, int frames, int countedFrom, Func<int, float> scaleAt,
        float? besideWidth = null)
    {
        var art = VectorArt.FromText(EmbeddedFiles.ReadText(Halves));
        var beside = besideWidth is { } other ? Box(Overlay, "Beside", other, other / 2, new VectorImage { Art = art }) : null;
        var box = Box(Overlay, "Art", width, width / 2, new VectorImage { Art = art });
        Renderer.IsLive = true;
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        var (stoodIn, madeBefore) = (new bool[frames + 1], 0);
        for (var frame = 0; frame <= frames; frame++)
        {
            var before = Renderer.StandIns;
            madeBefore = frame == countedFrom ? art.RastersMadeInFrames : madeBefore;
            box.Transform.LocalScale = new Vector3(scaleAt(frame));
            if (beside is not null)
            {
                beside.Transform.LocalScale = box.Transform.LocalScale;
            }

            Renderer.Draw(surface.Canvas, 960, 540);
            stoodIn[frame] = Renderer.StandIns != before;
            art.FinishOffTheFrame();
        }

        return (stoodIn, art.RastersMadeInFrames - madeBefore);
    }

    [Fact]
    public void ArtThatComesBackAtAnotherSizeIsRasterisedAtItWhileTheFrameThatStandsInIsDrawn()
    {
        var art = VectorArt.FromText(EmbeddedFiles.ReadText(Halves));
        var box = Box(Overlay, "Art", 400, 200, new VectorImage { Art = art });
        Renderer.IsLive = true;
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        void Draw()
        {
            Renderer.Draw(surface.Canvas, 960, 540);
        }

        for (var frame = 0; frame < 5; frame++)
        {
            Draw();
        }

        // Away for a few frames, and back a little larger, where it stays.
        box.IsActive = false;
        Draw();
        Draw();
        (box.Transform.LocalScale, box.IsActive) = (new Vector3(1.17f), true);
        var (standIns, madeInFrames) = (Renderer.StandIns, art.RastersMadeInFrames);
        Draw();
        Assert.Equal(standIns + 1, Renderer.StandIns);
        Draw();
        Draw();
        Assert.Equal((standIns + 1, madeInFrames), (Renderer.StandIns, art.RastersMadeInFrames));
    }

    [Fact]
    public void ArtWhoseFirstRasterIsMadeAtAnotherSizeIsMadeAtItsOwnOffTheFrameThatStandsInForTheNext()
    {
        // Popping in at half its size, it is first made at the size it will come to rest at, which stands in.
        var art = VectorArt.FromText(EmbeddedFiles.ReadText(Halves));
        var box = Box(Overlay, "Art", 400, 200, new VectorImage { Art = art });
        box.Transform.LocalScale = new Vector3(0.5f);
        Renderer.IsLive = true;
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        var standIns = Renderer.StandIns;
        Renderer.Draw(surface.Canvas, 960, 540);
        Assert.Equal((standIns + 1, 1), (Renderer.StandIns, art.RasterCount));

        // The size shown is made meanwhile, so the next frame, which may not stand in, need not make it.
        Renderer.Draw(surface.Canvas, 960, 540);
        Assert.Equal((standIns + 1, 2, 0), (Renderer.StandIns, art.RasterCount, art.RastersMadeInFrames));
    }

    [Fact]
    public void ASlowFirstRasterIsKeptForTheNextStartAndADamagedOneIsDrawnAgain() => WithKeptRasters((folder, drawing) =>
    {
        // Each start makes the drawing anew and shows it once, as the first frame of a start would.
        (VectorArt Art, SKBitmap Pixels) Start()
        {
            VectorRasterStore.Open(folder);
            var art = VectorArt.FromText(drawing);
            var pixels = SKBitmap.FromImage(art.ImageFor(new Vector2(300, 200)));
            VectorRasterStore.Close(folder);
            return (art, pixels);
        }

        var (drawn, first) = Start();
        Assert.True(drawn.IsRecorded);
        var kept = Assert.Single(Directory.GetFiles(folder));

        var (read, again) = Start();
        Assert.False(read.IsRecorded);
        Assert.Equal(0, Differences(first, again, tolerance: 0));
        Assert.Equal(first.GetPixel(10, 10), again.GetPixel(10, 10));

        File.WriteAllBytes(kept, [.. File.ReadAllBytes(kept).Take(40)]);
        var (redrawn, afterDamage) = Start();
        Assert.True(redrawn.IsRecorded);
        Assert.Equal(0, Differences(first, afterDamage, tolerance: 0));
        Assert.Contains(LogLines, line => line.Contains("could not be read", StringComparison.Ordinal));

        // The damaged file has made way for a sound one.
        Assert.False(Start().Art.IsRecorded);
    });

    [Fact]
    public void ArtDroppedWhileAwayComesBackFromAKeptRasterOfANearSizeAndWhatIsMadeOffTheFrameIsKept() => WithKeptRasters((folder, drawing) =>
    {
        void WriteKept()
        {
            VectorRasterStore.Close(folder);
            VectorRasterStore.Open(folder);
        }

        VectorRasterStore.Open(folder);
        var art = VectorArt.FromText(drawing);
        var shown = SKBitmap.FromImage(art.ImageFor(new Vector2(300, 200)));
        WriteKept();

        // Dropped, it is shown a little larger when it comes back: the kept raster stands in.
        art.Unload();
        var standIn = VectorArt.FromText(drawing);
        var back = standIn.ImageFor(new Vector2(310, 206))!;
        Assert.Equal((300, 200), (back.Width, back.Height));
        Assert.Equal(0, Differences(shown, SKBitmap.FromImage(back), tolerance: 0));

        // Grown past it, it is made off the frame, and kept as well.
        Assert.True(SpinWait.SpinUntil(() => standIn.ImageFor(new Vector2(420, 280))!.Width > 420, TimeSpan.FromSeconds(30)));
        WriteKept();
        Assert.Equal(2, Directory.GetFiles(folder).Length);

        // One that is expected to grow is read at the size it is shown at, if that is kept, and not drawn again.
        var expecting = VectorArt.FromText(drawing);
        expecting.Expect(new Vector2(330, 220));
        Assert.Equal(300, expecting.ImageFor(new Vector2(300, 200))!.Width);
        Assert.False(expecting.IsRecorded);

        // Far larger, or in a frame that must be complete, it is drawn at the size shown.
        Assert.Equal(900, VectorArt.FromText(drawing).ImageFor(new Vector2(900, 600))!.Width);
        Renderer.IsLive = false;
        Assert.Equal(302, VectorArt.FromText(drawing).ImageFor(new Vector2(302, 201))!.Width);
    });

    [Fact]
    public void KeptRastersReadAheadAreShownAndThoseOfOtherSizesAreLetGoOnceShown() => WithKeptRasters((folder, drawing) =>
    {
        VectorRasterStore.Open(folder);
        var pixels = SKBitmap.FromImage(VectorArt.FromText(drawing).ImageFor(new Vector2(300, 200)));
        VectorArt.FromText(drawing).ImageFor(new Vector2(200, 400));
        VectorRasterStore.Close(folder);
        VectorRasterStore.Open(folder);

        var art = VectorArt.FromText(drawing);
        VectorRasterStore.ReadAhead([art.Key]);
        var shown = art.ImageFor(new Vector2(300, 200))!;
        Assert.False(art.IsRecorded);
        Assert.Equal(0, Differences(pixels, SKBitmap.FromImage(shown), tolerance: 0));

        // The other size was read for nothing: once its file is gone, it is drawn again rather than handed out.
        foreach (var file in Directory.GetFiles(folder))
        {
            File.Delete(file);
        }

        var other = VectorArt.FromText(drawing);
        Assert.Equal(400, other.ImageFor(new Vector2(200, 400))!.Height);
        Assert.True(other.IsRecorded);
    });

    [Fact]
    public void KeptRastersReadAheadAreLetGoWhenTheirDrawingIsFirstShownAsSmallAsAnIcon() => WithKeptRasters((folder, drawing) =>
    {
        VectorRasterStore.Open(folder);
        VectorArt.FromText(drawing).ImageFor(new Vector2(300, 200));
        VectorRasterStore.Close(folder);
        VectorRasterStore.Open(folder);

        var art = VectorArt.FromText(drawing);
        VectorRasterStore.ReadAhead([art.Key]);
        Assert.Equal(30, art.ImageFor(new Vector2(30, 20))!.Width);
        Assert.False(VectorRasterStore.HasReadAhead);

        // Once its file is gone, the large one is drawn again rather than handed out from what was read.
        foreach (var file in Directory.GetFiles(folder))
        {
            File.Delete(file);
        }

        var large = VectorArt.FromText(drawing);
        Assert.Equal(300, large.ImageFor(new Vector2(300, 200))!.Width);
        Assert.True(large.IsRecorded);
    });

    // Runs a test of kept rasters with a folder of its own, live frames and every raster counted as slow, and puts all
    // back afterwards.
    private static void WithKeptRasters(Action<string, string> test)
    {
        var folder = Directory.CreateTempSubdirectory("kept-rasters-").FullName;
        Renderer.IsLive = true;
        var slowestUnkept = VectorRasterStore.SlowestUnkept;
        VectorRasterStore.SlowestUnkept = 0;
        try
        {
            test(folder, EmbeddedFiles.ReadText(Halves));
        }
        finally
        {
            VectorRasterStore.SlowestUnkept = slowestUnkept;
            VectorRasterStore.Close(folder);
            Directory.Delete(folder, recursive: true);
        }
    }

    // A card dealt onto the screen is given its picture late in the frame that shows it, as the decode of that picture begins.
    // Read again after the cache let its pixels go, as a fresh draw shows it, the first frame that shows it, then or later,
    // must not lack it.
    [Theory]
    [InlineData("given in the frame that shows it")]
    [InlineData("given a frame before it is shown")]
    public void APictureReadAgainIsNotLeftOutOfTheFirstFrameThatShowsIt(string reading)
    {
        // Noise large enough that decoding it takes far longer than drawing a frame.
        var random = new Random(7);
        using var noise = new SKBitmap(2048, 2048);
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(noise.GetPixelSpan()))
        {
            pixel = (uint)random.Next() | 0xFF000000;
        }

        using var png = noise.Encode(SKEncodedImageFormat.Png, 100);
        var texture = (EncodedTexture)Texture.Decode(png.ToArray())!;
        var picture = new RawImage();
        Box(Overlay, "Card", 1080, 1080, picture);
        Renderer.IsLive = true;
        using var shown = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels());
        picture.Texture = texture;
        Assert.True(SpinWait.SpinUntil(() => { Renderer.Draw(surface.Canvas, shown.Width, shown.Height); return Renderer.WasLastFrameComplete; }, TimeSpan.FromSeconds(30)));
        picture.Texture = null;
        texture.Unload();

        Renderer.Draw(surface.Canvas, shown.Width, shown.Height);
        picture.Texture = texture;
        if (reading == "given a frame before it is shown")
        {
            // Faded out, it is not drawn in that frame.
            var fade = picture.Owner.Add(new CanvasGroup { Alpha = 0 });
            Renderer.Draw(surface.Canvas, shown.Width, shown.Height);
            fade.Alpha = 1;
        }

        Renderer.Draw(surface.Canvas, shown.Width, shown.Height);

        Assert.Empty(Renderer.MissedLastFrame);
        Assert.Equal((0, 0), UnlikeFresh(shown, outsideStandIns: true).Apart);
    }

    [Fact]
    public void ATextureKnowsItsSizeAtOnceAndIsDecodedOnlyToBeDrawn()
    {
        var texture = (EncodedTexture)Texture.Decode(EncodeStripes(SKColors.Red, SKColors.Blue))!;
        Box(Overlay, "Photo", 400, 400, new RawImage { Texture = texture });
        RunFrames(10);
        Assert.Equal((32, 16, false), (texture.Width, texture.Height, texture.IsDecoded));

        AssertDrawn((-100, 0, Red), (100, 0, Blue));
        texture.Unload();
        AssertDrawn((-100, 0, Red), (100, 0, Blue));
    }

    [Theory]
    [InlineData(600, 800, 600, 800, 1)]
    [InlineData(600, 800, 2000, 100, 1)]
    [InlineData(600, 800, 500, 700, 1)]
    [InlineData(600, 800, 450, 600, 0.75f)]
    [InlineData(600, 800, 150, 200, 0.25f)]
    [InlineData(600, 800, 160, 200, 0.375f)]
    [InlineData(600, 800, 1, 1, 0.046875f)]
    [InlineData(20, 20, 1, 1, 1)]
    public void APictureIsDecodedAtTheSmallestStepThatHoldsWhatIsShown(int width, int height, float shownX, float shownY, float scale) =>
        Assert.Equal(scale, EncodedTexture.ScaleFor(new Vector2(width, height), new Vector2(shownX, shownY)));

    [Fact]
    public void APictureShownSmallIsDecodedSmallWithoutLosingItsColoursOrItsFineDetail()
    {
        // Left half a fine black and white check, right half blue: drawn small, the check must average to grey.
        using var bitmap = new SKBitmap(1024, 512);
        for (var y = 0; y < 512; y++)
        {
            for (var x = 0; x < 1024; x++)
            {
                bitmap.SetPixel(x, y, x >= 512 ? SKColors.Blue : (x + y) % 2 == 0 ? SKColors.White : SKColors.Black);
            }
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var texture = (EncodedTexture)Texture.Decode(png.ToArray())!;
        var box = Box(Overlay, "Photo", 200, 100, new RawImage { Texture = texture });
        var grey = new Color(0.5f, 0.5f, 0.5f);
        AssertDrawn((-50, 0, grey), (50, 0, Blue));
        Assert.True(texture.DecodedScale < 0.25f, $"Decoded at {texture.DecodedScale}.");

        box.Transform.Size = new Vector2(1600, 800);
        AssertDrawn((400, 0, Blue));
        Assert.True(texture.DecodedScale > 0.25f, $"Decoded at {texture.DecodedScale}.");
    }

    // A photo of 512 x 512 shown in a square of the side given, in frames drawn live.
    private (EncodedTexture Texture, SceneObject Box) LivePhoto(float side)
    {
        using var png = SKImage.FromBitmap(new SKBitmap(512, 512)).Encode(SKEncodedImageFormat.Png, 100);
        var texture = (EncodedTexture)Texture.Decode(png.ToArray())!;
        var box = Box(Overlay, "Photo", side, side, new RawImage { Texture = texture });
        Renderer.IsLive = true;
        return (texture, box);
    }

    // Draws a frame with the photo in a square of the side given, and tells the scale it was drawn at.
    // A live photo shown at its own side of 600 units, drawn on the surface until it is decoded at half its size; and a way to
    // draw it in the next frame at another side, which says the scale it was drawn from.
    private (EncodedTexture Texture, Func<float, float> DrawnAt) SettledAtHalfItsSize(SKSurface surface)
    {
        var (texture, box) = LivePhoto(600);
        float DrawnAt(float side) => DrawnAtSide(texture, box, surface, side);
        Assert.True(SpinWait.SpinUntil(() => DrawnAt(600) == 0.5f && texture.IsDecoded, TimeSpan.FromSeconds(30)), $"{texture.DecodedScale}");
        return (texture, DrawnAt);
    }

    // A live photo of noise, 1536 pixels a side unless said otherwise and slow to decode, settled at a side of 600, which
    // shows 225 pixels on a surface of 960 x 540: three eighths of a side.
    private (EncodedTexture Texture, Func<float, float> DrawnAt, float AtRest) NoiseSettledAt600(SKSurface surface, int pixels = 1536)
    {
        var random = new Random(27);
        using var noise = new SKBitmap(pixels, pixels);
        var bytes = new byte[noise.ByteCount];
        random.NextBytes(bytes);
        Marshal.Copy(bytes, 0, noise.GetPixels(), bytes.Length);
        using var png = noise.Encode(SKEncodedImageFormat.Png, 100);
        var texture = (EncodedTexture)Texture.Decode(png.ToArray())!;
        var box = Box(Overlay, "Photo", 600, 600, new RawImage { Texture = texture });
        Renderer.IsLive = true;
        float DrawnAt(float side) => DrawnAtSide(texture, box, surface, side);
        var atRest = EncodedTexture.ScaleFor(new Vector2(pixels), new Vector2(225));
        Assert.True(SpinWait.SpinUntil(() => DrawnAt(600) == atRest && texture.IsDecoded, TimeSpan.FromSeconds(30)), $"{texture.DecodedScale}");
        return (texture, DrawnAt, atRest);
    }

    private static float DrawnAtSide(EncodedTexture texture, SceneObject box, SKSurface surface, float side)
    {
        box.Transform.Size = new Vector2(side);
        Renderer.Draw(surface.Canvas, 960, 540);
        return texture.DecodedScale;
    }

    [Fact]
    public void APictureShownAtOneStepAfterAnotherIsDecodedWholeOnceAndEachStepIsTheCopyOfADecodeOfItsOwn()
    {
        using var screens = new ShownAndFresh();
        var (texture, drawnAt, _) = NoiseSettledAt600(screens.Surface);
        var decodes = texture.TimesDecodedWhole;

        // As a picture that pops in shrinks and grows, each side showing three eighths of it in pixels.
        foreach (var side in new[] { 400f, 200f, 100f, 300f })
        {
            var scale = EncodedTexture.ScaleFor(new Vector2(1536), new Vector2(side * 3 / 8));
            Assert.True(SpinWait.SpinUntil(() => drawnAt(side) == scale && texture.HasCopyAt(scale), TimeSpan.FromSeconds(30)), $"{side}: {texture.DecodedScale}");
            screens.AssertShownAsFresh();
        }

        Assert.Equal(decodes, texture.TimesDecodedWhole);
    }

    [Fact]
    public void APictureWhoseCodecScalesIsDecodedAtEachStepItselfNeverWholeAndLooksAsTheWholeOneShrunk()
    {
        using var screens = new ShownAndFresh();
        var webp = Checkers(SKEncodedImageFormat.Webp);
        using var whole = SKBitmap.Decode(webp);
        var texture = (EncodedTexture)Texture.Decode(webp)!;
        var box = Box(Overlay, "Photo", 600, 600, new RawImage { Texture = texture });
        Renderer.IsLive = true;

        // Each side shows three eighths of it in pixels.
        foreach (var side in new[] { 1200f, 600f, 1600f, 800f })
        {
            var scale = EncodedTexture.ScaleFor(new Vector2(1200), new Vector2(side * 3 / 8));
            Assert.True(
                SpinWait.SpinUntil(() => DrawnAtSide(texture, box, screens.Surface, side) == scale && texture.HasCopyAt(scale), TimeSpan.FromSeconds(30)),
                $"{side}: {texture.DecodedScale}");
            screens.AssertShownAsFresh();

            // Its hard edges are a little sharper than those of the whole picture shrunk, about three levels apart on average,
            // where a move by one pixel is eleven and a blur of one thirteen.
            using var copy = SKBitmap.FromImage(texture.ImageFor(new Vector2(side * 3 / 8), isFresh: true)!);
            using var shrunk = new SKBitmap(new SKImageInfo(copy.Width, copy.Height, whole.ColorType, whole.AlphaType));
            whole.ScalePixels(shrunk, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            Assert.InRange(MeanDifference(copy, shrunk), 0, 5);
        }

        Assert.Equal(0, texture.TimesDecodedWhole);
    }

    // A screen to draw frames on, and another beside it for a fresh draw of the same moment.
    private sealed class ShownAndFresh : IDisposable
    {
        private readonly SKBitmap _shown = new(960, 540);
        private readonly SKBitmap _fresh = new(960, 540);
        private readonly SKSurface _freshSurface;

        public ShownAndFresh()
        {
            Surface = SKSurface.Create(_shown.Info, _shown.GetPixels());
            _freshSurface = SKSurface.Create(_fresh.Info, _fresh.GetPixels());
        }

        public SKSurface Surface { get; }

        // The last frame drawn on the screen is, pixel for pixel, what a fresh draw gives.
        public void AssertShownAsFresh()
        {
            Renderer.DrawFresh(_freshSurface.Canvas, 960, 540);
            Assert.Equal(0, Differences(_shown, _fresh, tolerance: 0));
        }

        public void Dispose()
        {
            Surface.Dispose();
            _freshSurface.Dispose();
            _shown.Dispose();
            _fresh.Dispose();
        }
    }

    // Squares of 40 pixels in two colours, with a ring across them, 1200 pixels a side.
    private static byte[] Checkers(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(1200, 1200);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = new SKPaint { Color = new SKColor(20, 90, 200) };
            canvas.Clear(new SKColor(250, 220, 60));
            for (var y = 0; y < 1200; y += 40)
            {
                for (var x = y % 80; x < 1200; x += 80)
                {
                    canvas.DrawRect(x, y, 40, 40, paint);
                }
            }

            using var ring = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 30 };
            canvas.DrawCircle(600, 600, 400, ring);
        }

        using var encoded = bitmap.Encode(format, 90);
        return encoded.ToArray();
    }

    private static double MeanDifference(SKBitmap one, SKBitmap other)
    {
        long sum = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }

        return sum / (3.0 * one.Width * one.Height);
    }

    [Fact]
    public void ALiveFrameShowsTheLargerPictureForOneFrameAtMostOnceItIsShownSmaller()
    {
        var (texture, box) = LivePhoto(2000);
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        float DrawnScale()
        {
            Renderer.Draw(surface.Canvas, 960, 540);
            return texture.DecodedScale;
        }

        Assert.True(SpinWait.SpinUntil(() => DrawnScale() == 1 && texture.IsDecoded, TimeSpan.FromSeconds(30)), $"{texture.DecodedScale} {texture.IsDecoded}");
        box.Transform.Size = new Vector2(100, 100);

        // The first frame may still be drawn from the larger copy while the smaller is decoded; the next waits for it.
        Assert.Contains(DrawnScale(), new[] { 1, 0.09375f });
        Assert.Equal(0.09375f, DrawnScale());
    }

    // Art 34.4 pixels tall, its raster 34 rows: placed so that its top and bottom edges round apart to 35 rows, or to 34; and
    // art 33.486 pixels tall, which is rasterised at 34 rows as well.
    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.5f)]
    [InlineData(-0.6f)]
    [InlineData(0)]
    [InlineData(-0.3f)]
    [InlineData(0, -0.514f)]
    [InlineData(0.5f, -0.514f)]
    public void ArtLaidPixelOnPixelIsCopiedRowForRowWhereverItsEdgesFall(float shift, float pastRows = 0.4f)
    {
        // Shown a hair more than half a pixel short of its rows, art is still rasterised at them, and so copied as it is.
        const int Rows = 34;
        var stripes = string.Concat(Enumerable.Range(0, Rows / 2).Select(row => $"M0 {2 * row}h{Rows}v1h-{Rows}z"));
        var unitsPerPixel = Canvas.Height / Screen.Height;
        var art = Box(Overlay, "Stripes", (Rows + pastRows) * unitsPerPixel, (Rows + pastRows) * unitsPerPixel,
            new VectorImage { Art = VectorArt.FromPath(stripes, Rows, Rows) });
        art.Transform.AnchoredPosition = new Vector2(0, shift * unitsPerPixel);

        // Each row of the raster is shown once, as it is: none is shown twice to fill a pixel that the rounding adds.
        using var shown = ShownFrames(2);
        var greens = Enumerable.Range(0, shown.Height).Select(y => shown.GetPixel(shown.Width / 2, y).Green).ToArray();
        var column = greens.Select(green => green > 128).ToArray();
        var runs = new List<(bool IsWhite, int Length)>();
        foreach (var isWhite in column)
        {
            if (runs is [.., var last] && last.IsWhite == isWhite)
            {
                runs[^1] = last with { Length = last.Length + 1 };
            }
            else
            {
                runs.Add((isWhite, 1));
            }
        }

        var firstWhite = runs.FindIndex(run => run.IsWhite);
        var lastWhite = runs.FindLastIndex(run => run.IsWhite);
        var inside = runs[firstWhite..(lastWhite + 1)];
        Assert.Equal(Rows / 2, inside.Count(run => run.IsWhite));
        Assert.All(inside, run => Assert.Equal(1, run.Length));
        Assert.DoesNotContain(greens, green => green is > 0 and < 255);
    }

    [Fact]
    public void APictureThatGrowsIsDecodedAStepAheadAndNotWaitedForWhenItGetsThere()
    {
        // At rest, 225 pixels of 512 are decoded at half the size.
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        var (texture, drawnAt) = SettledAtHalfItsSize(surface);

        // Growing steadily up to a frame short of what half the size holds (a side of 682.7), it is decoded at the next step
        // meanwhile, and still drawn from its copy at half the size.
        var side = 600;
        Assert.True(
            SpinWait.SpinUntil(() => drawnAt(side = Math.Min(side + 8, 680)) == 0.5f && texture.HasCopyAt(0.75f), TimeSpan.FromSeconds(30)),
            $"{texture.DecodedScale}");

        // So the frame that grows past half the size draws it at once, with no smaller copy standing in.
        var standIns = Renderer.StandIns;
        Assert.Equal(0.75f, drawnAt(688));
        Assert.Equal(standIns, Renderer.StandIns);
    }

    [Fact]
    public void APictureThatSlowsToRestShortOfTheNextStepIsNotDecodedAtAnyStepAbove()
    {
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        var (texture, drawnAt) = SettledAtHalfItsSize(surface);

        // As a card dealt onto a pile grows into place, fast at first and easing out, to a hair short of what half the size
        // holds: what it would need were it to grow on as fast is never shown.
        const int Frames = 12;
        for (var frame = 1; frame <= Frames; frame++)
        {
            Assert.Equal(0.5f, drawnAt(600 + (80 * (1 - MathF.Pow(1 - (frame / (float)Frames), 3)))));
        }

        Assert.True(SpinWait.SpinUntil(() => drawnAt(680) == 0.5f && !texture.IsBeingRead, TimeSpan.FromSeconds(30)), "Still decoding.");
        Assert.False(texture.HasCopyAt(0.75f) || texture.HasCopyAt(1), "Decoded ahead.");
    }

    [Fact]
    public void APictureThatJumpsPastTheStepReadAheadIsDecodedAtItsOwnStepBeforeTheNextFrameWantsIt()
    {
        // Noise is slow to decode, so the step read ahead is still being decoded when the picture jumps past it.
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        var (texture, drawnAt, atRest) = NoiseSettledAt600(surface);
        var jumpedTo = EncodedTexture.ScaleFor(new Vector2(1536), new Vector2(1900 * 0.375f));

        // Growing, it reads a step ahead; jumping far past that step, its copy at rest stands in for one frame.
        drawnAt(610);
        Assert.Equal(atRest, drawnAt(1900));

        // Its own step is decoded meanwhile, beside the one read ahead, and the next frame need not decode it.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    GameLoop.Step(0);
                    return texture.HasCopyAt(jumpedTo);
                },
                TimeSpan.FromSeconds(30)),
            "Not decoded before the next frame.");
        Assert.Equal(jumpedTo, drawnAt(1900));
        Assert.Equal(0, texture.DecodedInFrames);
    }

    [Fact]
    public void APictureThatComesBackToAScaleItStoodInAtLongAgoStandsInForAFrameAgainRatherThanBeingDecodedInIt()
    {
        // Noise is slow to decode, so what one frame starts is still being decoded in the next. Even a step shrunk from the
        // whole decode kept takes a few frames' time at this size; at 1536 pixels it did not always, on a loaded machine, and
        // the step stood in at was read beside the others before the test came back to it.
        const int pixels = 2560;
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        var (texture, drawnAt, atRest) = NoiseSettledAt600(surface, pixels);
        static float StepAt(float side) => EncodedTexture.ScaleFor(new Vector2(pixels), new Vector2(side * 0.375f));

        // Shrinking fast, it stands in at each step; by the third, both of its decodes are busy, and that step is not decoded.
        Assert.Equal(atRest, drawnAt(400));
        Assert.Equal(atRest, drawnAt(250));
        Assert.Equal(atRest, drawnAt(150));
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    GameLoop.Step(0);
                    return drawnAt(600) == atRest && texture.HasCopyAt(StepAt(400)) && texture.HasCopyAt(StepAt(250));
                },
                TimeSpan.FromSeconds(30)),
            "The steps shrunk through were not decoded.");
        Assert.False(texture.HasCopyAt(StepAt(150)));

        // Shrinking to that step again, long after, the nearest copy stands in for the one frame while it is decoded, and no
        // longer.
        Assert.Equal(StepAt(250), drawnAt(150));
        Assert.Equal(0, texture.DecodedInFrames);
        Assert.Equal(StepAt(150), drawnAt(150));
    }

    [Fact]
    public void APictureReadAgainAtTheStepItWasLastDrawnAtIsDrawnAtItsNewStepInTheFirstFrameThatShowsIt()
    {
        // Settled at half its size: 225 pixels of 512.
        var (texture, box) = LivePhoto(600);
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        Assert.True(SpinWait.SpinUntil(() => DrawnAtSide(texture, box, surface, 600) == 0.5f && texture.IsDecoded, TimeSpan.FromSeconds(30)), $"{texture.DecodedScale}");

        // Put away, its pixels let go of, and brought back larger: coming back, it is read again at the step it was last
        // drawn at, and the frame that shows it reads it at its new one beside that, rather than draw it from the smaller.
        box.IsActive = false;
        texture.Unload();
        box.Transform.Size = new Vector2(1000);
        box.IsActive = true;
        var standIns = Renderer.StandIns;
        Assert.Equal(0.75f, DrawnAtSide(texture, box, surface, 1000));
        Assert.Equal(standIns, Renderer.StandIns);
        Assert.True(Renderer.WasLastFrameComplete);
    }

    [Fact]
    public void PicturesWhosePixelsWereLetGoOfAreAllReadAgainBeforeTheFirstOfThemIsDrawn()
    {
        // Four photos side by side, and between the first and the others in the order drawn, a graphic that notes which of
        // those are being read when it is drawn.
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        List<EncodedTexture> photos = [];
        bool[]? readBeforeDrawn = null;
        for (var i = 0; i < 4; i++)
        {
            var (texture, box) = LivePhoto(400);
            box.Transform.AnchoredPosition = new Vector2((i - 1.5f) * 500, 0);
            photos.Add(texture);
            if (i == 0)
            {
                Box(Overlay, "Between", 10, 10, new Noted(() => readBeforeDrawn = [.. photos.Skip(1).Select(each => each.IsBeingRead)]));
            }
        }

        Assert.True(SpinWait.SpinUntil(() => Drawn() && photos.TrueForAll(each => each.IsDecoded), TimeSpan.FromSeconds(30)));

        // Hidden under a pack opening while the cache lets their pixels go, and shown again as they were, not enabled anew:
        // each is read again before the first is drawn, so the frame waits for the reads side by side.
        var pack = Box(Overlay, "Pack", 4000, 2000, new Shape { Color = Red });
        Drawn();
        photos.ForEach(each => each.Unload());
        pack.IsActive = false;
        readBeforeDrawn = null;
        var standIns = Renderer.StandIns;
        Drawn();

        Assert.Equal(new[] { true, true, true }, readBeforeDrawn);
        Assert.True(photos.TrueForAll(each => each.IsDecoded));
        Assert.Equal(standIns, Renderer.StandIns);
        Assert.True(Renderer.WasLastFrameComplete);

        bool Drawn()
        {
            Renderer.Draw(surface.Canvas, 960, 540);
            return true;
        }
    }

    [Fact]
    public void APhotoWhosePixelsAreLetGoOfWhileItsNextStepIsDecodedIsWaitedForInTheFirstFrameThatShowsItAgain()
    {
        // Noise too large to be kept whole is slow to decode at every step, so what one frame starts is still being decoded
        // two frames later.
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        var (texture, drawnAt, atRest) = NoiseSettledAt600(surface, 2100);
        var shrunkTo = EncodedTexture.ScaleFor(new Vector2(2100), new Vector2(300 * 0.375f));

        // Shrunk a step, its copy at rest stands in while that step is decoded; then hidden under a pack opening while the
        // cache lets its pixels go, and shown again.
        Assert.Equal(atRest, drawnAt(300));
        var pack = Box(Overlay, "Pack", 4000, 2000, new Shape { Color = Red });
        Renderer.Draw(surface.Canvas, 960, 540);
        texture.Unload();
        pack.IsActive = false;
        Assert.True(texture.IsBeingRead);

        // The decode under way began in a frame that showed it, but from pixels since let go of: the frame waits for it.
        drawnAt(300);
        Assert.True(texture.HasCopyAt(shrunkTo));
        Assert.True(Renderer.WasLastFrameComplete);
    }

    // Calls back each time it is drawn.
    private sealed class Noted(Action drawn) : Graphic
    {
        internal override void Paint(Painter painter) => drawn();
    }

    [Fact]
    public void APicturePlacedAgainAHairLargerByRoundingIsNotDecodedAhead()
    {
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        var (texture, drawnAt) = SettledAtHalfItsSize(surface);

        // As a page that only moves may come out of its placing: larger by the least a size can be, then at rest. Once frames
        // are no longer live, the next takes whatever was being decoded.
        drawnAt(MathF.BitIncrement(600));
        Renderer.IsLive = false;
        Assert.Equal(0.5f, drawnAt(MathF.BitIncrement(600)));
        Assert.False(texture.HasCopyAt(0.75f) || texture.HasCopyAt(1), "Decoded ahead.");
    }

    [Fact]
    public void IconsAreFoundByNameInAnyCase()
    {
        var chevron = VectorArt.IconPath("chevron-left");
        Assert.StartsWith("M", chevron);
        Assert.NotEqual(chevron, VectorArt.IconPath("chevron-right"));
        Assert.All(new[] { "Chevron-Left", "chevronleft", "CHEVRON-LEFT" }, name => Assert.Equal(chevron, VectorArt.IconPath(name)));
        Assert.Throws<ArgumentException>(() => VectorArt.IconPath("chevron-leftward"));
    }

    [Fact]
    public void BadPicturesAndShadersAreRefusedWhenTheyAreMade()
    {
        Assert.Null(Texture.Decode("<html>Not found</html>"u8.ToArray()));
        Assert.Null(Texture.Decode([]));
        Assert.Null(AnimatedTexture.Open(EncodeStripes(SKColors.Red)));
        Assert.Throws<ArgumentException>(() => VectorArt.Icon("no-such-icon"));
        Assert.Throws<FormatException>(() => new Shader("half4 main(float2 uv) { return nothing; }"));
        Assert.Contains(Halves, Assert.Throws<FileNotFoundException>(() => VectorArt.Load("halves.svg")).Message);
    }

    [Fact]
    public void AnAnimationShowsTheFrameAtItsTime()
    {
        var animation = AnimatedTexture.Open(Convert.FromHexString(BlinkingGif))!;
        Box(Overlay, "Video", 400, 400, new RawImage { Texture = animation });
        Assert.Equal(0.3f, animation.Duration);

        foreach (var (time, color) in new[] { (0f, Red), (0.15f, Blue), (0.05f, Red), (9f, Blue) })
        {
            animation.Time = time;
            AssertDrawn((0, 0, color));
        }
    }

    [Fact]
    public void ASpriteWithABorderStretchesOnlyItsMiddle()
    {
        var sheet = Texture.Decode(EncodeStripes(SKColors.White, SKColors.Red, SKColors.Lime, SKColors.Blue))!;
        var atlas = new SpriteAtlas(new Sprite(sheet) { Name = "bar", Region = new(16, 0, 48, 16), Border = new(16, 0, 16, 0) });
        Box(Overlay, "Bar", 600, 100, new Image { Sprite = atlas.Find("bar") });

        AssertDrawn((-292, 0, Red), (-240, 0, Green), (240, 0, Green), (292, 0, Blue));
        Assert.Null(atlas.Find("missing"));
    }

    [Fact]
    public void AMaterialFollowsItsPropertiesAndItsCopyGoesItsOwnWay()
    {
        var shared = new Material("Engine/Art/crossfade.sksl") { MainTexture = VectorArt.Load(Halves) }
            .SetTexture("_FadeToTex", Texture.Decode(EncodeStripes(SKColors.Lime)))
            .SetColor("_Tint", Color.White);
        var copy = shared.Copy();
        Box(Overlay, "Shared", 400, 200, new RawImage { Material = shared });
        Box(Overlay, "Copy", 400, 200, new RawImage { Material = copy }).Transform.AnchoredPosition = new Vector2(0, 300);
        AssertDrawn((-100, 0, Red), (100, 0, Blue), (-100, 300, Red));

        shared.TextureOffset = new Vector2(0.5f, 0);
        copy.SetFloat("_FadeInterpolator", 0.5f);
        AssertDrawn((-100, 0, Blue), (100, 0, Red), (-100, 300, new Color(0.5f, 0.5f, 0)));
        Assert.True(shared.Has("_FadeInterpolator"));
        Assert.False(shared.Has("_ShineScale"));
    }

    [Fact]
    public void AShownFrameOnTheCpuShowsAMaterialAsItIsNow()
    {
        var tinting = new Shader("uniform float4 _Ink; half4 main(float2 uv) { return _Ink; }");
        var material = new Material(tinting).SetColor("_Ink", Green);
        var image = new RawImage { Texture = Texture.Decode(EncodeStripes(SKColors.Red)), Material = material };
        Box(Overlay, "Foil", 400, 200, image);
        Renderer.IsLive = true;
        using var frame = new SKBitmap(192, 108);
        using var canvas = new SKCanvas(frame);
        SKColor Shown()
        {
            Renderer.Draw(canvas, frame.Width, frame.Height);
            return frame.GetPixel(96, 54);
        }

        Assert.True(SpinWait.SpinUntil(() => Shown() == SKColors.Lime, TimeSpan.FromSeconds(30)));

        image.Material = material.Copy().SetColor("_Ink", Blue);
        Assert.Equal(SKColors.Blue, Shown());
    }

    [Fact]
    public void AScreenEffectReworksWhatLiesBelowItsSortOrder()
    {
        var mirror = new Shader(
            "uniform shader _MainTex; half4 main(float2 uv) { return _MainTex.eval(float2(1 - uv.x, uv.y)); }");
        Overlay.Add(new ScreenEffect { Material = new Material(mirror), SortOrder = 5 });
        Box(Overlay, "Art", 400, 200, new VectorImage(Halves));
        Box(Overlay, "Popup", 100, 50, new VectorImage(Halves), new Canvas { SortOrder = 6 });

        AssertDrawn((-100, 0, Blue), (100, 0, Red), (-25, 0, Red));
    }

    [Fact]
    public void ACoveredPictureFillsOnlyItsPartsAndLooksAsItDidWhole()
    {
        // A red triangle on nothing, turned over a blue ground, drawn whole, through its triangle, and through a part of it.
        const string Triangle = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><path fill='#F00' d='M10,10 90,10 10,90Z'/></svg>";
        Box(Overlay, "Ground", 800, 800, new Shape { Color = Blue });
        var image = new VectorImage { Art = VectorArt.FromText(Triangle) };
        var art = Box(Overlay, "Art", 400, 400, image).Transform;
        art.LocalEulerAngles = new Vector3(0, 0, 17);
        using var whole = Renderer.Capture();

        image.Covers = [[new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f)]];
        using var covered = Renderer.Capture();
        var largest = LargestChange(whole, covered);
        Assert.True(largest <= 2, $"Drawn through its triangle, a pixel changed by {largest}.");

        (image.Covers, art.LocalEulerAngles) = ([[new(0.1f, 0.1f), new(0.5f, 0.1f), new(0.1f, 0.5f)]], Vector3.Zero);
        AssertDrawn((-120, 120, Red), (-20, 100, Blue), (60, -60, Blue));

        // Covering a wide rectangle, the art loses its top and bottom, covers or not.
        (image.Fit, image.Covers, art.Size) = (Fit.Cover, [[new(0, 0), new(1, 0), new(0, 1)]], new Vector2(400, 100));
        AssertDrawn((-150, 0, Red), (-150, 120, Blue), (-150, -120, Blue));

        // Through a part that holds no triangle, nothing of it is drawn.
        image.Covers = [[new(0.1f, 0.1f), new(0.9f, 0.1f)]];
        AssertDrawn((-150, 0, Blue), (60, 0, Blue));
    }

    [Fact]
    public void ACoveredPictureMovedInEveryFrameMakesItsTrianglesAgainWithoutGarbageForEachPart()
    {
        // Eight parts, each laid, grown and cut to the clip again in every frame as the art moves under it.
        var clip = Box(Overlay, "Clip", 300, 300, new RectClip());
        var image = new VectorImage(Halves)
        {
            Covers = [.. Enumerable.Range(0, 8).Select(i => new Vector2[] { new(i / 8f, 0), new((i + 1) / 8f, 0), new((i + 1) / 8f, 1), new(i / 8f, 1) })],
        };
        var art = Box(clip, "Art", 400, 400, image).Transform;
        using var surface = SKSurface.Create(new SKImageInfo(480, 270));
        long AllocatedIn(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                art.AnchoredPosition += new Vector2(1, 0);
                Renderer.Draw(surface.Canvas, 480, 270);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        AllocatedIn(3);
        var perFrame = AllocatedIn(20) / 20;
        Assert.True(perFrame < 512, $"A frame allocated {perFrame} bytes.");
    }

    [Fact]
    public void ACoveredPictureWhosePartsAllLieOutsideTheClipDrawsNothingThereAndGoesOnBeingDrawn()
    {
        // Only the top left quarter of the art is covered; the clip first shows only its bottom right quarter.
        var clip = Box(Overlay, "Clip", 200, 200, new RectClip());
        var image = new VectorImage(Halves) { Covers = [[new(0, 0), new(0.5f, 0), new(0.5f, 0.5f), new(0, 0.5f)]] };
        Box(clip, "Art", 400, 400, image).Transform.AnchoredPosition = new Vector2(-200, 100);
        Renderer.Capture().Dispose();

        clip.Transform.Size = new Vector2(800, 800);
        Assert.True(image.Enabled);
        AssertDrawn((-350, 150, Red));
    }

    [Fact]
    public void ACoveredPictureThatIsWhiteIsFilledInItsTintFromItsCoverageAlone()
    {
        // A white triangle with a smoothed edge, tinted, turned over a blue ground: drawn whole, and through its triangle.
        const string Triangle = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><path fill='#FFF' d='M10,10 90,10 10,90Z'/></svg>";
        var tint = Color.Rgb(0x00A3A6);
        Box(Overlay, "Ground", 800, 800, new Shape { Color = Blue });
        var image = new VectorImage { Art = VectorArt.FromText(Triangle), Color = tint };
        Box(Overlay, "Art", 400, 400, image).Transform.LocalEulerAngles = new Vector3(0, 0, 17);
        using var whole = Renderer.Capture();

        image.Covers = [[new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f)]];
        using var covered = Renderer.Capture();
        var largest = LargestChange(whole, covered);
        Assert.True(largest <= 2, $"Filled from its coverage, a pixel changed by {largest}.");
        AssertDrawn((-80, 80, tint), (100, -100, Blue));
    }

    [Fact]
    public void TheCoverageOfALargeRasterLeavesNoGarbageOfItsSize()
    {
        // 480,000 pixels, white with a grey one at the end, so that the whole of each is looked at.
        foreach (var last in new[] { SKColors.White, SKColors.Gray })
        {
            using var bitmap = new SKBitmap(new SKImageInfo(800, 600, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            bitmap.Erase(SKColors.White);
            bitmap.SetPixel(799, 599, last);
            using var raster = SKImage.FromBitmap(bitmap);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var coverage = CoveredPicture.CoverageOf(raster);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal(last == SKColors.White, coverage is not null);
            Assert.True(allocated < 16_384, $"The coverage left {allocated} bytes to collect.");
        }
    }

    [Fact]
    public void OnlyArtThatIsWhiteWhereverItIsAnythingHasACoverage()
    {
        using var white = Raster(new SKColor(255, 255, 255, 128), SKColors.Transparent);
        using var grey = Raster(new SKColor(128, 128, 128, 255), SKColors.White);
        Assert.Equal([0, 128], Alphas(CoveredPicture.CoverageOf(white)));
        Assert.Null(CoveredPicture.CoverageOf(grey));

        static SKImage Raster(SKColor first, SKColor second)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(2, 1, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            bitmap.Pixels = [second, first];
            return SKImage.FromBitmap(bitmap);
        }

        static byte[] Alphas(SKImage? coverage)
        {
            Assert.NotNull(coverage);
            Assert.Equal(SKColorType.Alpha8, coverage.ColorType);
            using var pixels = coverage.PeekPixels();
            return pixels.GetPixelSpan()[..2].ToArray();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACoverIsGrownByItsMarginOnEverySideWhicheverWayItRuns(bool isReversed)
    {
        Vector2[] square = [new(0, 0), new(10, 0), new(10, 10), new(0, 10)];
        var grown = Polygons.Grown(isReversed ? [.. square.Reverse()] : square, 2);
        var corners = grown.Select(point => (MathF.Round(point.X, 3), MathF.Round(point.Y, 3))).Order().ToArray();
        Assert.Equal([(-2f, -2f), (-2f, 12f), (12f, -2f), (12f, 12f)], corners);
    }

    [Theory]
    [InlineData(5, -5, 15, 5, false, 25)]
    [InlineData(5, -5, 15, 5, true, 25)]
    [InlineData(-5, -5, 15, 15, false, 100)]
    [InlineData(20, 20, 30, 30, true, 0)]
    public void APolygonCutByAConvexOneKeepsWhatTheyShare(float left, float top, float right, float bottom, bool isReversed, float area)
    {
        Vector2[] square = [new(0, 0), new(10, 0), new(10, 10), new(0, 10)];
        Vector2[] cutter = [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];
        var cut = Polygons.Cut(square, isReversed ? [.. cutter.Reverse()] : cutter);
        Assert.Equal(area, cut.Length == 0 ? 0 : Polygons.Area(cut), 3);
        Assert.All(cut, point => Assert.True(point.X >= -1e-3f && point.X <= 10.001f && point.Y >= -1e-3f && point.Y <= 10.001f));
    }

    [Theory]
    [InlineData(20, 20, 30, 30, false, 1, 100)]
    [InlineData(-5, -5, 15, 15, true, 0, 0)]
    [InlineData(5, -5, 15, 5, false, 2, 75)]
    [InlineData(5, -5, 15, 5, true, 2, 75)]
    [InlineData(2, 2, 8, 8, false, 4, 64)]
    [InlineData(-5, 3, 15, 6, true, 2, 70)]
    public void WhatAConvexPolygonLeavesOfAnotherIsCutIntoConvexPiecesThatTileIt(float left, float top, float right, float bottom,
        bool isReversed, int pieces, float area)
    {
        Vector2[] square = [new(0, 0), new(10, 0), new(10, 10), new(0, 10)];
        Vector2[] cover = [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];
        var outside = Polygons.Outside(square, isReversed ? [.. cover.Reverse()] : cover);

        Assert.Equal(pieces, outside.Count);
        Assert.Equal(area, outside.Sum(piece => Polygons.Area(piece)), 3);
        foreach (var (piece, i) in outside.Select((piece, i) => (piece, i)))
        {
            // Each piece lies within the polygon and outside the cover, and overlaps no other.
            Assert.Equal(Polygons.Area(piece), Polygons.Area(Polygons.Cut(piece, square)), 3);
            Assert.Equal(0, Polygons.Cut(piece, cover) is { Length: > 0 } shared ? Polygons.Area(shared) : 0, 3);
            Assert.All(outside.Skip(i + 1), other => Assert.Equal(0, Polygons.Cut(piece, other) is { Length: > 0 } both ? Polygons.Area(both) : 0, 3));
        }
    }

    // A page at a scale that puts its corners between pixels, less a turned corner lifted off it, as a leaf shows when the
    // book hints that it turns: filled as triangles by their pixels' centres, as a kept picture is, the pieces leave no pixel
    // of the page out, not even along the lines on which those that meet at the corner's sides are cut.
    [Fact]
    public void ThePiecesLeftAroundACoverFillEveryPixelBetweenThem()
    {
        using var bitmap = new SKBitmap(700, 700);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = false };
        var missed = 0;
        for (var turn = 0; turn < 24; turn++)
        {
            var (shift, angle) = (turn * 0.173f, 0.45f + (turn * 0.021f));
            Vector2[] page = [new(100.3f + shift, 60.7f), new(608.9f + shift, 60.7f), new(608.9f + shift, 623.1f), new(100.3f + shift, 623.1f)];
            var (along, across) = (new Vector2(MathF.Sin(angle), MathF.Cos(angle)), new Vector2(-MathF.Cos(angle), MathF.Sin(angle)));
            var corner = new Vector2(530.2f + shift, 60.7f);
            Vector2[] flap = [corner, corner + (along * 120), corner + (along * 120) + (across * 190), corner + (across * 190)];
            var pieces = Polygons.Welded(Polygons.Outside(page, flap));

            canvas.Clear(SKColors.Black);
            var corners = pieces.SelectMany(piece => Enumerable.Range(1, piece.Length - 2)
                .SelectMany(i => new[] { piece[0], piece[i], piece[i + 1] })).Select(point => new SKPoint(point.X, point.Y)).ToArray();
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null, null);
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
            canvas.Flush();

            var (inner, clearOfFlap) = (Polygons.Grown(page, -1.5f), Polygons.Grown(flap, 1.5f));
            for (var y = 0; y < bitmap.Height; y++)
            {
                for (var x = 0; x < bitmap.Width; x++)
                {
                    Vector2[] centre = [new(x + 0.5f, y + 0.5f)];
                    missed += Polygons.Contains(inner, centre) && !Polygons.Contains(clearOfFlap, centre)
                        && bitmap.GetPixel(x, y) == SKColors.Black ? 1 : 0;
                }
            }
        }

        Assert.Equal(0, missed);
    }

    [Fact]
    public void ASquareCutByADiamondWithinItIsTheDiamond()
    {
        Vector2[] square = [new(0, 0), new(10, 0), new(10, 10), new(0, 10)];
        Vector2[] diamond = [new(5, 0), new(10, 5), new(5, 10), new(0, 5)];
        Assert.Equal(50, Polygons.Area(Polygons.Cut(square, diamond)), 3);
        Assert.Equal(50, Polygons.Area(Polygons.Cut(diamond, square)), 3);
    }

    /// <summary>The most by which any channel of a pixel differs between two pictures of one size.</summary>
    private static int LargestChange(SKBitmap one, SKBitmap other)
    {
        var largest = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                largest = Math.Max(largest, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }

        return largest;
    }
}
