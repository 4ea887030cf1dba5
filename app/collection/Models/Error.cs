using System;
using System.Globalization;
using Lumo.Collections;

namespace Models;

/// <summary>What every failure signal carries: a text key or a plain text, and the values of its placeholders.</summary>
public sealed class Error
{
    /// <param name="value">A text, or the "error" of a reply: an object with "message" and perhaps "args".</param>
    public Error(object? value)
    {
        var details = value as IDictionary;
        message = (details?["message"] ?? value) as string ?? "";
        if (details?["args"] is IDictionary arguments)
        {
            foreach (var name in arguments.Keys)
            {
                args[$"{name}"] = Convert.ToString(arguments[name], CultureInfo.InvariantCulture) ?? "";
            }
        }
    }

    public string message { get; set; }
    public Dictionary<string, string> args { get; set; } = [];

    public override string ToString() => $"<Error {message} with {args.Count} args>";
}
