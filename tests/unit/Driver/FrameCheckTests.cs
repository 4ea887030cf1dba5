using System;
using System.Collections.Generic;
using System.Linq;
using Driver;
using SkiaSharp;

namespace UnitTests.DriverTests;

public sealed class FrameCheckTests
{
    // A stand-in drawn over a square of the screen, and a sticker left white where the fresh draw has it black.
    private static readonly SKRectI Flag = SKRectI.Create(100, 60, 40, 30);

    /// <summary>
    /// Differences are counted in blocks of 8 pixels. The flag ends at x = 140, in the block from
    /// 136 to 144. White at 144 lies in the next block and is let pass; white at 156 lies in the
    /// block from 152, the second one over, and fails before anything more is presented.
    /// </summary>
    [Theory]
    [InlineData("a whole frame that is right", 0, null)]
    [InlineData("a whole frame that differs", 0, "The window shows 1 blocks")]
    [InlineData("a stand-in frame that differs only under its stand-in", 1, null)]
    [InlineData("a stand-in frame that differs a block beside its stand-in", 1, null)]
    [InlineData("a stand-in frame that differs two blocks beside its stand-in", 0, "Outside the stand-ins")]
    [InlineData("a stand-in frame that differs elsewhere, followed by a right one", 0, "Outside the stand-ins")]
    [InlineData("a stand-in frame followed by one that differs under it", 1, "The frame after one that showed stand-ins")]
    [InlineData("a stand-in placed nowhere, followed by a right frame", 1, null)]
    public void TheFrameThePlayerSawIsComparedOutsideItsStandInsAndTheNextWhole(string frames, int presented, string? failure)
    {
        // The benchmark's samples are judged as the check after a command is, through the same rule.
        var window = Script(frames);
        var error = Record.Exception(() => new FrameCheck(window).Run(isAfterCommand: true));
        // The second check needs a window of its own, since the first has already moved its window
        // on through the frames.
        var sampled = Script(frames);
        var sample = new FrameCheck(sampled).Differs();
        Assert.Equal(presented, window.Presented);
        Assert.Equal(presented, sampled.Presented);
        if (failure is null)
        {
            Assert.Null(error);
            Assert.Null(sample);
        }
        else
        {
            Assert.StartsWith(failure, Assert.IsType<CommandException>(error).Message);
            // Run throws the very message that Differs returns, and where Run passes, Differs
            // returns null.
            Assert.Equal(error.Message, sample);
        }
    }

    private static Frames Script(string frames) => new(frames switch
    {
        "a whole frame that is right" => [Right()],
        "a whole frame that differs" => [Differing(SKRectI.Create(200, 200, 4, 4))],
        "a stand-in frame that differs only under its stand-in" => [Differing(Flag, Flag), Right()],
        "a stand-in frame that differs a block beside its stand-in" => [Differing(SKRectI.Create(Flag.Right + 4, Flag.Top, 4, 4), Flag), Right()],
        "a stand-in frame that differs two blocks beside its stand-in" =>
            [Differing(SKRectI.Create(Flag.Right + 16, Flag.Top, 4, 4), Flag), Right()],
        "a stand-in frame that differs elsewhere, followed by a right one" => [Differing(SKRectI.Create(10, 200, 8, 8), Flag), Right()],
        "a stand-in frame followed by one that differs under it" => [Differing(Flag, Flag), Differing(Flag)],
        _ => [Differing(SKRectI.Create(10, 200, 8, 8), Everywhere), Right()],
    });

    [Theory]
    [InlineData(FrameCheck.MostFramesWithStandIns - 1, null)]
    [InlineData(FrameCheck.MostFramesWithStandIns, "5 frames in a row showed pictures from a stand-in of another size, the last: flag 5.")]
    public void FramesWithOtherStandInsFollowEachOtherFiveInARowAtMost(int inARow, string? failure)
    {
        var window = new Frames([.. Enumerable.Range(1, inARow).Select(each => Right($"flag {each}")), Right()]);
        var error = Record.Exception(() => new FrameCheck(window).Run());
        Assert.Equal(failure, error?.Message);
        Assert.Equal(failure is null ? inARow : inARow - 1, window.Presented);
    }

    [Fact]
    public void WhatStandsInTwoFramesInARowFails()
    {
        // Only the crest is in both frames, so the message leaves out the flag.
        var window = new Frames([Right("flag", "crest"), Right("crest"), Right()]);
        var error = Assert.IsType<CommandException>(Record.Exception(() => new FrameCheck(window).Run()));
        Assert.Equal("Two frames in a row showed pictures from a stand-in of another size: crest.", error.Message);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "The window is minimised: it shows nothing to check.")]
    public void AMinimisedWindowPassesOnlyAfterACommand(bool isAfterCommand, string? failure)
    {
        // The frame would fail if it were compared, and Read staying at 0 shows that the window's
        // pixels are not even asked for.
        var window = new Frames([Differing(Flag)]) { IsMinimised = true };
        Assert.Equal(failure, Record.Exception(() => new FrameCheck(window).Run(isAfterCommand))?.Message);
        Assert.Equal(0, window.Read);
    }

    /// <summary>
    /// A quarter of the integer range each way keeps the width, about 1.07 billion, within an int
    /// and leaves room to widen the edges without overflow.
    /// </summary>
    private static readonly SKRectI Everywhere = new(int.MinValue / 4, int.MinValue / 4, int.MaxValue / 4, int.MaxValue / 4);

    /// <summary>
    /// An empty white area leaves the picture black like the fresh draw, so this frame matches it
    /// whatever stands in.
    /// </summary>
    private static Frame Right(params string[] stoodIn) =>
        new(SKRectI.Empty, new FrameFacts(stoodIn, [.. stoodIn.Select(_ => Flag)], [], stoodIn.Length == 0));

    private static Frame Differing(SKRectI white, params SKRectI[] stoodInWhere) =>
        new(white, new FrameFacts([.. stoodInWhere.Select(_ => "flag")], stoodInWhere, [], stoodInWhere.Length == 0));

    private sealed record Frame(SKRectI White, FrameFacts Facts);

    // A window of 320 x 240 pixels whose fresh draw is black, showing the frames in turn, one more each time it presents.
    private sealed class Frames(IReadOnlyList<Frame> frames) : IShownFrames
    {
        public int Presented { get; private set; }

        public int Read { get; private set; }

        public bool IsMinimised { get; init; }

        public bool ShowsAFrame => true;

        public bool IsOnScreen => true;

        public (int Width, int Height) PixelSize => (320, 240);

        /// <summary>
        /// The facts and the pixels come from the same index, so they belong together until the
        /// next Present. A script must hold as many frames as the check goes through: reading
        /// beyond the last one throws.
        /// </summary>
        public FrameFacts LastFrame => frames[Presented].Facts;

        public void PumpEvents()
        {
        }

        public void Present() => Presented++;

        public SKBitmap? ReadShown()
        {
            Read++;
            return Picture(frames[Presented].White);
        }

        public SKBitmap? DrawFresh() => Picture(SKRectI.Empty);

        private static SKBitmap Picture(SKRectI white)
        {
            var picture = new SKBitmap(new SKImageInfo(320, 240, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(picture);
            canvas.Clear(SKColors.Black);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = false };
            canvas.DrawRect(white, paint);
            return picture;
        }
    }
}
