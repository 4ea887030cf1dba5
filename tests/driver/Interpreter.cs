/*
 * Carries out one line of text as one action on the running game and answers it with one line of
 * JSON. Answer splits off the first word, Execute picks the handler by it, and the handler drives
 * the game through the shared Stepper, the Hand built on it or the engine's static classes.
 * Handlers report failure by throwing, and Answer turns the exception into an answer with ok
 * false, so a failed command does not end the session. Between commands only HasQuit, the hand and
 * the frame check's switch are kept here.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using Controllers;
using Engine;
using Lumo.Signals;
using Scenes.Dashboard.Views;

namespace Driver;

/// <summary>A command that cannot be carried out. Its message is the answer's error.</summary>
internal sealed class CommandException(string message) : Exception(message);

/// <summary>Carries out the driver's commands, a line at a time, and answers each with a line of JSON.</summary>
/// <param name="frames">Checks what the real window shows, where there is one.</param>
internal sealed class Interpreter(Stepper stepper, Verdict verdict, IReadOnlyList<string> openedLinks, FrameCheck? frames = null)
{
    /// <summary>
    /// Counted in frames, not by the clock: Stepper makes it 60 × 60 = 3600 frames, which can pass
    /// in far less than a minute when nothing outside is pending.
    /// </summary>
    private const float WaitPatience = 60f;

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly object Done = new { ok = true };

    /// <summary>
    /// Shared by all commands, so that a press, the moves after it and the release can come as
    /// separate lines.
    /// </summary>
    private readonly Hand _hand = new(stepper);

    public bool HasQuit { get; private set; }

    public string Answer(string line)
    {
        // Only the first space splits, and trailing spaces stay, as they may be text to type:
        // "type a b " gives "type" and "a b ".
        var words = line.TrimStart().Split(' ', 2);
        try
        {
            var answer = Execute(words[0], words.ElementAtOrDefault(1) ?? "");
            // Comes after the command has taken effect, so a failure thrown here replaces its
            // answer but does not undo it.
            frames?.ThrowFailureBetween();
            // A check asked for by "check" has already run, "see" and "album" only look, and
            // "quit" ends the session. A command that threw never gets here.
            if (frames is { IsAfterEveryCommand: true } && words[0] is not ("check" or "see" or "album" or "quit"))
            {
                frames.Run(isAfterCommand: true);
            }

            // The targets of See are a lazy query that runs only now, so this must stay inside the
            // try for their failures to be answered too.
            return JsonSerializer.Serialize(answer, Readable);
        }
        catch (Exception failure)
        {
            // Expected failures give their message alone; anything else gives its type and stack
            // trace as well, to be traced from the answer.
            var isExpected = failure is CommandException or IOException or UnauthorizedAccessException;
            return JsonSerializer.Serialize(new { ok = false, error = isExpected ? failure.Message : $"{failure}" }, Readable);
        }
    }

    /// <summary>
    /// The words of the expected text set the count: "X Y" asks for two. A word that is no number
    /// becomes NaN, so "10 abc" fails the same finiteness test that turns away infinities.
    /// </summary>
    private static float[] Numbers(string text, string expected)
    {
        var numbers = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == expected.Split(' ').Length && numbers.All(float.IsFinite)
            ? numbers
            : throw new CommandException($"Expected {expected} in numbers.");
    }

    /// <summary>
    /// Trims only the ends, so a target can be a whole sentence with spaces in it.
    /// </summary>
    private static string Required(string text, string expected) =>
        string.IsNullOrWhiteSpace(text) ? throw new CommandException($"Expected {expected}.") : text.Trim();

    // Commands count from the top of the screen, as pictures do, and the engine from the bottom.
    private static Vector2 Point(ReadOnlySpan<float> xy) => new(xy[0], Screen.Height - xy[1]);

    /// <summary>
    /// Returned, not thrown, so that callers can use it in a throw expression. It looks at the
    /// scene afresh, after the failed attempt.
    /// </summary>
    private static CommandException Disappointment(string what)
    {
        var view = new Targets();
        // Paused is tested first, so a game both paused and blocked is reported as paused only.
        var state = GameLoop.IsPaused ? ", paused" : Sections.IsBlocked ? ", blocked" : "";
        var targets = view.All.Select(target => target.Text is "" ? target.Name : $"{target.Name} ({target.Text})");
        return new CommandException(
            $"{what} On the screen: scene \"{SceneLoader.Current}\", section \"{Sections.Current}\"{state}."
            + $" Texts: {string.Join(" | ", view.Texts)}. Targets: {string.Join(", ", targets)}.");
    }

    /// <summary>
    /// Focus changes before the pause in both directions. No frame is stepped here.
    /// </summary>
    private static void SetMinimised(bool isMinimised)
    {
        GameLoop.SetFocus(!isMinimised);
        GameLoop.SetPaused(isMinimised);
    }

    private object Execute(string command, string rest)
    {
        switch (command)
        {
            case "see": return See();
            case "album": return Album();
            case "wait": Wait(Required(rest, "ROUTE")); break;
            // Rounds to whole frames: 0.25 s runs 15, while 0.008 s is 0.48 of a frame and runs
            // none.
            case "step": stepper.Run(Stepper.FramesIn(Numbers(rest, "SECONDS")[0])); break;
            case "tap": Tap(Required(rest, "TARGET")); break;
            case "press": _hand.Press(Point(Numbers(rest, "X Y"))); break;
            case "move": _hand.Move(Point(Numbers(rest, "X Y"))); break;
            case "release": _hand.Release(); break;
            case "drag": Drag(Numbers(rest, "X1 Y1 X2 Y2 SECONDS")); break;
            case "wheel": _hand.TurnWheel(Numbers(rest, "N")[0]); break;
            // Passed on untrimmed and possibly empty, unlike the arguments that go through
            // Required.
            case "type": _hand.Type(rest); break;
            case "key": _hand.PressKey(Required(rest, "NAME")); break;
            case "drop": _hand.Drop(Required(rest, "FILE")); break;
            case "pause": SetMinimised(true); break;
            case "resume": SetMinimised(false); break;
            case "open": Open(Required(rest, "ROUTE")); break;
            case "raise": Raise(Required(rest, "SIGNAL")); break;
            case "shot": Renderer.SavePng(Required(rest, "FILE")); break;
            case "check": Check(rest.Trim()); break;
            case "quit": Quit(); break;
            default: throw new CommandException($"There is no command \"{command}\".");
        }

        return Done;
    }

    /// <summary>
    /// Flips y back from the engine's way, the reverse of Point, so a target's x and y can be given
    /// to "press" as they are. On a screen 1000 high, an engine y of 880 is answered as 120.
    /// </summary>
    private object See()
    {
        var view = new Targets();
        return new
        {
            ok = true,
            scene = SceneLoader.Current,
            section = Sections.Current,
            blocked = Sections.IsBlocked,
            texts = view.Texts,
            targets = view.All.Select(target => new
            {
                name = target.Name,
                text = target.Text,
                x = MathF.Round(target.Point.X),
                y = MathF.Round(Screen.Height - target.Point.Y),
            }),
            pointer = new
            {
                x = MathF.Round(Pointer.Position.X),
                y = MathF.Round(Screen.Height - Pointer.Position.Y),
                down = Pointer.IsDown,
            },
            links = openedLinks,
        };
    }

    // The collection that the album's pages are drawn from, as the game holds it, not as the server does.
    private static object Album() =>
        Sections.Bound<IStackController>()?.Info.Album is { } album
            ? new { ok = true, glued = album.StickerIds.Order() }
            : throw Disappointment("This scene holds no collection.");

    private void Wait(string route)
    {
        // The condition is tested before the first frame, so a section that is ready already costs
        // no time.
        if (!stepper.RunUntil(() => Sections.Current == route && !Sections.IsBlocked && !SceneLoader.IsLoading, WaitPatience))
        {
            throw Disappointment($"The section \"{route}\" was not ready within {WaitPatience} s.");
        }
    }

    private void Tap(string target)
    {
        if (!_hand.Tap(target))
        {
            throw Disappointment($"The pointer cannot reach \"{target}\".");
        }
    }

    /// <summary>
    /// Point reads just the first two numbers of what it gets, so the span from index 2 supplies X2
    /// and Y2, and index 4 is the duration.
    /// </summary>
    private void Drag(float[] numbers) => _hand.Drag(Point(numbers), Point(numbers.AsSpan(2)), numbers[4]);

    private void Open(string route)
    {
        if (!Sections.TryOpen(route))
        {
            throw Disappointment($"This scene has no section \"{route}\".");
        }

        // One frame lets the game act on the request but does not await the section; that is what
        // "wait" is for.
        stepper.Run();
    }

    // Some of the desk's signals have no button of their own.
    private void Raise(string name)
    {
        // A scene without these signals, a name that is no public property, and a property that
        // holds no Signal all end in the same answer.
        if (Sections.Bound<MainSignals>() is not { } signals
            || typeof(MainSignals).GetProperty(name)?.GetValue(signals) is not Signal signal)
        {
            throw Disappointment($"This scene has no desk signal \"{name}\".");
        }

        signal.Dispatch();
        stepper.Run();
    }

    // Once, or after every command from now on, or no longer.
    private void Check(string when)
    {
        var check = frames ?? throw new CommandException("Only a driver started with --window has a window to check.");
        switch (when)
        {
            case "":
                check.Run();
                break;
            case "every":
                // Set before the run, so checking stays on even if this first check throws.
                check.IsAfterEveryCommand = true;
                check.Run();
                break;
            case "off":
                check.IsAfterEveryCommand = false;
                break;
            default:
                throw new CommandException("Expected nothing, \"every\" or \"off\".");
        }
    }

    private void Quit()
    {
        // Set before the faults are looked at, so the host's loop ends even when the answer is an
        // error.
        HasQuit = true;
        if (verdict.Faults.Count > 0)
        {
            throw new CommandException(string.Join('\n', verdict.Faults));
        }
    }
}
