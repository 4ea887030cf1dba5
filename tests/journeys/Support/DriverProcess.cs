using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Journeys;

/// <summary>One run of the driver: a line in, a line of JSON out.</summary>
internal sealed class DriverProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process _process;
    private readonly BlockingCollection<string> _answers = [];
    private readonly ConcurrentQueue<string> _log = [];
    private readonly Thread _logReader;

    public DriverProcess(IEnumerable<string> arguments, IReadOnlyDictionary<string, string> environment)
    {
        var start = StartInfo("Driver.dll", arguments);
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        ReadLines(_process.StandardOutput, _answers.Add, _answers.CompleteAdding);
        _logReader = ReadLines(_process.StandardError, _log.Enqueue, () => { });
    }

    public IReadOnlyCollection<string> Log => _log;

    /// <summary>How to run a program that was built beside the tests, with all three of its streams piped.</summary>
    public static ProcessStartInfo StartInfo(string program, IEnumerable<string> arguments)
    {
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, program), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
            StandardErrorEncoding = utf8,
        };
    }

    /// <summary>The answer, or one made up in its shape when the driver has died or hangs.</summary>
    public JsonNode Ask(string command)
    {
        try
        {
            _process.StandardInput.WriteLine(command);
        }
        catch (IOException)
        {
            // The driver is gone, which the missing answer reports.
        }

        if (_answers.TryTake(out var answer, Patience))
        {
            return JsonNode.Parse(answer)!;
        }

        var problem = _answers.IsCompleted ? "The driver has exited." : "The driver does not answer.";
        Kill();
        return new JsonObject { ["ok"] = false, ["error"] = problem };
    }

    public void WaitForExit() => _process.WaitForExit(Patience);

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    // Threads of their own, because tests that run side by side keep the pool's threads waiting.
    private static Thread ReadLines(StreamReader reader, Action<string> onLine, Action onEnd)
    {
        var thread = new Thread(() =>
        {
            while (reader.ReadLine() is { } line)
            {
                onLine(line);
            }

            onEnd();
        });
        thread.IsBackground = true;
        thread.Start();
        return thread;
    }

    private void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
        _logReader.Join();
    }
}
