/*
 * Defines the options every host shares and turns a parsed command line into the LaunchOptions a
 * game starts with. A host adds its own options and an action, then calls Run, which parses,
 * invokes the action and maps the outcome to an exit code. The action is expected to call Read: a
 * bad value there throws a StartupException, which travels back up through the invocation to Run
 * and is printed as one line.
 */
using System.CommandLine;
using System.Globalization;
using AlbumServer;
using Desktop.Services;

namespace Desktop.Startup;

/// <summary>The command line that every host of the game shares. A host adds its own options and its action.</summary>
public sealed class GameCommand : RootCommand
{
    private const int Failed = 1;
    private const int BadUsage = 2;
    private const int ShortestSide = 240;
    private const int LongestSide = 8192;

    /// <summary>The game's screen unless the command line names another.</summary>
    public static readonly (int Width, int Height) DefaultScreen = (1920, 1080);

    private readonly Option<string> _data = new("--data") { Description = "The profile folder", HelpName = "DIR" };
    private readonly Option<string> _server = new("--server") { Description = "Play on this album server", HelpName = "URL" };
    private readonly Option<string> _screen = new("--screen") { Description = "The game's screen (1920x1080)", HelpName = "WxH" };

    public GameCommand(string description) : base(description)
    {
        Options.Add(_data);
        Options.Add(_server);
        Options.Add(_screen);
    }

    /// <summary>Runs the action and gives the exit code. A failure to start becomes one line of error.</summary>
    public int Run(string[] arguments, TextWriter errors)
    {
        // Without a response file replacer, an argument that begins with @ is taken as it stands
        // instead of being expanded from a file.
        var parsed = Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first parse error is printed, and the action does not run.
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} Try --help.");
            return BadUsage;
        }

        try
        {
            // The library's own handler would swallow the exception and print it in its own way;
            // switched off, it lets the failure reach the catch below. Exceptions of other types
            // pass on to the caller.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (failure is StartupException or ProfileException or ServerStartException)
        {
            errors.WriteLine(failure.Message.ReplaceLineEndings(" "));
            return Failed;
        }
    }

    /// <summary>
    /// A null Server is not an error: Game then tries the server named in the build settings, and
    /// failing that starts the local one.
    /// </summary>
    public LaunchOptions Read(ParseResult parsed, string? link) => new(
        ReadFolder(parsed.GetValue(_data)),
        parsed.GetValue(_server) is { } server ? BuildSettings.ParseServer(server, _server.Name) : null,
        link ?? "",
        parsed.GetValue(_screen) is { } screen ? ReadScreen(screen) : DefaultScreen);

    /// <summary>
    /// Null means the option was not given. An empty name is refused here because GetFullPath would
    /// answer it with an ArgumentException, which Run does not catch.
    /// </summary>
    private static string ReadFolder(string? folder) => folder switch
    {
        null => ProfileFolder.DefaultPath,
        _ when string.IsNullOrWhiteSpace(folder) => throw new StartupException("--data needs the name of a folder."),
        _ => Path.GetFullPath(folder),
    };

    private static (int Width, int Height) ReadScreen(string text)
    {
        // Screens sold as 21:9 are a little wider than that.
        const double narrowest = 4.0 / 3, widest = 2.4;
        // NumberStyles.None admits digits alone, so signs and spaces fail. One bound a side is
        // enough: at 4:3 or wider the width exceeds the height, so the height's minimum and the
        // width's maximum cover both. 1024x768 passes right at the lower ratio and 3440x1440, at
        // 2.39, just under the upper; 1000x1000 fails.
        return text.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(second, NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && height >= ShortestSide && width <= LongestSide
            && (double)width / height is >= narrowest and <= widest
                ? (width, height)
                : throw new StartupException(
                    $"--screen needs a size like 1920x1080, from 4:3 to 21:9 and {ShortestSide} to {LongestSide} a side.");
    }
}
