using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Driver;

/// <summary>Standard input and output, kept for commands and answers: whatever else is printed goes to standard error.</summary>
internal sealed class Terminal : IDisposable
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(50);

    private readonly StreamWriter _output = new(Console.OpenStandardOutput(), Utf8) { AutoFlush = true };
    private readonly BlockingCollection<string> _lines = [];

    public Terminal()
    {
        Console.SetOut(Console.Error);
        new Thread(ReadAll) { IsBackground = true }.Start();
    }

    public bool HasEnded => _lines.IsCompleted;

    /// <summary>Waits only briefly, so that a window can be kept alive between commands.</summary>
    public bool TryRead([NotNullWhen(true)] out string? line) => _lines.TryTake(out line, LongestWait);

    public void Write(string line) => _output.WriteLine(line);

    public void Dispose() => _output.Dispose();

    private void ReadAll()
    {
        using var input = new StreamReader(Console.OpenStandardInput(), Utf8);
        while (input.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
            {
                _lines.Add(line);
            }
        }

        _lines.CompleteAdding();
    }
}
