/*
 * Reads JSON by recursive descent: readValue picks the reader for a token, and objects and arrays
 * return to it through readUnder, which keeps the member's path on the stack for just that long.
 * Strings, numbers and booleans are stored as text, null leaves no key, and a repeated path keeps
 * the last text. For example, {"a":{"b":["x"]}} gives the key a.b.0 with the text x.
 */
using System;
using Lumo.Collections;

namespace Lumo.I18n.Backends;

/// <summary>Flattens a translation file to dotted keys, keeping whatever it could read of a damaged one.</summary>
public sealed class JsonReader
{
    private readonly Dictionary<string, string> _texts = [];
    /// <summary>
    /// Each entry is the full path down to its level, not one segment, so the top is the key to
    /// store under.
    /// </summary>
    private readonly Stack<string> _paths = [];
    private readonly JsonScanner _scanner;

    private JsonReader(string text) => _scanner = new JsonScanner(text);

    /// <exception cref="FormatException">A bad \u escape, absurd nesting, or a bare value at the top.</exception>
    public static Dictionary<string, string> Parse(string text)
    {
        var reader = new JsonReader(text);
        reader.readValue(reader._scanner.NextToken());
        return reader._texts;
    }

    private void readValue(JsonToken token)
    {
        switch (token)
        {
            case JsonToken.CurlyOpen:
                readObject();
                break;
            case JsonToken.SquaredOpen:
                readArray();
                break;
            case JsonToken.String:
                store(_scanner.NextString());
                break;
            case JsonToken.Number:
                store(_scanner.NextWord());
                break;
            case JsonToken.True or JsonToken.False:
                store(token == JsonToken.True ? "true" : "false");
                break;
        }
    }

    private void readObject()
    {
        _scanner.Open(_paths.Count + 1);
        // A name without a colon, or the end of the text, ends the object quietly, and what was
        // stored before it stays.
        while (_scanner.NextItem() is not (JsonToken.None or JsonToken.CurlyClose) && _scanner.NextName() is { } name)
        {
            readUnder(name, _scanner.NextToken());
        }
    }

    private void readArray()
    {
        _scanner.Open(_paths.Count + 1);
        var position = 0;
        // The scanner leaves a colon unconsumed, so the loop must end there or it would never
        // advance. A null element stores nothing but still uses up an index.
        while (_scanner.NextItem() is var token and not (JsonToken.None or JsonToken.SquaredClose or JsonToken.Colon))
        {
            readUnder($"{position++}", token);
        }
    }

    private void readUnder(string name, JsonToken token)
    {
        _paths.Add(_paths.IsEmpty ? name : $"{_paths.Peek}.{name}");
        readValue(token);
        _paths.Pop();
    }

    private void store(string text) => _texts[_paths.Peek ?? throw new FormatException("A bare value has no key.")] = text;
}
