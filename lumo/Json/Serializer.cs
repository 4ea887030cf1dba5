/*
 * Writes a value as JSON into one StringBuilder. serializeValue chooses the form by the runtime
 * type and, for maps and sequences, calls itself again through serializeEach for each item.
 * Containers must not hold themselves, since nothing else ends that recursion. The output is plain
 * ASCII without spaces between tokens, and numbers use the invariant culture, so a player's
 * language cannot turn a decimal point into a comma.
 */
using System;
using System.Globalization;
using System.Text;
using Lumo.Collections;
using IEnumerable = System.Collections.IEnumerable;

namespace Lumo;

public static partial class Json
{
    private sealed class Serializer
    {
        /// <summary>
        /// Never cleared, so an instance serves one Write; Serialize makes a new one for each call.
        /// </summary>
        private readonly StringBuilder _builder = new();

        public string Write(object? value)
        {
            serializeValue(value);
            return _builder.ToString();
        }

        private static string textOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

        private void serializeValue(object? value)
        {
            switch (value)
            {
                // No reader takes the words for infinity or a missing number, so those are written as nothing.
                case null or double.NaN or double.PositiveInfinity or double.NegativeInfinity
                    or float.NaN or float.PositiveInfinity or float.NegativeInfinity:
                    _builder.Append("null");
                    break;
                case bool flag:
                    _builder.Append(flag ? "true" : "false");
                    break;
                // Maps are tested before sequences, because a map that can also be enumerated
                // would otherwise be written as an array.
                case IDictionary map:
                    serializeEach('{', map.Keys, '}', key => serializeMember(key!, map[key!]));
                    break;
                // A string is a sequence of characters too, and is kept out here so that it
                // reaches the default case and is quoted.
                case IEnumerable items and not string:
                    serializeEach('[', items, ']', serializeValue);
                    break;
                // Going through double drops a decimal's trailing zeros, so 1.50 is written as
                // 1.5, and digits beyond double's precision are lost.
                case decimal number:
                    _builder.Append(textOf((double)number));
                    break;
                case float or double or long or ulong or int or uint or short or ushort or byte or sbyte:
                    _builder.Append(textOf(value));
                    break;
                // Whatever has no JSON form of its own becomes a quoted string: an enum value is
                // written as its name, for instance.
                default:
                    serializeString(textOf(value));
                    break;
            }
        }

        private void serializeEach(char open, IEnumerable items, char close, Action<object?> serializeItem)
        {
            _builder.Append(open);
            // Empty for the first item only, so no comma leads or trails, and an empty container
            // is just its two brackets.
            var separator = "";
            foreach (var item in items)
            {
                _builder.Append(separator);
                serializeItem(item);
                separator = ",";
            }

            _builder.Append(close);
        }

        private void serializeMember(object key, object? value)
        {
            // JSON names must be strings, so a key such as 5 is written as "5".
            serializeString(textOf(key));
            _builder.Append(':');
            serializeValue(value);
        }

        private void serializeString(string text)
        {
            _builder.Append('"');
            foreach (var character in text)
            {
                _ = character switch
                {
                    '"' or '\\' => _builder.Append('\\').Append(character),
                    '\b' => _builder.Append("\\b"),
                    '\f' => _builder.Append("\\f"),
                    '\n' => _builder.Append("\\n"),
                    '\r' => _builder.Append("\\r"),
                    '\t' => _builder.Append("\\t"),
                    >= ' ' and <= '~' => _builder.Append(character),
                    _ => _builder.Append($"\\u{(int)character:x4}"),
                };
            }

            _builder.Append('"');
        }
    }
}
