/*
 * Builds the object tree in one pass over a JsonScanner, whose position all the methods share.
 * parseByToken turns a token into a value, and objects and arrays call it again for their
 * contents. The depth goes down with each call so that the scanner can refuse deep nesting before
 * the stack runs out; its FormatException becomes null in Deserialize.
 */
using System;
using System.Globalization;
using Lumo.Collections;

namespace Lumo;

public static partial class Json
{
    private sealed class Parser(string json)
    {
        private readonly JsonScanner _scanner = new(json);

        /// <summary>
        /// Reads one value and stops, so text after it is not looked at.
        /// </summary>
        public object? Parse() => parseByToken(_scanner.NextToken(), 0);

        private object? parseByToken(JsonToken token, int depth) => token switch
        {
            JsonToken.String => _scanner.NextString(),
            JsonToken.Number => parseNumber(_scanner.NextWord()),
            JsonToken.CurlyOpen => parseObject(depth + 1),
            JsonToken.SquaredOpen => parseArray(depth + 1),
            JsonToken.True => true,
            JsonToken.False => false,
            _ => null,
        };

        private Dictionary<string, object?>? parseObject(int depth)
        {
            var members = new Dictionary<string, object?>();
            _scanner.Open(depth);
            while (_scanner.NextItem() is var token and not JsonToken.CurlyClose)
            {
                // None means the end of the text or an unknown word. Either one, or a name without
                // a colon, discards the whole object with the members already read.
                if (token == JsonToken.None || _scanner.NextName() is not { } name)
                {
                    return null;
                }

                // A repeated name keeps its last value, and a null value still makes a member.
                members[name] = parseByToken(_scanner.NextToken(), depth);
            }

            return members;
        }

        private List<object?>? parseArray(int depth)
        {
            var elements = new List<object?>();
            _scanner.Open(depth);
            while (_scanner.NextItem() is var token and not JsonToken.SquaredClose)
            {
                if (token == JsonToken.None)
                {
                    return null;
                }

                // The scanner does not consume a colon, so going on would add null elements
                // without end.
                if (token == JsonToken.Colon)
                {
                    throw new FormatException("A colon stands where an array element belongs.");
                }

                elements.Add(parseByToken(token, depth));
            }

            return elements;
        }

        private static object parseNumber(string word)
        {
            // The point alone decides the type: "2.0" gives the double 2 and "2" the long 2. A
            // whole number too large for long gives 0.
            if (word.Contains('.'))
            {
                return double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : 0.0;
            }

            return long.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole) ? whole : 0L;
        }
    }
}
