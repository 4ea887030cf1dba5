using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Numerics;
using System.Threading;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>The sizes that one drawing is rasterised in, and the rasters that stand in while one is made.</summary>
public sealed class VectorRastersTests : RenderingTest
{
    private readonly List<SKSizeI> _made = [];
    private readonly VectorRasters _rasters;

    public VectorRastersTests() => _rasters = new VectorRasters(
        size =>
        {
            lock (_made)
            {
                _made.Add(size);
            }

            return ImageCache.Render(size.Width, size.Height, canvas => canvas.Clear(SKColors.Teal));
        },
        () => "test");

    // A raster still being made off the frame as a test ends would otherwise be done inside a later one, and be kept among
    // the rasters of the next start if that test has opened a folder for them.
    public override void Dispose()
    {
        _rasters.FinishOffTheFrame();
        base.Dispose();
    }

    [Fact]
    public void LiveAnotherSizeStandsInForOneFrameAndTheNextHasItsOwn()
    {
        Renderer.IsLive = true;
        Assert.Equal((100, 50, false), Frame(new Vector2(100, 50)));

        // Grown past what stretching holds, the nearest stands in while a larger one is made off the frame; in the next
        // frame the size wanted is there, made in it if need be.
        Assert.Equal((100, 50, true), Frame(new Vector2(130, 65)));
        Assert.Equal((130, 65, false), Frame(new Vector2(130, 65)));
        Assert.Equal((130, 65, false), Frame(new Vector2(130, 65)));

        // Besides a larger one foreseen off the frame, which may or may not have begun by now, just these two were made.
        SKSizeI[] made;
        lock (_made)
        {
            made = [.. _made];
        }

        Assert.Equal([new SKSizeI(100, 50), new SKSizeI(130, 65)], made.Where(size => size.Width <= 130));
        Assert.InRange(made.Length, 2, 3);
    }

    [Fact]
    public void ARasterForeseenForOneShowingIsKeptForItWhenAnotherFirstShownAheadOfItInTheFrameIsMade()
    {
        // Growing steadily, the art stands in while the size of the next frame is made meanwhile.
        Renderer.IsLive = true;
        Assert.Equal((100, 150, false), Frame(new Vector2(100, 150)));
        Assert.Equal((100, 150, true), Frame(new Vector2(106, 159)));
        _rasters.FinishOffTheFrame();
        Assert.Contains(new SKSizeI(112, 168), _made);

        // In that frame it is first shown smaller elsewhere, ahead of where it grows, as a pack joins a row of packs: the
        // smaller size is made in the frame, and the size foreseen for the other place is drawn from what was made for it.
        var before = Renderer.StandIns;
        var (small, grown) = (_rasters.For(new Vector2(52, 77))!, _rasters.For(new Vector2(112, 168))!);
        _rasters.KeepInUse();
        ImageCache.EndFrame();
        Assert.Equal((52, 112, before), (small.Width, grown.Width, Renderer.StandIns));
        Assert.Single(_made, size => size == new SKSizeI(112, 168));
    }

    [Fact]
    public void ASizeThatOnlyTheFirstFrameBackShowsIsMadeOffTheFrameButNotKeptForTheNextStart() => WithKeptRasters(folder =>
    {
        VectorRasterStore.Open(folder);
        Assert.Equal((300, 200, false), Frame(new Vector2(300, 200)));

        // Back after frames without it, a little larger, as the desk comes back from under a pack at the pack's closer view:
        // the size of that frame is made off it for the next, and is not written out, since the next may show another.
        for (var frame = 0; frame < 5; frame++)
        {
            ImageCache.EndFrame();
        }

        Assert.Equal((300, 200, true), Frame(new Vector2(310, 206)));
        _rasters.FinishOffTheFrame();
        Assert.Equal((310, 206, false), Frame(new Vector2(310, 206)));
        WriteKept(folder);
        Assert.Equal([new SKSizeI(300, 200)], VectorRasterStore.KeptSizes("test"));
        Assert.Equal(2, _made.Count);
    });

    // A drawing that the next start reads while its first screens come up, such as their logo, is quick to rasterise once
    // read, but the next start's first frame that shows it would wait for the reading as well: its first raster is kept if
    // the reading and the making together took long. Rasters made of it later are kept by their making alone. The folder
    // keeps here only what took a second or more, which neither making does on however loaded a machine.
    [Theory]
    [InlineData(2000, true)]
    [InlineData(0, false)]
    public void TheFirstRasterOfADrawingReadAsTheFirstScreensComeUpIsKeptIfReadingItTookLong(double readingMs, bool isKept) =>
        WithKeptRasters(folder =>
        {
            VectorRasterStore.SlowestUnkept = 1000;
            VectorRasterStore.Open(folder);
            var art = new VectorRasters(
                size => ImageCache.Render(size.Width, size.Height, canvas => canvas.Clear(SKColors.Navy)),
                () => "logo",
                () => readingMs);
            Assert.Equal((300, 200), Show(art, new Vector2(300, 200)));

            // Let go of and shown again at another size, it is made again, now with the drawing read.
            art.Clear();
            Show(art, new Vector2(200, 300));
            art.FinishOffTheFrame();
            Assert.Equal((200, 300), Show(art, new Vector2(200, 300)));
            WriteKept(folder);
            Assert.Equal(isKept ? [new SKSizeI(300, 200)] : [], VectorRasterStore.KeptSizes("logo"));
        });

    [Fact]
    public void AFrameThatMustBeCompleteIsGivenTheSizeShownAtOnce()
    {
        Frame(new Vector2(100, 50));
        Assert.Equal((131, 66, false), Frame(new Vector2(131, 66)));
        Assert.Equal((100, 50, false), Frame(new Vector2(100, 50)));
        Assert.Equal(2, _made.Count);
    }

    [Fact]
    public void ARasterLetGoOfIsMadeAgainWhenItIsNextShown()
    {
        Renderer.IsLive = true;
        Frame(new Vector2(100, 50));
        _rasters.Clear();
        Assert.Equal((100, 50, false), Frame(new Vector2(100, 50)));
        Assert.Equal(2, _made.Count);

        // Expected to come to rest larger, it is first made at that size, which stands in until the next frame.
        _rasters.Clear();
        _rasters.Expected = new Vector2(200, 100);
        Assert.Equal((200, 100, true), Frame(new Vector2(100, 50)));
        Assert.Equal((100, 50, false), Frame(new Vector2(100, 50)));
    }

    [Fact]
    public void WhileShownAtAnotherSizeTheRasterOfTheSizeItComesToRestAtIsHeldFromTheSweepsForSixtyFramesAfterItWasLastDrawn()
    {
        // The two together are more than the cache's budget, so a raster not kept in use goes at its next sweep, on a screen
        // larger than either.
        Renderer.IsLive = true;
        ImageCache.Screen = new SKSizeI(3840, 2160);
        var (resting, shown) = (new Vector2(3000, 1500), new Vector2(2400, 1200));
        _rasters.Expected = resting;
        Assert.Equal((3000, 1500, true), Frame(shown));
        for (var frame = 0; frame < 40; frame++)
        {
            Assert.Equal((2400, 1200, false), Frame(shown));
        }

        // Come to rest after more than one sweep, it is drawn at once from the raster made first.
        Assert.Equal((3000, 1500, false), Frame(resting));
        Assert.Equal(2, _made.Count);

        // Shown at the other size for longer, that raster goes as any other not drawn, at the first sweep after the sixty frames.
        for (var frame = 0; frame < 100; frame++)
        {
            Frame(shown);
        }

        Assert.Equal((2400, 1200, true), Frame(resting));
    }

    [Theory]
    [InlineData(2000, 800, true)]
    [InlineData(800, 1000, true)]
    [InlineData(1000, 500, false)]
    public void ARasterToRestAtThatSpansTheScreenIsKeptTenSecondsAwayHoweverFullTheCache(int width, int height, bool isKept)
    {
        // Another screen put over the art shows more than the cache's budget meanwhile, so what it does not draw goes at the
        // next sweep, unless it is as wide or as tall as the screen.
        Renderer.IsLive = true;
        ImageCache.Screen = new SKSizeI(1600, 900);
        var shown = new Vector2(width, height);
        var over = new VectorRasters(size => ImageCache.Render(size.Width, size.Height, canvas => canvas.Clear(SKColors.Red)), () => "over");
        Frame(shown);
        Away(over, 590);
        Assert.Equal((width, height, false), Frame(shown));
        Assert.Equal(isKept ? 1 : 2, _made.Count);

        // Away for longer, it goes all the same.
        Away(over, 640);
        Frame(shown);
        Assert.Equal(isKept ? 2 : 3, _made.Count);
    }

    [Fact]
    public void ARasterToRestAtThatWasSlowToMakeIsKeptTenSecondsAwayHoweverFullTheCache()
    {
        // Far smaller than the screen, but slow to make, as the desk's stadium and the album lying on it are.
        Renderer.IsLive = true;
        ImageCache.Screen = new SKSizeI(1600, 900);
        var made = 0;
        var slow = new VectorRasters(
            size =>
            {
                made++;
                Thread.Sleep(10);
                return ImageCache.Render(size.Width, size.Height, canvas => canvas.Clear(SKColors.Olive));
            },
            () => "slow");
        var over = new VectorRasters(size => ImageCache.Render(size.Width, size.Height, canvas => canvas.Clear(SKColors.Red)), () => "over");
        var shown = new Vector2(600, 300);
        Show(slow, shown);
        Away(over, 590);
        Assert.Equal((600, 300), Show(slow, shown));
        Assert.Equal(1, made);

        Away(over, 640);
        Show(slow, shown);
        Assert.Equal(2, made);
    }

    // Another screen stands over the art for so many frames, and then for so many more after a picture that shows the art
    // is readied. Let go of meanwhile, the raster it rested at is made again off the frame, if that was slow to make, as one
    // as wide as the screen is taken to be; one that it still has is held from the sweeps until it is shown. Then: how many
    // rasters were made, and whether the last was made off the frame.
    [Theory]
    [InlineData(10, 640, 0, 2, true)]
    [InlineData(0, 640, 0, 2, false)]
    [InlineData(0, 640, 0, 2, true, 1600)]
    [InlineData(10, 100, 0, 1, false)]
    [InlineData(10, 590, 50, 1, false)]
    [InlineData(10, 590, 700, 2, false)]
    public void ArtAboutToBeShownAgainHasTheRasterItRestedAtReadyIfThatWasSlowToMake(
        int makingMs, int framesAway, int framesAwayAfter, int made, bool isLastMadeOffTheFrame, int width = 600)
    {
        Renderer.IsLive = true;
        ImageCache.Screen = new SKSizeI(1600, 900);

        // Art that does not pause is fast to make only as long as the machine does not pause the thread that makes it for as
        // long as slow art takes: a loaded machine now and then did. Such a try tells nothing, and is made again.
        var (madeOn, slowest) = Try(makingMs, framesAway, framesAwayAfter, width);
        for (var tries = 1; makingMs == 0 && slowest >= 1 && tries < 20; tries++)
        {
            (madeOn, slowest) = Try(makingMs, framesAway, framesAwayAfter, width);
        }

        Assert.Equal(made, madeOn.Count);
        Assert.Equal(isLastMadeOffTheFrame, madeOn[^1] != Environment.CurrentManagedThreadId);
    }

    // Made again off the frame for its screen coming back, a raster slow to make is kept for the next start as it was when
    // the frame that showed it again made it: the desk's ground, which the next start shows before it is answered, was not.
    [Fact]
    public void ArtMadeAgainForItsScreenComingBackIsKeptForTheNextStart() => WithKeptRasters(folder =>
    {
        ImageCache.Screen = new SKSizeI(1600, 900);
        var art = new VectorRasters(
            size =>
            {
                Thread.Sleep(10);
                return ImageCache.Render(size.Width, size.Height, canvas => canvas.Clear(SKColors.Olive));
            },
            () => "ground");
        var over = new VectorRasters(
            size => ImageCache.Render(size.Width, size.Height, canvas => canvas.Clear(SKColors.Red)), () => "over");
        Show(art, new Vector2(600, 300));
        Away(over, 640);

        // Kept from here on: what the first showing made is not.
        VectorRasterStore.Open(folder);
        art.Prepare();
        Assert.Equal((600, 300), Show(art, new Vector2(600, 300)));
        WriteKept(folder);
        Assert.Equal([new SKSizeI(600, 300)], VectorRasterStore.KeptSizes("ground"));
    });

    // Shows the art, puts another screen over it, readies it and shows it again: the threads the art was made on, and the
    // longest that making it took, in milliseconds.
    private static (List<int> MadeOn, double Slowest) Try(int makingMs, int framesAway, int framesAwayAfter, int width)
    {
        var (madeOn, slowest) = (new List<int>(), 0.0);
        var art = new VectorRasters(
            size =>
            {
                // A pause of no time at all still gives the processor up to whatever else waits for it, for as long as slow
                // art takes on a loaded machine: art that is fast to make does not pause.
                var started = Stopwatch.GetTimestamp();
                if (makingMs > 0)
                {
                    Thread.Sleep(makingMs);
                }

                var image = ImageCache.Render(size.Width, size.Height, canvas => canvas.Clear(SKColors.Olive));
                lock (madeOn)
                {
                    madeOn.Add(Environment.CurrentManagedThreadId);
                    slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                }

                return image;
            },
            () => "slow");
        var over = new VectorRasters(size => ImageCache.Render(size.Width, size.Height, canvas => canvas.Clear(SKColors.Red)), () => "over");
        var shown = new Vector2(width, 300);
        Show(art, shown);
        Away(over, framesAway);
        art.Prepare();
        Away(over, framesAwayAfter);
        Assert.Equal((width, 300), Show(art, shown));
        lock (madeOn)
        {
            return ([.. madeOn], slowest);
        }
    }

    // The sizes that the desk's album was shown at as the desk zoomed out from under a slower pan, one frame drawn twice
    // over at the same moment. The frame at 337.70 follows one that stood in, and was foreseen at 337.92 x 424.49, which
    // rounds to a pixel taller than it: it had to make its own. With the other rounding of the side that lay nearest to a
    // rounding, within the last foresight's error, made beside the one foreseen, it need not.
    [Fact]
    public void ASizeForeseenNearARoundingIsMadeBesideTheOtherRoundingOfItsNearestSide()
    {
        Renderer.IsLive = true;
        float[] widths =
        [
            360.38f, 360.38f, 359.33f, 358.29f, 357.24f, 356.19f, 355.15f, 353.98f, 352.38f, 350.01f, 347.17f, 347.17f, 343.32f,
            337.70f, 329.97f, 319.82f, 306.89f,
        ];
        var frames = new List<(bool StoodIn, int MadeInFrame)>();
        foreach (var width in widths)
        {
            var before = _rasters.MadeInFrames;
            var shown = Frame(new Vector2(width, width * 1.25627f));
            _rasters.FinishOffTheFrame();
            frames.Add((shown.StoodIn, _rasters.MadeInFrames - before));
        }

        var at = Array.IndexOf(widths, 337.70f);
        Assert.Equal((true, 0), (frames[at - 1].StoodIn, frames[at].MadeInFrame));
        Assert.Contains(new SKSizeI(338, 424), _made);
    }

    // Sizes that the desk's album was shown at as the desk left for another screen and came back. Setting out, it kept its
    // size and then lost the same step every frame: the first frame that moved stood in, and the second had been foreseen
    // to keep the size of the first, as a size that changes once and then keeps it would. Coming back, it slowed to a
    // stop at a size that stood in the frame before. Each of those frames had to make its own raster in the frame.
    public static TheoryData<string, float[], float[], int> Moves => new()
    {
        { "setting out", Steps(398.49228f, 3, -1.15704f, 9), Steps(543.39856f, 3, -1.57782f, 9), 0 },
        { "setting out the other way", Steps(398.49228f, 3, 1.15704f, 9), Steps(543.39856f, 3, 1.57782f, 9), 0 },
        {
            "a stop", [.. Steps(351.58923f, 3, 1.04638f, 8), 360.37890f, 360.37890f, 360.37890f],
            [.. Steps(441.69500f, 3, 1.31454f, 8), 452.73734f, 452.73734f, 452.73734f], 4
        },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void AFrameAfterOneThatStoodInHasItsRasterMadeOffTheFrame(string move, float[] widths, float[] heights, int checkedFrom)
    {
        Renderer.IsLive = true;
        var frames = new List<(bool StoodIn, int MadeInFrame)>();
        for (var frame = 0; frame < widths.Length; frame++)
        {
            var before = _rasters.MadeInFrames;
            var shown = Frame(new Vector2(widths[frame], heights[frame]));
            _rasters.FinishOffTheFrame();
            frames.Add((shown.StoodIn, _rasters.MadeInFrames - before));
        }

        Assert.True(frames.Skip(checkedFrom).All(frame => frame.MadeInFrame == 0), $"{move}: {string.Join(", ", frames)}");
        Assert.DoesNotContain(Enumerable.Range(0, frames.Count - 1), frame => frames[frame].StoodIn && frames[frame + 1].StoodIn);
    }

    // A length kept for some frames, then changed by the same step every frame.
    private static float[] Steps(float from, int kept, float step, int moving) =>
        [.. Enumerable.Range(0, kept + moving).Select(frame => from + (step * Math.Max(0, frame - kept + 1)))];

    private static (int Width, int Height) Show(VectorRasters art, Vector2 shown)
    {
        var image = art.For(shown)!;
        art.KeepInUse();
        ImageCache.EndFrame();
        return (image.Width, image.Height);
    }

    private static void Away(VectorRasters over, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            over.For(new Vector2(3600, 2000));
            over.KeepInUse();
            ImageCache.EndFrame();
        }
    }

    // Asks for a raster in a frame of its own: the size it has, and whether it stood in. The frame ends as the renderer ends
    // one, which keeps in use the rasters of the art shown.
    private (int Width, int Height, bool StoodIn) Frame(Vector2 shown)
    {
        var before = Renderer.StandIns;
        var image = _rasters.For(shown)!;
        _rasters.KeepInUse();
        ImageCache.EndFrame();
        return (image.Width, image.Height, Renderer.StandIns != before);
    }
}
