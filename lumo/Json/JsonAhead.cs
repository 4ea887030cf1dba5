using System;
using System.Collections.Concurrent;
using System.Threading.Tasks;
using Lumo.Collections;

namespace Lumo;

/// <summary>
/// JSON objects parsed on another thread before they are needed, each under a name. Whoever needs one reads its text
/// again and gets the parse only for that very text, and only once; for any other text it parses the text itself.
/// </summary>
public static class JsonAhead
{
    private static readonly ConcurrentDictionary<string, Task<(string Text, Dictionary<string, object?>? Parsed)>> Parses = new();

    /// <summary>Reads a text and parses it on another thread. A parse already made or under way under the name is kept.</summary>
    public static void Start(string name, Func<string> read) =>
        Parses.GetOrAdd(name, _ => Task.Run(() => read() is var text ? (text, Json.DeserializeObject(text)) : default));

    /// <summary>
    /// The object parsed ahead under the name, when it was parsed from this text; null otherwise. A parse still under way
    /// is waited for. Either way the name is free again.
    /// </summary>
    public static Dictionary<string, object?>? Take(string name, string text)
    {
        if (!Parses.TryRemove(name, out var parse))
        {
            return null;
        }

        ((IAsyncResult)parse).AsyncWaitHandle.WaitOne();
        return parse.IsCompletedSuccessfully && parse.Result.Text == text ? parse.Result.Parsed : null;
    }
}
