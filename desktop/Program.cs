/*
 * Reads the command line, starts the game with its window and runs the window's loop until the
 * game wants to quit. The process returns what the command's Run returns.
 */
using System.CommandLine;
using Desktop.Startup;
using Desktop.Window;

var link = new Argument<string?>("LINK") { Description = "A link to open the game with", Arity = ArgumentArity.ZeroOrOne };
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the display", Arity = ArgumentArity.Zero };
var software = new Option<bool>("--software") { Description = "Draw without OpenGL", Arity = ArgumentArity.Zero };

// Whatever is not a known option would otherwise pass for the link.
link.Validators.Add(given =>
{
    // No link at all passes. A mistyped "--fulscreen" lands here as the link and is refused, as it
    // is no absolute address.
    if (given.Tokens is [{ Value: var text }] && !Uri.TryCreate(text, UriKind.Absolute, out _))
    {
        given.AddError($"\"{text}\" is neither an option nor a link.");
    }
});

var command = new GameCommand("The sticker album.") { link, fullscreen, software };
command.SetAction(parsed =>
{
    var (game, window) = Game.Start(
        command.Read(parsed, parsed.GetValue(link)),
        () => GameWindow.Open(new WindowOptions(Game.Title, parsed.GetValue(fullscreen), parsed.GetValue(software))));
    // The window is disposed before the game, in the reverse of this order.
    using (game)
    using (window)
    {
        window.Run(() => game.WantsToQuit);
    }
});
return command.Run(args, Console.Error);
