using System;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>Whether a frame drew all its pictures as they will stay.</summary>
public sealed class PictureCountsTests : DrawingTest
{
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("missing", false)]
    [InlineData("stand-in", false)]
    [InlineData("unsettled", false)]
    [InlineData("taken", true)]
    [InlineData("shade laid over", true)]
    [InlineData("hidden part", true)]
    public void AFrameIsCompleteUnlessItLackedAPictureShowedAStandInOrDrewOneUnsettled(string noted, bool isComplete)
    {
        var counts = new PictureCounts();
        counts.BeginFrame();
        var was = counts.Now;
        Action note = noted switch
        {
            "missing" => counts.NoteMissing,
            "stand-in" => counts.NoteStandIn,
            "unsettled" => counts.NoteUnsettled,
            "taken" => counts.NoteTaken,
            "shade laid over" => counts.NoteShadeLaidOver,
            "hidden part" => counts.NoteHiddenPart,
            _ => () => { }
            ,
        };
        note();
        counts.EndFrame();

        Assert.Equal(isComplete, counts.WasLastFrameComplete);
        Assert.Equal((noted == "missing", noted == "stand-in", noted == "unsettled"),
            (counts.MissedSince(was), counts.StoodInSince(was), counts.UnsettledSince(was)));

        // The next frame that lacks nothing is complete again, and the counts go on.
        counts.BeginFrame();
        counts.EndFrame();
        Assert.True(counts.WasLastFrameComplete);
        Assert.Equal(noted == "taken" ? 1 : 0, counts.Taken);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatIsNotedHushedOrSetAsideLeavesTheFrameCompleteAndOnlyWhatIsSetAsideCountsSinceAMark(bool isSetAside)
    {
        var counts = new PictureCounts();
        counts.BeginFrame();
        var was = counts.Now;
        using (isSetAside ? counts.SetAside() : counts.Hush())
        {
            counts.NoteStandIn();
            counts.NoteMissing();
            counts.NoteUnsettled();
            counts.NoteShortfall(was, "flag");
            counts.NoteStandInsWithin(was, [[new(0, 0), new(10, 0), new(10, 10), new(0, 10)]]);
        }

        Assert.Equal((isSetAside, isSetAside, isSetAside), (counts.MissedSince(was), counts.StoodInSince(was), counts.UnsettledSince(was)));
        counts.EndFrame();
        Assert.True(counts.WasLastFrameComplete);
        Assert.Empty(counts.StoodInLastFrame);
        Assert.Empty(counts.StoodInWhereLastFrame);

        // What is noted after either, in the same frame, counts for it as ever.
        counts.BeginFrame();
        using (isSetAside ? counts.SetAside() : counts.Hush())
        {
            counts.NoteStandIn();
        }

        counts.NoteMissing();
        counts.EndFrame();
        Assert.False(counts.WasLastFrameComplete);
        Assert.False(counts.LastFrameStoodIn);
    }

    [Fact]
    public void AFrameNamesWhatItShowedFromAStandInAndWhatItLackedUntilTheNextFrame()
    {
        var counts = new PictureCounts();
        counts.BeginFrame();
        var was = counts.Now;
        counts.NoteShortfall(was, "drawn whole");
        counts.NoteStandIn();
        counts.NoteShortfall(was, "flag");
        counts.NoteShortfall(was, "flag");
        was = counts.Now;
        counts.NoteMissing();
        counts.NoteShortfall(was, "photo");
        counts.EndFrame();

        // A graphic drawn twice from its stand-in is named once, and one that lacked nothing, not at all.
        Assert.True(counts.LastFrameStoodIn);
        Assert.Equal(["flag"], counts.StoodInLastFrame);
        Assert.Equal(["photo"], counts.MissedLastFrame);

        // A stand-in that no graphic noted is still told of; a frame that lacks nothing names nothing.
        counts.BeginFrame();
        counts.NoteStandIn();
        counts.EndFrame();
        Assert.Equal([PictureCounts.UnnamedStandIn], counts.StoodInLastFrame);
        Assert.Empty(counts.MissedLastFrame);
        counts.BeginFrame();
        counts.EndFrame();
        Assert.False(counts.LastFrameStoodIn);
        Assert.Empty(counts.StoodInLastFrame);
    }

    [Fact]
    public void AFrameTellsWhereItsStandInsLayAndOfOnesThatNoGraphicPlacedAsEverywhere()
    {
        var counts = new PictureCounts();
        counts.BeginFrame();
        var was = counts.Now;
        counts.NoteStandInsWithin(was, [Corners(SKRect.Create(10, 10, 20, 20))]);
        counts.NoteStandIn();
        counts.NoteStandIn();
        counts.NoteStandInsWithin(was, [Corners(SKRect.Create(40.5f, 10.25f, 20, 20))]);
        counts.EndFrame();

        // What drew nothing from a stand-in tells of no pixels; one that drew two, of its pixels once, rounded out.
        Assert.Equal([new SKRectI(40, 10, 61, 31)], counts.StoodInWhereLastFrame);

        counts.BeginFrame();
        counts.NoteStandIn();
        counts.EndFrame();
        Assert.Equal([PictureCounts.Everywhere], counts.StoodInWhereLastFrame);
        counts.BeginFrame();
        counts.EndFrame();
        Assert.Empty(counts.StoodInWhereLastFrame);
    }

    [Theory]
    [InlineData(3e9f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    public void AStandInTurnedUnderAPerspectiveThatThrowsItFarOffTheSurfaceIsToldOfInStripsOfTheSurfaceOrEverywhere(float far)
    {
        // A corner near the eye of a perspective lies rows beyond any surface, or at no number at all.
        var counts = new PictureCounts();
        counts.BeginFrame();
        var mark = counts.Now;
        counts.NoteStandIn();
        counts.NoteStandInsWithin(mark, [[new(100, -far), new(200, 10), new(150, far), new(50, 10)]]);
        counts.EndFrame();

        var where = counts.StoodInWhereLastFrame;
        Assert.InRange(where.Count, 1, (1 << 15) / 8);
        Assert.Contains(where, each => each.Contains(120, 500));
    }

    [Fact]
    public void ATurnedStandInTellsOfThePixelsThatItsOutlineCoversAndNotOfTheCornersAroundIt()
    {
        // A square turned by 45 degrees, growing in every frame, stands in now and then while the raster of its size is made.
        var art = VectorArt.FromPath("M0 0h10v10h-10z", 10, 10);
        var square = Box(Overlay, "Square", 300, 300, new VectorImage { Art = art });
        square.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        Renderer.IsLive = true;
        using var shown = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels());
        var checkedFrames = 0;
        for (var frame = 1; frame <= 20; frame++)
        {
            square.Transform.LocalScale = new Vector3(1 + (frame / 20f));
            surface.Canvas.Clear(SKColors.Black);
            var standIns = Renderer.StandIns;
            Renderer.Draw(surface.Canvas, shown.Width, shown.Height);
            art.FinishOffTheFrame();
            if (Renderer.StandIns == standIns)
            {
                continue;
            }

            // All that it drew is told of; the corners of the rectangle around it, beyond a block from its edges, are not.
            checkedFrames++;
            var where = Renderer.StoodInWhereLastFrame;
            var half = 300 * (1 + (frame / 20f)) * Screen.Height / Canvas.Height / MathF.Sqrt(2);
            var centre = Screen.Size / 2;
            for (var y = 0; y < shown.Height; y += 2)
            {
                for (var x = 0; x < shown.Width; x += 2)
                {
                    if (shown.GetPixel(x, y) != SKColors.Black)
                    {
                        Assert.Contains(where, each => each.Contains(x, y));
                    }
                }
            }

            var excused = Driver.FrameCheck.Excused(where);
            foreach (var (x, y) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            {
                var corner = centre + (new Vector2(x, y) * (half - 20));
                var block = SKRectI.Create((int)corner.X - 4, (int)corner.Y - 4, 8, 8);
                Assert.DoesNotContain(excused, each => each.IntersectsWith(block));
            }
        }

        Assert.NotEqual(0, checkedFrames);
    }

    private static Vector2[] Corners(SKRect rect) =>
        [new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Right, rect.Bottom), new(rect.Left, rect.Bottom)];
}
