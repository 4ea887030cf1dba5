/*
 * Runs the real desktop program with options or data folders that it must refuse, and checks the
 * one line of error it leaves. Refusal starts it without a display, so even good options end in a
 * failure there; the tests therefore look for words of the expected reason. The player supplies
 * the folder and, in the last test, the running game that occupies it.
 */
using System.Diagnostics;

namespace Journeys.Startup;

public sealed class CommandLineTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--screen", "--screen")]
    [InlineData("--screen 1080x1920", "4:3 to 21:9")]
    [InlineData("--screen big", "1920x1080")]
    [InlineData("--server ftp://example.org", "http or https")]
    public void ABadOptionIsRefusedInOneLine(string arguments, string explanation) =>
        Assert.Contains(explanation, Refusal(["--data", _player.Folder, .. arguments.Split(' ')]));

    [Fact]
    public void WithoutADisplayTheGameSaysSo() => Assert.Contains("window", Refusal("--data", _player.Folder));

    [Fact]
    public void AFolderThatCannotBeWrittenIsRefused()
    {
        // A path below a plain file cannot become a directory.
        var file = Path.Combine(_player.Folder, "a-file");
        File.WriteAllText(file, "");

        Assert.Contains("cannot be used", Refusal("--data", Path.Combine(file, "profile")));
    }

    [Fact]
    public void AFolderIsRefusedWhileInUseAndFreeAgainAfterACrash()
    {
        _player.Step(0);
        Assert.Contains("in use", Refusal("--data", _player.Folder));

        // Kill sends no quit command, and the Step after it throws if the folder is still refused.
        _player.Kill();
        _player.Step(0);
    }

    /// <summary>Starts the real program where no window can open, and gives the one line with which it fails.</summary>
    private static string Refusal(params string[] arguments)
    {
        var start = DriverProcess.StartInfo("Desktop.dll", arguments);
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment.Remove("DISPLAY");
        using var process = Process.Start(start)!;
        // Read to the end before waiting, or a full error pipe could block the program.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.NotEqual(0, process.ExitCode);
        return Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
