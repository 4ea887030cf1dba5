/*
 * Runs the server from the command line: it parses the options, starts the server and waits until
 * the command is cancelled. The exit code is 0 after a stop and 1 when the start fails with a
 * ServerStartException.
 */
using System.CommandLine;
using AlbumServer;

var data = new Option<DirectoryInfo>("--data") { Description = "Folder for the database; created if missing.", Required = true };
var urls = new Option<string>("--urls")
{
    Description = "Addresses to listen on, separated by semicolons.",
    DefaultValueFactory = _ => "http://127.0.0.1:5026",
};

var command = new RootCommand("Runs the album server alone, so that several collectors can swap.") { data, urls };
command.SetAction(async (line, stop) =>
{
    try
    {
        // Building the options also loads the settings, which can throw ServerStartException, so
        // it belongs inside the try.
        var options = new ServerOptions(line.GetRequiredValue(data).FullName) { Urls = line.GetRequiredValue(urls) };
        await using var server = await LocalServer.StartAsync(options);
        Console.WriteLine(
            $"The album server listens on {server.Address} (sample codes: {server.Address}samples). Ctrl+C stops it.");
        // Cancellation ends this wait without an exception, so a stop reaches the return of 0.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (ServerStartException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
