using System;
using System.Globalization;
using System.Linq;
using System.Text.RegularExpressions;
using Lumo.Collections;

namespace Lumo.I18n;

/// <summary>Fills placeholders written %{name} or {{name}}. An unknown name shows between angle brackets.</summary>
public static partial class Interpolator
{
    [GeneratedRegex("(%{|{{)([^}]+)(}}?)")]
    private static partial Regex Marker { get; }

    /// <summary>The arguments are pairs of name and value; an odd number leaves the text as it is.</summary>
    public static string Interpolate(string raw, object?[] args)
    {
        if (args.Length % 2 != 0)
        {
            return raw;
        }

        var values = new Dictionary<string, string>();
        foreach (var pair in args.Select(arg => Convert.ToString(arg, CultureInfo.InvariantCulture) ?? "").Chunk(2))
        {
            values[pair[0]] = pair[1];
        }

        return Interpolate(raw, values);
    }

    public static string Interpolate(string raw, Dictionary<string, string> args) => Marker.Replace(raw, match =>
    {
        var name = match.Groups[2].Value;
        return args.TryGetValue(name, out var value) ? value : $"<{name}>";
    });
}
