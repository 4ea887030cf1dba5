using System.Text.Json;
using System.Text.Json.Nodes;
using Xunit.Sdk;
using static System.FormattableString;

namespace Journeys;

/// <summary>
/// Someone playing the real game on a profile of their own: <c>using var player = new Player(); player.Tap("GuestButton");</c>
/// The game starts with the first action. Disposing fails the test if the game reported an exception or missed a text.
/// </summary>
public sealed class Player : IDisposable
{
    private const int LogLinesInFailure = 40;
    private const float LookInterval = 0.1f;

    private DriverProcess? _driver;
    private bool _hasFailed;

    public string Folder { get; } = Directory.CreateTempSubdirectory("album-player-").FullName;

    /// <summary>Without one, the game runs its own server in <see cref="Folder"/>. Settings count from the next start.</summary>
    public Uri? Server { get; set; }

    public string? Link { get; set; }

    /// <summary>Such as "1024x768".</summary>
    public string? Screen { get; set; }

    /// <summary>Variables for the game and its server. The language is fixed, so texts are the same everywhere.</summary>
    public Dictionary<string, string> Environment { get; } = new() { ["LC_ALL"] = "en_US.UTF-8" };

    /// <summary>What the running game has logged.</summary>
    public IReadOnlyCollection<string> Log => _driver?.Log ?? [];

    public Sight See() => Do("see").Deserialize<Sight>(JsonSerializerOptions.Web)!;

    /// <summary>The ids of the stickers that the game holds glued, ascending.</summary>
    public long[] Album() => Do("album")["glued"].Deserialize<long[]>()!;

    /// <summary>Plays on until that section is shown and takes input.</summary>
    public void WaitFor(string route) => Do($"wait {route}");

    /// <summary>Plays on until a visible text contains this one.</summary>
    public Sight WaitForText(string text, float seconds = 30) =>
        WaitUntil(sight => sight.Shows(text), $"the text \"{text}\"", seconds);

    /// <summary>Plays on until a target with this name or text can be reached, and tells where it is.</summary>
    public Target Find(string target, float seconds = 30) =>
        WaitUntil(sight => sight.Offers(target), $"the target {target}", seconds).All(target)[0];

    public Sight WaitUntil(Func<Sight, bool> condition, string what, float seconds = 30)
    {
        for (var waited = 0f; ; waited += LookInterval)
        {
            var sight = See();
            if (condition(sight))
            {
                return sight;
            }

            if (waited >= seconds)
            {
                throw Failure($"Waited {seconds} s in vain for {what}. On the screen:\n{sight}");
            }

            Step(LookInterval);
        }
    }

    public void Step(float seconds) => Do(Invariant($"step {seconds}"));

    /// <summary>Clicks by mapping-field name, object name or text, once that can be reached; "Name#2" is the second.</summary>
    public void Tap(string target) => Do($"tap {target}");

    public void Press(float x, float y) => Do(Invariant($"press {x} {y}"));

    public void Move(float x, float y) => Do(Invariant($"move {x} {y}"));

    public void Release() => Do("release");

    public void Drag(float fromX, float fromY, float toX, float toY, float seconds = 0.5f) =>
        Do(Invariant($"drag {fromX} {fromY} {toX} {toY} {seconds}"));

    public void Drag(Target from, Target to, float seconds = 0.5f) => Drag(from.X, from.Y, to.X, to.Y, seconds);

    /// <summary>Turns the wheel where the pointer is; positive scrolls up.</summary>
    public void Wheel(float notches) => Do(Invariant($"wheel {notches}"));

    public void Type(string text) => Do($"type {text}");

    /// <summary>Such as "Enter", "Shift+Tab" or "Ctrl+A".</summary>
    public void Key(string name) => Do($"key {name}");

    /// <summary>Replaces what a text input holds.</summary>
    public void Fill(string input, string text)
    {
        Tap(input);
        Key("Ctrl+A");
        Key("Backspace");
        Type(text);
    }

    public void Drop(string file) => Do($"drop {file}");

    public void Pause() => Do("pause");

    public void Resume() => Do("resume");

    /// <summary>Switches to a section that no button leads to.</summary>
    public void Open(string route) => Do($"open {route}");

    /// <summary>Raises one of the desk's signals that no button raises.</summary>
    public void Raise(string signal) => Do($"raise {signal}");

    public void Shot(string file) => Do($"shot {file}");

    /// <summary>Closes the game. The next action starts it again on the same folder.</summary>
    public void Quit()
    {
        try
        {
            if (_driver is not null && !_hasFailed)
            {
                Do("quit");
                _driver.WaitForExit();
            }
        }
        finally
        {
            Kill();
        }
    }

    /// <summary>Ends the game as a power cut would. The next action starts it again on the same folder.</summary>
    public void Kill()
    {
        _driver?.Dispose();
        (_driver, _hasFailed) = (null, false);
    }

    public void Restart()
    {
        Quit();
        Step(0);
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    private static string[] Option(string name, object? value) => value is null ? [] : [name, $"{value}"];

    private JsonNode Do(string command)
    {
        _driver ??= new DriverProcess(
            ["--data", Folder, .. Option("--server", Server), .. Option("--link", Link), .. Option("--screen", Screen)],
            Environment);
        var answer = _driver.Ask(command);
        return (bool)answer["ok"]! ? answer : throw Failure($"\"{command}\" failed: {(string?)answer["error"]}");
    }

    private XunitException Failure(string message)
    {
        _hasFailed = true;
        return new XunitException($"{message}\n\nThe end of the log:\n{string.Join('\n', Log.TakeLast(LogLinesInFailure))}");
    }
}
