using System.Diagnostics;
using Desktop.Window;
using Engine;
using SkiaSharp;

namespace Driver;

/// <summary>
/// Compares what the window shows with a fresh draw of the same moment, made from nothing that the shown frames keep, and
/// fails on any difference beyond antialiasing.
/// </summary>
internal sealed class FrameCheck(IShownFrames frames)
{
    // Each picture stands in for one frame at most, and not all of them in the same frame; but not without end either.
    internal const int MostFramesWithStandIns = 5;

    private static readonly TimeSpan LongestWaitForShowing = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Stepper.FramesPerSecond);

    /// <param name="present">Draws and shows another frame of the same moment, as the window does while time stands still.</param>
    public FrameCheck(GameWindow window, Action present)
        : this(new WindowFrames(window, present))
    {
    }

    /// <summary>Where the two pictures of a frame that failed are left, if anywhere.</summary>
    public string? Folder { get; set; }

    /// <summary>Whether every command is followed by a check.</summary>
    public bool IsAfterEveryCommand { get; set; }

    private readonly FirstShownFrame _change = new();
    private int _failures;
    private bool _isShowingFirst;
    private string? _failureBetween;

    /// <summary>Checks the frame on the screen.</summary>
    /// <param name="isAfterCommand">Checks after a command, where a minimised window, which shows nothing, passes.</param>
    /// <exception cref="CommandException">It differs from the fresh draw, or cannot be read.</exception>
    public void Run(bool isAfterCommand = false)
    {
        // What happened to the window meanwhile, such as being minimised or resized by its user, is taken in first.
        frames.PumpEvents();
        if (frames.IsMinimised)
        {
            if (isAfterCommand)
            {
                return;
            }

            throw new CommandException("The window is minimised: it shows nothing to check.");
        }

        ShowFirstFrame();

        // The frame compared is the first that the player saw after the step: the one drawn last. A picture of another size
        // may stand in for one frame, so in a frame that showed any, the blocks that they were drawn over are let pass, and
        // all the rest must be right; the next frame of the same moment is then compared too. What stood in there for the
        // first time is let pass as well; what stands in again fails, and so do five such frames in a row. A frame in which
        // a picture still settles is compared as it was shown, since the fresh draw lays each graphic as that frame laid it. A
        // picture still being read is not there yet in the fresh draw either, so it is not waited for.
        FrameFacts? before = null;
        for (var shown = 1; ; shown++)
        {
            var (difference, picture, fresh, facts) = Compare();
            using (picture)
            using (fresh)
            {
                if (before is not null && StoodInAgain(before.StoodIn, facts.StoodIn) is { Count: > 0 } again)
                {
                    throw new CommandException(
                        $"Two frames in a row showed pictures from a stand-in of another size: {string.Join("; ", again)}.");
                }

                if (!difference.IsNone)
                {
                    var rule = facts.HasStandIns ? "Outside the stand-ins of another size that it showed, the frame differs from a fresh draw. "
                        : before is not null ? "The frame after one that showed stand-ins of another size differs from a fresh draw. "
                        : "";
                    throw new CommandException(rule + Describe(difference, picture, fresh, facts));
                }
            }

            if (!facts.HasStandIns)
            {
                return;
            }

            if (shown == MostFramesWithStandIns)
            {
                throw new CommandException(
                    $"{shown} frames in a row showed pictures from a stand-in of another size, the last: {string.Join("; ", facts.StoodIn)}.");
            }

            before = facts;
            frames.Present();
        }
    }

    /// <summary>
    /// Shows a frame, drawn by <paramref name="draw"/>, wherever the host draws one: between commands too. While every
    /// command is followed by a check, the first frame seen after the window was resized or restored is checked as well;
    /// a failure there is the answer to the command under way, or else to the next.
    /// </summary>
    public void Show(Action draw)
    {
        var isFirst = _change.IsNextFirst(frames.IsMinimised, frames.ShowsAFrame, () => frames.IsOnScreen);
        draw();
        if (!isFirst || !IsAfterEveryCommand || _isShowingFirst || _failureBetween is not null)
        {
            return;
        }

        var (width, height) = frames.PixelSize;
        _isShowingFirst = true;
        try
        {
            Run(isAfterCommand: true);
        }
        catch (CommandException failure)
        {
            _failureBetween = $"The first frame seen at {width} x {height} after the window changed failed its check. {failure.Message}";
        }
        finally
        {
            _isShowingFirst = false;
        }
    }

    /// <summary>Raises the failure of a frame checked on its own since the last command, if any.</summary>
    /// <exception cref="CommandException">A frame checked meanwhile differed from its fresh draw, or could not be read.</exception>
    public void ThrowFailureBetween()
    {
        if (_failureBetween is { } failure)
        {
            _failureBetween = null;
            throw new CommandException(failure);
        }
    }

    // A window restored or given another size shows what the display left in it until a frame is presented while the
    // display shows the window again: frames presented before, while the window manager puts it back, reach nobody. It is
    // given frames until one is seen, and that one, the first seen, is compared; unless it was compared already.
    private void ShowFirstFrame()
    {
        var wasShowingFirst = _isShowingFirst;
        _isShowingFirst = true;
        try
        {
            for (var waited = Stopwatch.StartNew();
                (!frames.ShowsAFrame || _change.IsAwaited) && waited.Elapsed < LongestWaitForShowing;
                Thread.Sleep(FrameTime))
            {
                frames.Present();
            }
        }
        finally
        {
            _isShowingFirst = wasShowingFirst;
        }
    }

    /// <summary>What stood in for its picture in both of two frames in a row: each graphic, and the picture it shows.</summary>
    internal static IReadOnlyList<string> StoodInAgain(IReadOnlyList<string> first, IReadOnlyList<string> next) =>
        [.. next.Where(first.Contains)];

    /// <summary>The pixels let pass in a frame that showed stand-ins: those they were drawn over, and a block around.</summary>
    internal static IReadOnlyList<SKRectI> Excused(IReadOnlyList<SKRectI> stoodInWhere) =>
        [.. stoodInWhere.Select(each => SKRectI.Inflate(each, FrameDifference.BlockSide, FrameDifference.BlockSide))];

    /// <summary>
    /// Checks the frame on the screen as a command's check does, by the same rules: the frame compared outside its stand-ins
    /// and the next frame of the same moment whole. Nothing if it passes; otherwise why not, with the pictures kept if asked.
    /// </summary>
    public string? Differs()
    {
        try
        {
            Run();
            return null;
        }
        catch (CommandException failure)
        {
            return failure.Message;
        }
    }

    // Also tells what the renderer told of the frame read, which may be one more than was shown when asked.
    private (FrameDifference Difference, SKBitmap Shown, SKBitmap Fresh, FrameFacts Facts) Compare()
    {
        // A window just restored or moved back onto the screen may take the display a moment to show again, and then shows
        // nothing of the frames drawn meanwhile: it is given the next.
        var shown = frames.ReadShown();
        if (shown is null)
        {
            for (var waited = Stopwatch.StartNew(); shown is null && waited.Elapsed < LongestWaitForShowing; Thread.Sleep(10))
            {
                frames.PumpEvents();
                shown = frames.ReadShown();
            }

            shown?.Dispose();
            frames.Present();
            shown = frames.ReadShown();
        }

        if (shown is null)
        {
            throw new CommandException("What the window shows cannot be read back on this display.");
        }

        // Drawn the way the window's frames are, on its graphics card if it has one, a fresh frame is smoothed as they are.
        var fresh = frames.DrawFresh();
        if (fresh is null)
        {
            shown.Dispose();
            throw new CommandException("There is no room for a fresh frame beside the window's.");
        }

        var facts = frames.LastFrame;
        return (FrameDifference.Between(shown, fresh, Excused(facts.StoodInWhere)), shown, fresh, facts);
    }

    private string Describe(FrameDifference difference, SKBitmap shown, SKBitmap fresh, FrameFacts facts)
    {
        var kept = Keep(shown, fresh);
        var where = difference.Where;
        var from = facts.StoodIn.Count == 0 ? "" : $" The frame showed from a stand-in of another size: {string.Join("; ", facts.StoodIn)}.";
        var lacked = facts.Missed.Count == 0 ? "" : $" The frame lacked, as its pictures were not ready: {string.Join("; ", facts.Missed)}.";
        lacked += facts.IsComplete ? "" : " A picture in it was still settling.";
        var side = FrameDifference.BlockSide * FrameDifference.WideBlocks;
        return $"The window shows {difference.Blocks} blocks of {FrameDifference.BlockSide} x {FrameDifference.BlockSide} pixels unlike a fresh draw,"
            + $" up to {difference.Worst} levels apart at {difference.WorstAt.Left},{difference.WorstAt.Top},"
            + $" and {difference.Wide} squares of {side} x {side} whose mean lies up to {difference.WideWorst} levels apart,"
            + $" within {where.Left},{where.Top} to {where.Right},{where.Bottom} of {shown.Width} x {shown.Height}.{from}{lacked}{kept}";
    }

    private string Keep(SKBitmap shown, SKBitmap fresh)
    {
        if (Folder is null)
        {
            return "";
        }

        _failures++;
        var name = Path.Combine(Directory.CreateDirectory(Folder).FullName, $"frame-{_failures}");
        Save(shown, $"{name}-shown.png");
        Save(fresh, $"{name}-fresh.png");
        return $" Both are in {name}-shown.png and {name}-fresh.png.";
    }

    private static void Save(SKBitmap picture, string path)
    {
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
