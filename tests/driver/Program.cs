using System.CommandLine;
using Desktop.Startup;
using Desktop.Window;
using Driver;

var link = new Option<string>("--link") { Description = "The link that opens the game", HelpName = "URL" };
var inWindow = new Option<bool>("--window") { Description = "Show the game in the real window" };
var command = new GameCommand("Plays the game by commands on standard input, answering in JSON.") { link, inWindow };
command.SetAction(parsed =>
{
    using var terminal = new Terminal();
    using var verdict = new Verdict();
    List<string> openedLinks = [];
    var options = command.Read(parsed, parsed.GetValue(link)) with { IsSilent = !parsed.GetValue(inWindow) };
    var (game, window) = parsed.GetValue(inWindow)
        ? Game.Start(options, () => GameWindow.Open(new WindowOptions(Game.Title)), openedLinks.Add)
        : (Game.Start(options, openedLinks.Add), (GameWindow?)null);
    using (game)
    using (window)
    {
        void Refresh()
        {
            window?.PumpEvents();
            window?.Present();
        }

        var interpreter = new Interpreter(new Stepper(() => OutsideWork.IsPending, Refresh), verdict, openedLinks);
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

        return verdict.Faults.Count == 0 ? 0 : 1;
    }
});
return command.Run(args, Console.Error);
