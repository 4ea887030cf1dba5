/*
 * Wraps the web addresses of a text in link markup. The result pairs the new text with a table of
 * addresses, so that a click that brings only an id can be resolved.
 */
using System.Text.RegularExpressions;
using Lumo.Collections;
using Lumo.UI;

namespace TermsAndConditions.Views.Shared;

/// <summary>Turns the web addresses in a text into links.</summary>
public static partial class AutoLinker
{
    /// <summary>
    /// A match stops at white space or a parenthesis, and the closing word boundary leaves a full
    /// stop at its end outside.
    /// </summary>
    [GeneratedRegex(@"\b(https?://[^\s\(\)]+)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Matcher { get; }

    public static Result Run(string? input)
    {
        var links = new Dictionary<string, string>();
        var text = string.IsNullOrEmpty(input) ? input : Matcher.Replace(input, match =>
        {
            // Counting the entries so far gives link_0, link_1 and so on, distinct even if an
            // address repeats.
            var id = $"link_{links.Count}";
            links[id] = match.Value;
            return new RichTextLinkBuilder(id, match.Value).WithUnderline().ToString();
        });
        return new Result(text, links);
    }

    /// <param name="Links">The addresses by link id.</param>
    public sealed record Result(string? Text, Dictionary<string, string> Links);
}
