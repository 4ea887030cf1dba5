using System.Diagnostics;
using System.Globalization;
using Bench;
using Desktop.Startup;
using Desktop.Window;
using Engine;
using Engine.Platform;

// Measures the game in its real window beside a bare Skia frame, and prints the figures with their targets. The game runs as
// the player gets it: its window of the size the player's opens at, its sound, and its frames shown as its own loop shows them.
// The bare window and the returning collector's start each run in a process of their own, so that neither finds
// anything already loaded; the rest runs in this one.
//
// The bare frame is timed just before each scene and just after it, each time in a process of its own, and the scene is
// compared with the frames of both runs taken together. The machine's speed drifts over the minutes of a whole run: a bare
// frame timed once ahead of all the scenes had its median vary by a third from one whole run to the next, and every ratio
// of a run followed it. Timed around each scene, it meets the machine as the scene did, and a drift during the scene weighs
// on both sides alike. Each run times 150 frames, so that the two together put 300 behind the median and the 99th
// percentile, the 99th percentile being the third slowest. Meanwhile the game waits, at rest (GameScenes.MeasureBare).
var screen = GameCommand.DefaultScreen;
var window = (Width: 0, Height: 0);
const int StartsMeasured = 5;
var started = Stopwatch.StartNew();
HashSet<string> only = [.. GameScenes.Names];
string? frames = null;
if (args is ["--frames", var folder, .. var rest])
{
    (frames, args) = (folder, rest);
}

switch (args)
{
    case ["--bare", var count] when int.TryParse(count, out var timed):
        RunBare(timed);
        return 0;
    case ["--bare-start"]:
        RunBareStart();
        return 0;
    case ["--returning", var returning]:
        RunReturning(returning);
        return 0;
    case []:
        break;
    case ["--only", .. var chosen] when chosen.Length > 0 && chosen.All(GameScenes.Names.Contains):
        only = [.. chosen];
        break;
    default:
        Console.Error.WriteLine($"Usage: bench [--frames DIR] [--only {string.Join('|', GameScenes.Names)} ...]");
        return 2;
}

// The bare window's memory grows a little with the frames it has drawn (a megabyte and a half from 150 to 300), not with the
// machine's speed, so it comes from a run of a scene's length, before the game opens.
var bareMemory = only.Contains("memory") ? Bare(GameScenes.MeasuredFrames) : null;
var profile = Directory.CreateTempSubdirectory("album-bench-");
var report = new Report();
try
{
    using (var scenes = new GameScenes(new LaunchOptions(profile.FullName, null, "", screen), frames))
    {
        window = scenes.WindowSize;
        if (bareMemory is not null)
        {
            FitsWindow(bareMemory);
        }

        scenes.Measure(report, () => FitsWindow(Bare(GameScenes.MeasuredFrames / 2)), bareMemory?.Memory ?? double.NaN, only);
    }

    if (!only.Contains("start"))
    {
        return Finish();
    }

    // Each start finds ready what the start before it ran and drew: the runtime's record of the code it compiled
    // (StartupProfile) and the drawings that were slow to make. The first return after signing up finds only what the
    // sign-up left, which went through other screens; every later return finds a return's. So the start measured is a
    // later return, and the first is shown beside it. A start's time varies from one process to the next by a sixth or
    // more, on either side, so both are the median of several, taken in turn.
    var firstReturn = Figures("--returning", profile.FullName);
    List<double> returns = [], deskReached = [], bareStarts = [];
    for (var i = 0; i < StartsMeasured; i++)
    {
        bareStarts.Add(Figures("--bare-start")["first-frame"]);
        var returning = Figures("--returning", profile.FullName);
        returns.Add(returning["init"]);
        deskReached.Add(returning["desk"]);
    }

    var bareStart = Median(bareStarts);
    report.Ratio($"start of a returning collector, to the init answer (median of {StartsMeasured})", Median(returns), bareStart, 4);
    report.Compare("start of a returning collector, to the desk", Median(deskReached), bareStart);
    report.Compare("first return after signing up, to the init answer", firstReturn["init"], bareStart);
}
finally
{
    profile.Delete(recursive: true);
}

return Finish();

int Finish()
{
    Console.WriteLine();
    Console.WriteLine($"Window {window.Width} x {window.Height}, game screen {screen.Width} x {screen.Height}. Times per frame.");
    Console.WriteLine("CPU is the time all of the process's threads spent, the drawing ones too, per frame.");
    report.Print(Console.Out);
    return 0;
}

// Times so many frames of the bare frame in a process of its own.
static BareRun Bare(int frames) => BareRun.Read(Child("--bare", frames.ToString(CultureInfo.InvariantCulture)));

// The bare frame must be drawn in a window of the game's size.
BareRun FitsWindow(BareRun run) =>
    (run.Width, run.Height) == window
        ? run
        : throw new InvalidOperationException(
            $"The bare frame was drawn at {run.Width} x {run.Height}, the game at {window.Width} x {window.Height}.");

// Runs this program again in another mode and reads the figures it prints, one "name value" a line, in their order.
static List<(string Name, double Value)> Child(params string[] arguments)
{
    using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
    var figures = new List<(string, double)>();
    while (child.StandardOutput.ReadLine() is { } line)
    {
        if (line.Split(' ') is [var name, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out var number))
        {
            figures.Add((name, number));
        }
    }

    child.WaitForExit();
    return child.ExitCode == 0 ? figures : throw new InvalidOperationException($"bench {string.Join(' ', arguments)} failed.");
}

// The figures of a child that prints each name once.
static Dictionary<string, double> Figures(params string[] arguments) =>
    Child(arguments).GroupBy(figure => figure.Name).ToDictionary(named => named.Key, named => named.Last().Value);

// Opens the bare window and shows its first frame, and no more.
void RunBareStart()
{
    Screen.Configure(screen.Width, screen.Height);
    using var shown = GameWindow.Open(new WindowOptions("Bare frame"));
    using var frame = new BareFrame();
    shown.Present(frame.Draw);
    Print("first-frame", started.Elapsed.TotalMilliseconds);
}

// Draws the bare frame in a window of the game's size, at the game's pace, and times so many; each is shown at once.
void RunBare(int timed)
{
    Screen.Configure(screen.Width, screen.Height);
    using var shown = GameWindow.Open(new WindowOptions("Bare frame"));
    using var frame = new BareFrame();
    var pace = new FramePace();
    shown.Present(frame.Draw);

    var times = new FrameTimes();
    for (var i = 0; i < GameScenes.WarmUpFrames; i++)
    {
        pace.WaitForNext();
        shown.Present(frame.Draw);
    }

    times.Start();
    for (var i = 0; i < timed; i++)
    {
        pace.WaitForNext();
        times.FrameStarted();
        shown.PumpEvents();
        shown.Present(frame.Draw);
        times.FrameEnded();
    }

    times.Stop();
    foreach (var time in times.Times)
    {
        Print("frame", time);
    }

    Print("width", shown.PixelSize.Width);
    Print("height", shown.PixelSize.Height);
    Print("cpu", times.CpuPerFrame);
    Print("memory", GameScenes.MemoryInMegabytes());
}

// Times a returning collector's start: up to the game's having the answer to its "init", and on to the desk.
void RunReturning(string folder)
{
    // As the game's own program does, the window opens while the local server starts.
    var launched = Game.Start(
        new LaunchOptions(folder, null, "", screen), () => GameWindow.Open(new WindowOptions(Game.Title)));
    using var game = launched.Game;
    using var shown = launched.Window;
    var web = new InitWatch(PlatformServices.Web);
    PlatformServices.Provide<IWebRequests>(web);
    var answered = double.NaN;
    var isTakenIn = false;

    // The game's own loop runs it, up to the desk. The answer that had come before a frame is the game's once that frame is
    // done.
    shown.Run(() =>
    {
        if (started.Elapsed > TimeSpan.FromMinutes(2))
        {
            throw new TimeoutException("The desk did not come up within two minutes.");
        }

        if (isTakenIn && double.IsNaN(answered))
        {
            answered = started.Elapsed.TotalMilliseconds;
        }

        isTakenIn = web.IsAnswered;
        return GameScenes.IsAtDesk();
    });

    Print("init", answered);
    Print("desk", started.Elapsed.TotalMilliseconds);
}

static double Median(List<double> values)
{
    values.Sort();
    return values.Count % 2 == 1 ? values[values.Count / 2] : (values[(values.Count / 2) - 1] + values[values.Count / 2]) / 2;
}

static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value}"));
