using System;
using System.Globalization;
using System.Linq;
using System.Text;

namespace Lumo;

internal enum JsonToken
{
    None,
    CurlyOpen,
    CurlyClose,
    SquaredOpen,
    SquaredClose,
    Colon,
    Comma,
    String,
    Number,
    True,
    False,
    Null,
}

/// <summary>The forgiving tokens, words and strings that the reply reader and the translation reader share.</summary>
internal sealed class JsonScanner(string text)
{
    private const string WordBreaks = "{}[],:\"";

    // Far beyond any real document and far short of the stack.
    private const int MaxDepth = 256;

    private int _position;

    private bool AtEnd => _position >= text.Length;

    /// <summary>Consumes closers, commas and keywords; what starts a longer value, and a colon, is left to its reader.</summary>
    public JsonToken NextToken()
    {
        while (!AtEnd && char.IsWhiteSpace(text[_position]))
        {
            Skip();
        }

        return AtEnd ? JsonToken.None : text[_position] switch
        {
            '{' => JsonToken.CurlyOpen,
            '[' => JsonToken.SquaredOpen,
            ':' => JsonToken.Colon,
            '"' => JsonToken.String,
            '-' or (>= '0' and <= '9') => JsonToken.Number,
            '}' => consume(JsonToken.CurlyClose),
            ']' => consume(JsonToken.SquaredClose),
            ',' => consume(JsonToken.Comma),
            _ => NextWord() switch
            {
                "true" => JsonToken.True,
                "false" => JsonToken.False,
                "null" => JsonToken.Null,
                _ => JsonToken.None,
            },
        };
    }

    /// <summary>The next token of an object or array, where commas are optional and may be repeated.</summary>
    public JsonToken NextItem()
    {
        JsonToken token;
        do
        {
            token = NextToken();
        }
        while (token == JsonToken.Comma);

        return token;
    }

    public void Skip() => _position++;

    /// <summary>Consumes the bracket that opens an object or array at the given depth.</summary>
    public void Open(int depth)
    {
        if (depth > MaxDepth)
        {
            throw new FormatException("The text is nested too deeply.");
        }

        Skip();
    }

    /// <summary>A member's name with its colon consumed; null when no colon follows.</summary>
    public string? NextName()
    {
        var name = NextString();
        if (NextToken() != JsonToken.Colon)
        {
            return null;
        }

        Skip();
        return name;
    }

    public string NextWord()
    {
        var start = _position;
        while (!AtEnd && !char.IsWhiteSpace(text[_position]) && !WordBreaks.Contains(text[_position]))
        {
            Skip();
        }

        return text[start.._position];
    }

    /// <summary>Takes any character as the opening quote, and the end of the text as the closing one.</summary>
    public string NextString()
    {
        Skip();

        // Most strings hold no escape, and are taken from the text as they stand.
        var start = Math.Min(_position, text.Length);
        var length = text.AsSpan(start).IndexOfAny('"', '\\');
        if (length < 0)
        {
            _position = text.Length;
            return text[start..];
        }

        _position = start + length;
        if (text[_position] == '"')
        {
            Skip();
            return text.Substring(start, length);
        }

        var result = new StringBuilder(text, start, length, length + 16);
        while (!AtEnd && text[_position++] is var character and not '"')
        {
            if (character != '\\')
            {
                result.Append(character);
            }
            else if (!AtEnd && nextEscape() is { } escaped)
            {
                result.Append(escaped);
            }
        }

        return result.ToString();
    }

    private char? nextEscape() => text[_position++] switch
    {
        var same and ('"' or '\\' or '/') => same,
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => nextCodeUnit(),
        _ => null,
    };

    private char nextCodeUnit()
    {
        var digits = text.Substring(_position, Math.Min(4, text.Length - _position));
        if (digits.Length < 4 || !digits.All(char.IsAsciiHexDigit))
        {
            throw new FormatException("A \\u escape needs four hexadecimal digits.");
        }

        _position += digits.Length;
        return (char)int.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
    }

    private JsonToken consume(JsonToken token)
    {
        Skip();
        return token;
    }
}
