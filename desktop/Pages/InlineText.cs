/*
 * Walks a run of inline HTML nodes once, in the constructor, and builds the label's markup while
 * collecting link targets. A link's id in the markup is its index in that list, which TargetOf
 * uses to find the address after a click.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using AngleSharp.Dom;
using Engine;
using Lumo.UI;

namespace Desktop.Pages;

/// <summary>A run of HTML text as a label's markup. Links are numbered, so that no address ever stands in the markup.</summary>
internal sealed partial class InlineText
{
    /// <summary>
    /// A link without an href still takes a place as null, so that ids and indexes keep matching.
    /// </summary>
    private readonly List<string?> _targets = [];

    public InlineText(IEnumerable<INode> run) => Markup = string.Concat(run.Select(MarkupOf)).Trim();

    public string Markup { get; }
    public bool HasLinks => _targets.Count > 0;

    /// <summary>
    /// PageComposer asks this to tell inline elements from blocks, so a tag added to MarkupOf must
    /// be added here too.
    /// </summary>
    public static bool Knows(IElement element) =>
        element.LocalName is "a" or "b" or "strong" or "code" or "i" or "em" or "u" or "s" or "span" or "small" or "br";

    public string? TargetOf(string linkId) => _targets[int.Parse(linkId, CultureInfo.InvariantCulture)];

    [GeneratedRegex(@"[ \t\r\n]+")]
    private static partial Regex Blanks();

    /// <summary>
    /// Runs of blanks shrink to one space, as in a browser, and text is escaped so that it cannot
    /// act as markup. Comments give nothing.
    /// </summary>
    private string MarkupOf(INode node)
    {
        if (node is not IElement element)
        {
            return node is IText ? RichText.Escape(Blanks().Replace(node.TextContent, " ")) : "";
        }

        var inner = string.Concat(element.ChildNodes.Select(MarkupOf));
        return element.LocalName switch
        {
            "br" => "\n",
            "b" or "strong" or "code" => $"<b>{inner}</b>",
            "i" or "em" => $"<i>{inner}</i>",
            "u" or "s" => $"<{element.LocalName}>{inner}</{element.LocalName}>",
            "a" => Link(element.GetAttribute("href"), inner),
            _ => inner,
        };
    }

    /// <summary>
    /// The first link added gets id "0", the second "1".
    /// </summary>
    private string Link(string? target, string label)
    {
        _targets.Add(target);
        return new RichTextLinkBuilder((_targets.Count - 1).ToString(CultureInfo.InvariantCulture), label).WithUnderline().ToString();
    }
}
