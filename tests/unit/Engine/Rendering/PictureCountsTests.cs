using System;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>Whether a frame drew all its pictures as they will stay.</summary>
public sealed class PictureCountsTests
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
        counts.NoteStandInsWithin(was, SKRect.Create(10, 10, 20, 20));
        counts.NoteStandIn();
        counts.NoteStandIn();
        counts.NoteStandInsWithin(was, SKRect.Create(40.5f, 10.25f, 20, 20));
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
}
