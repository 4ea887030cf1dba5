/*
 * Starts the game, with a window or without, and serves commands from standard input until one
 * quits, the input ends or the window closes. A single loop takes turns: a line that arrives goes
 * to the Interpreter, which steps the game, and otherwise Refresh keeps the window alive. The
 * Verdict listens from before the game starts, and its faults decide the exit code.
 */
using System.CommandLine;
using Desktop.Startup;
using Desktop.Window;
using Driver;

var link = new Option<string>("--link") { Description = "The link that opens the game", HelpName = "URL" };
var inWindow = new Option<bool>("--window") { Description = "Show the game in the real window" };
var software = new Option<bool>("--software") { Description = "Draw the window without OpenGL", Arity = ArgumentArity.Zero };
var losesFrames = new Option<bool>("--loses-frames")
{
    Description = "Treat the window's buffer as losing its pixels at every swap",
    Arity = ArgumentArity.Zero,
};
var frames = new Option<string>("--frames") { Description = "Where the frames that fail a check are left", HelpName = "DIR" };
var command = new GameCommand("Plays the game by commands on standard input, answering in JSON.")
{
    link, inWindow, software, losesFrames, frames,
};
command.SetAction(parsed =>
{
    using var terminal = new Terminal();
    using var verdict = new Verdict();
    List<string> openedLinks = [];
    var options = command.Read(parsed, parsed.GetValue(link)) with { IsSilent = !parsed.GetValue(inWindow) };
    var (game, window) = parsed.GetValue(inWindow)
        ? Game.Start(
            options,
            () => GameWindow.Open(new WindowOptions(Game.Title, IsSoftware: parsed.GetValue(software), LosesFrames: parsed.GetValue(losesFrames))),
            openedLinks.Add)
        : (Game.Start(options, openedLinks.Add), (GameWindow?)null);
    using (game)
    using (window)
    {
        // Declared before Refresh, which reads it at each call: the check is built with Refresh,
        // and Refresh goes through the check once it exists.
        FrameCheck? check = null;
        void Refresh()
        {
            window?.PumpEvents();
            if (check is null)
            {
                window?.Present();
            }
            else
            {
                check.Show(window!.Present);
            }
        }

        check = window is null ? null : new FrameCheck(window, Refresh) { Folder = parsed.GetValue(frames) };
        var interpreter = new Interpreter(new Stepper(() => OutsideWork.IsPending, Refresh), verdict, openedLinks, check);
        // The terminal has ended only when its queue is empty too, so piped commands are still
        // answered after the input closes.
        while (!interpreter.HasQuit && !terminal.HasEnded && window is not { IsClosed: true })
        {
            if (terminal.TryRead(out var line))
            {
                window?.PumpEvents();
                terminal.Write(interpreter.Answer(line));
            }
            else
            {
                Refresh();
            }
        }

        // A command that failed does not by itself change the exit code.
        return verdict.Faults.Count == 0 ? 0 : 1;
    }
});
return command.Run(args, Console.Error);
