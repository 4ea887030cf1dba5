using System.Diagnostics;
using System.Text.Json.Nodes;
using Desktop.Startup;
using Desktop.Window;
using Driver;
using Engine;
using TestSupport;
using static System.FormattableString;

namespace Bench;

/// <summary>The game in its window, led through its scenes by the driver's commands while its frames are timed.</summary>
internal sealed class GameScenes : IDisposable
{
    public const int WarmUpFrames = 60;
    public const int MeasuredFrames = 300;

    /// <summary>The parts of the benchmark that can be chosen alone; "start" is the returning collector's.</summary>
    public static readonly string[] Names = ["desk", "turn", "memory", "pack", "stack", "swap", "start"];

    private const int PageTurns = 6;
    private const int DashboardReloads = 20;
    private const int StackSize = 1000;
    private const int MinimumSpreads = 10;
    private const int StackPages = 20;
    private const int FindPatience = 300;
    private const float BookTop = 498 - 392;
    private const float BookBottom = 498 + 392;
    private const float RightEdge = 960 + 707 - 40;
    private const float LeftEdge = 960 - 707 + 40;

    // Every this many frames timed, the frame shown is checked against a fresh draw of the same moment.
    private const int FramesBetweenChecks = 10;

    private readonly Verdict _verdict = new();
    private readonly Game _game;
    private readonly GameWindow _window;
    private readonly FrameTimes _discarded = new();
    private readonly Interpreter _interpreter;
    private readonly ServerData _data;
    private readonly FrameCheck _check;
    private readonly FramePace _pace = new();
    private Func<BareRun> _measureBare = () => throw new InvalidOperationException("There is no bare frame to measure.");
    private FrameTimes _times;
    private bool _isPaced;

    /// <summary>Opens the game in the window that the player gets, with the player's settings.</summary>
    /// <param name="frames">Where the two pictures of each sampled frame that fails its check are left, if anywhere.</param>
    public GameScenes(LaunchOptions options, string? frames = null)
    {
        (_game, _window) = Game.Start(options, () => GameWindow.Open(new WindowOptions(Game.Title)));
        _times = _discarded;
        _check = new FrameCheck(_window, _window.Present) { Folder = frames };
        _data = new ServerData(Path.Combine(options.DataFolder, "server"));

        // Frames that are timed, and those that lead up to them, come at the pace of the window's own loop; the rest as fast
        // as the game goes, unless it waits for something outside itself.
        _interpreter = new Interpreter(new Stepper(() => !_isPaced && OutsideWork.IsPending, ShowFrame, () => _times.FrameStarted()), _verdict, []);
    }

    /// <summary>The window's size in pixels.</summary>
    public (int Width, int Height) WindowSize => _window.PixelSize;

    public static bool IsAtDesk() => Sections.Current == "Main" && !Sections.IsBlocked && !SceneLoader.IsLoading;

    public static double MemoryInMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // What the C heaps hold freed goes back to the system every two seconds, so a reading taken without giving it back
        // first would count 0-11 MB more or less by when the last return happened.
        NativeHeap.GiveBackFreedNow();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024.0);
    }

    /// <summary>
    /// Measures the chosen parts, in this order, each from the desk and back to it, beside the bare frame measured just before
    /// and just after each scene, and the memory beside the bare window's.
    /// </summary>
    public void Measure(Report report, Func<BareRun> measureBare, double bareMemory, IReadOnlySet<string> only)
    {
        _measureBare = measureBare;
        SignUp();
        if (only.Contains("desk"))
        {
            var desk = Timed(() => Do("step 5"));
            Frames(report, "desk", desk);
            MeasureUpdate(report, desk.Bare.Median);
        }

        if (only.Contains("turn") || only.Contains("memory"))
        {
            Do("tap Album");
            Do("wait VirtualAlbum");
        }

        if (only.Contains("turn"))
        {
            var before = Texts();
            var turns = Timed(() =>
            {
                for (var turn = 0; turn < PageTurns; turn++)
                {
                    Do(Invariant($"drag {RightEdge} {BookTop + 40} {LeftEdge} {BookTop + 120} 0.6"));
                    Do("step 0.4");
                }
            });
            Frames(report, "page turn in a complete album", turns);
            if (Texts() == before)
            {
                throw new InvalidOperationException("The album's pages did not turn.");
            }
        }

        if (only.Contains("memory"))
        {
            LeafThrough("NextButton");
            var afterOnePass = MemoryInMegabytes();
            report.Limit("memory after leafing through, above bare", afterOnePass - bareMemory, 250, "MB", $"{bareMemory:0} MB");
            LeafThrough("PreviousButton");
            Do("tap CloseButton");
            for (var reload = 0; reload < DashboardReloads; reload++)
            {
                ReloadDashboard();
            }

            var growth = (MemoryInMegabytes() - afterOnePass) / afterOnePass * 100;
            report.Limit("memory growth, second pass + 20 reloads", growth, 5, "%");
        }
        else if (only.Contains("turn"))
        {
            Do("tap CloseButton");
            WaitForDesk();
        }

        if (only.Contains("pack"))
        {
            Frames(report, "pack opening", Timed(OpenPack));
        }

        if (only.Contains("stack"))
        {
            var copies = Enumerable.Range(0, StackSize).Select(i => Stickers.Regular[i % Stickers.Regular.Length]);
            _data.Newest().Give(copies);
            ReloadDashboard();
            Do("tap TempStack");
            Do("wait Stacks");
            Find("NextButton");
            var stack = Timed(LeafThroughStack);
            Do("tap CloseButtons");
            WaitForDesk();
            Frames(report, "stack of 1,000", stack);
        }

        if (only.Contains("swap"))
        {
            _data.Newest().MakeMember().GiveForSwapping(Stickers.Regular[..8]);
            ReloadDashboard();
            Frames(report, "swap requests and editor", Timed(OpenSwapEditor));

            Do("tap CloseButton");
            WaitForDesk();
            ArrangeSwap();
            Frames(report, "a swap carried out", Timed(CarryOutSwap));
        }

        if (_verdict.Faults.Count > 0)
        {
            throw new InvalidOperationException(string.Join('\n', _verdict.Faults));
        }
    }

    public void Dispose()
    {
        _window.Dispose();
        _game.Dispose();
        _verdict.Dispose();
    }

    private void SignUp()
    {
        foreach (var command in new[]
                 {
                     "wait InitialPrivacy", "tap ConfirmButton", "tap DenyAllButton", "wait Start", "tap NewAccountButton",
                     "tap GuestButton", "tap AllowButton",
                 })
        {
            Do(command);
        }

        WaitForDesk();
        _data.Newest().FillAlbum();
        ReloadDashboard();
    }

    // A game minimised for more than two minutes greets the server again when it comes back.
    private void ReloadDashboard()
    {
        Do("pause");
        Do("step 121");
        Do("resume");
        WaitForDesk();
    }

    private void WaitForDesk()
    {
        Do("wait Main");
        Do("step 1");
    }

    private void MeasureUpdate(Report report, double bareMedian)
    {
        var update = new FrameTimes();
        long allocated = 0;
        for (var i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            GameLoop.Step(1f / Stepper.FramesPerSecond);
            if (i >= WarmUpFrames)
            {
                update.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            }
        }

        report.Ratio("desk, update only, median", update.Median, bareMedian, 0.2);
        report.Limit("desk, allocated per update", allocated / (double)MeasuredFrames, 1024, "B");
    }

    private static void Frames(Report report, string scene, Scene measured)
    {
        var (times, bare) = (measured.Times, measured.Bare);
        var checks = times.Checks;
        foreach (var (frame, first, later) in times.Failures)
        {
            report.Failed(scene, frame, first, later);
        }

        report.Ratio($"{scene}, median", times.Median, bare.Median, 2, checks);
        report.Ratio($"{scene}, 99th percentile", times.P99, bare.P99, 4, checks);
        report.Compare($"{scene}, CPU", times.CpuPerFrame, bare.CpuPerFrame);
        report.Bare(scene, measured.Before, measured.After);
    }

    // Times the bare frame while the game waits, once the game has done with what it was doing in the background: the bare
    // frame must not share the machine with it. Then gives the game's window back the focus, and tells how long the game
    // took to come to rest and what it did meanwhile.
    private BareRun MeasureBare(string when)
    {
        var rest = ComeToRest();
        var gameCpu = ProcessorTime();
        var run = _measureBare();
        var meanwhile = ProcessorTime() - gameCpu;
        GameFocus.GiveBack();
        Console.Error.WriteLine(Invariant(
            $"  bare frame {when}: {run}; the game came to rest in {rest.TotalSeconds:0.0} s and took {meanwhile.TotalMilliseconds:0} ms of processor time meanwhile"));
        return run;
    }

    // Waits until the game's threads have spent less than a fiftieth of a core over each of three tenths of a second in a
    // row, or for at most ten seconds. The runtime compiles the game's busiest code again once the game has run no code new
    // to it for a tenth of a second: right after the sign-up that took over a second of processor time, most of it after
    // the first tenth of a second of quiet.
    private static TimeSpan ComeToRest()
    {
        var waited = Stopwatch.StartNew();
        var (interval, most) = (TimeSpan.FromMilliseconds(100), TimeSpan.FromSeconds(10));
        var before = ProcessorTime();
        for (var quiet = 0; quiet < 3 && waited.Elapsed < most;)
        {
            Thread.Sleep(interval);
            var now = ProcessorTime();
            quiet = now - before < interval / 50 ? quiet + 1 : 0;
            before = now;
        }

        return waited.Elapsed;
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>Turns spread after spread with the button, to the end of the album.</summary>
    private void LeafThrough(string button)
    {
        var spreads = 0;
        for (; Offers(button); spreads++)
        {
            Do($"tap {button}");
            Do("wait VirtualAlbum");
        }

        Console.Error.WriteLine($"  leafed through {spreads} spreads");
        if (spreads < MinimumSpreads)
        {
            throw new InvalidOperationException($"Only {spreads} spreads could be turned with {button}.");
        }
    }

    // Tears the pack along its crimp, flicks through its cards and keeps them, as on a 1920 × 1080 screen.
    private void OpenPack()
    {
        Do("tap OpenPack");
        Find("FastButton");
        Do("drag 470 345 950 345 0.5");
        Find("CheckNextButton");
        for (var card = 0; card < 4; card++)
        {
            Do("drag 1000 500 850 500 0.08");
            Do("step 0.6");
        }

        Do("tap ContinueButton");
        Find("ConfirmButton");
        Do("tap Group");
        Find("ContinueButton");
        Do("tap ContinueButton");
        Find("ConfirmButton");
        Do("tap ConfirmButton");
        WaitForDesk();
    }

    // Goes from the desk to the swap requests, opens the editor of a new public request and leaves it.
    private void OpenSwapEditor()
    {
        Do("tap SwapArea");
        Do("wait SwapRequests");
        Do("tap CreateRequestButton");
        Do("tap CreatePublicRequestButton");
        Do("wait EditOrCreateSwapRequest");
        Do("step 1");
        Do("tap CloseButton");
        Do("wait SwapRequests");
        Do("step 0.5");
    }

    // A collector that the server plays offers a golden sticker for one of the regular ones up for swapping.
    private void ArrangeSwap()
    {
        var me = _data.Newest();
        var owned = me.Temp.Concat(me.Swap).Concat(me.Album).ToHashSet();
        var (given, taken) = (Stickers.Regular[0], Stickers.Golden.First(sticker => !owned.Contains(sticker)));
        _data.Simulated().GiveForSwapping(taken).RequestSwap([taken], [given], allowDuplicates: true);
        me.RequestSwap([given], [taken]);
        ReloadDashboard();
        for (var waited = 0; me.Swap.Contains(given); waited++)
        {
            if (waited == FindPatience)
            {
                throw new InvalidOperationException("The swap was not arranged.");
            }

            Do("step 0.2");
        }

        Do("step 6");
    }

    // Opens the swap, watches the exchange over the globe to its end and takes the sticker.
    private void CarryOutSwap()
    {
        Do("tap SwapArea");
        Do("wait ExecuteSwap");
        Find("Take my sticker");
        Do("tap Take my sticker");
        Find("OK");
        Do("step 1");
        Do("tap OK");
        WaitForDesk();
    }

    private void LeafThroughStack()
    {
        for (var page = 0; page < StackPages && Offers("NextButton"); page++)
        {
            Do("tap NextButton");
            Do("step 0.6");
        }
    }

    private string Texts() => string.Join('|', Do("see")["texts"]!.AsArray().Select(text => (string?)text));

    /// <summary>Waits for a target to be shown and gives its point.</summary>
    private (float X, float Y) Find(string target)
    {
        for (var frames = 0; frames < FindPatience; frames++)
        {
            if (Do("see")["targets"]!.AsArray().FirstOrDefault(each => IsNamed(each!, target)) is { } found)
            {
                return ((float)found["x"]!, (float)found["y"]!);
            }

            Do("step 0.1");
        }

        throw new InvalidOperationException($"The target {target} was not shown.");
    }

    private static bool IsNamed(JsonNode target, string name) => (string?)target["name"] == name || (string?)target["text"] == name;

    private bool Offers(string target) => Do("see")["targets"]!.AsArray().Any(each => IsNamed(each!, target));

    /// <summary>Times a scene's frames, with the bare frame's just before the scene and just after it.</summary>
    private Scene Timed(Action scene)
    {
        var before = MeasureBare("before");
        (_isPaced, _times) = (true, new FrameTimes());
        _pace.Restart();
        Do($"step {WarmUpFrames / (float)Stepper.FramesPerSecond}");
        _times.Start();
        scene();
        _times.Stop();
        var measured = _times;
        (_isPaced, _times) = (false, _discarded);
        return new Scene(measured, before, MeasureBare("after"));
    }

    // Each frame is shown as the window's own loop shows it. A paused game shows nothing new, and the long pauses that
    // reload the dashboard would take minutes to draw. A frame the game steps by a sixtieth of a second whatever time it
    // took, so that each run of a scene shows the same frames.
    private void ShowFrame()
    {
        _window.PumpEvents();
        if (!GameLoop.IsPaused)
        {
            _window.Present(_pace);
        }

        // The check's time is not the next frame's: that one begins with a whole frame's time, and is not timed.
        if (_times.FrameEnded() && _times.Count % FramesBetweenChecks == 0)
        {
            _times.Check(_check.Differs, () => _window.Present());
            _pace.Restart();
        }
        else if (_isPaced)
        {
            _pace.WaitForNext();
        }
        else
        {
            _pace.Restart();
        }
    }

    /// <summary>A scene's frames, and the bare frame's runs around it.</summary>
    private sealed record Scene(FrameTimes Times, BareRun Before, BareRun After)
    {
        public BareRun Bare { get; } = BareRun.Pooled([Before, After]);
    }

    private JsonNode Do(string command)
    {
        if (command != "see")
        {
            Console.Error.WriteLine($"  {command}");
        }

        var answer = JsonNode.Parse(_interpreter.Answer(command))!;
        return (bool)answer["ok"]! ? answer : throw new InvalidOperationException($"\"{command}\" failed: {answer["error"]}");
    }
}
