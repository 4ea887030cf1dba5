/*
 * Checks how StillRuns tells the graphics that keep their look from those that move, and what it
 * reports of a run of them. Each test adds pieces below one snapshot and passes frames with Watch,
 * moving a piece between calls where it should count as changed. The numbers given to IsStill,
 * CoversMovingSince, LooksOf and Cover count from the first item below the snapshot, in the order
 * the pieces were added. What was seen in earlier frames carries over in _runs and _snapshot, so
 * the number and order of Watch calls matter.
 */
using System;
using System.Numerics;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>Which graphics below a snapshot that follows changes keep still, and the runs that they make.</summary>
public sealed class StillRunsTests : RenderingTest
{
    private readonly Snapshot _snapshot = new() { FollowsChanges = true };
    private readonly StillRuns _runs;
    private readonly SceneObject _page;

    public StillRunsTests()
    {
        _runs = new StillRuns(new ItemLooks(List, Painter));
        _page = Box(Overlay, "Page", 1000, 1000, _snapshot);
    }


    [Fact]
    public void AGraphicIsStillOnceItHasKeptItsLookLongEnoughAndOnlyIfAPictureCanHoldIt()
    {
        Piece("Paper", 400, 0, new Shape { Color = Red });
        Piece("Glow", 100, 0, new Shape { Color = Red, Blend = Blend.Additive });
        // The frame in which it is first seen is not one that it kept still in.
        Watch(Snapshot.FramesToKeepStill);
        Assert.False(_runs.IsStill(0));

        // One frame more makes FramesToKeepStill + 1 watched, the first of which does not count.
        // The additive glow kept its look for as long, yet is not still.
        Watch(1);
        Assert.Equal((true, false), (_runs.IsStill(0), _runs.IsStill(1)));
    }

    /// <summary>
    /// Each piece is 100 wide about its x, and the ball stays at x 0, spanning -50 to 50. A stamp
    /// at 0 lies over it, while one at 300 spans 250 to 350 and misses it.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(300f, false)]
    public void AStillGraphicOverOneThatMovesBreaksTheRunWhereItCoversIt(float x, bool covers)
    {
        Piece("Paper", 100, 0, new Shape { Color = Red });
        var moving = Piece("Ball", 100, 0, new Shape { Color = Blue });
        Piece("Stamp", 100, x, new Shape { Color = Green });
        Watch(Snapshot.FramesToKeepStill);
        for (var frame = 0; frame < 3; frame++)
        {
            // Moved before each watch, so that no watched frame finds the ball where the last one
            // did.
            moving.Transform.AnchoredPosition += new Vector2(0, 1);
            Watch(1);
        }

        Assert.Equal((true, false, true), (_runs.IsStill(0), _runs.IsStill(1), _runs.IsStill(2)));
        Assert.Equal(covers, _runs.CoversMovingSince(0, 2));

        // The run's looks leave out what moves, and it covers only the pixels of what keeps still.
        var looks = _runs.LooksOf(_snapshot, 0, 3, out var stills);
        Assert.Equal(2, stills);
        moving.Transform.AnchoredPosition += new Vector2(0, 1);
        Watch(1);
        Assert.Equal(looks, _runs.LooksOf(_snapshot, 0, 3, out _));
        using var covered = new SKRegion();
        _runs.Cover(covered, 0, 3, new SKRectI(0, 0, Screen.Width, Screen.Height));
        // A unit is 0.75 pixels here, so the paper reaches 37.5 pixels from the middle, up to y
        // 502.5, and y 455 lies outside it. The stamp at x 300 has its middle at 960 + 225 = 1185.
        Assert.False(covered.Contains(960, 540 - 75 - 10));
        Assert.True(covered.Contains(960 + (int)(x * 0.75f), 540));
    }

    private SceneObject Piece(string name, float size, float x, Shape shape)
    {
        var piece = Box(_page, name, size, size, shape);
        piece.Transform.AnchoredPosition = new Vector2(x, 0);
        return piece;
    }

    /// <summary>
    /// The list is rebuilt first so that Below gives the pieces as they now stand, and EndWatch
    /// closes each frame with the number of items seen in it.
    /// </summary>
    private void Watch(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            List.Rebuild();
            var below = List.Below(_snapshot);
            _runs.Watch(_snapshot, below);
            _snapshot.EndWatch(below.Length);
        }
    }
}
