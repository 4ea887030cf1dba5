/*
 * Adds tags around the text that a caller's builder already holds. Every method goes through
 * addCodeTag, so calls nest outwards: bold and then italic puts the italic tags outside the bold
 * ones.
 */
using System.Text;

namespace Lumo.UI;

/// <summary>Wraps a text in markup, in place.</summary>
public static class RichTextBuilder
{
    /// <summary>The label goes in front of whatever the builder holds.</summary>
    public static void SurroundWithHyperlink(StringBuilder text, string id, string label) =>
        addCodeTag(text, $"<link={id}>{label}", "</link>");

    public static void SurroundWithUnderline(StringBuilder text) => addCodeTag(text, "<u>", "</u>");

    public static void SurroundWithItalic(StringBuilder text) => addCodeTag(text, "<i>", "</i>");

    public static void SurroundWithStrikethrough(StringBuilder text) => addCodeTag(text, "<s>", "</s>");

    public static void SurroundWithBold(StringBuilder text) => addCodeTag(text, "<b>", "</b>");

    /// <summary>
    /// The colour goes into the tag exactly as given.
    /// </summary>
    public static void SurroundWithColor(StringBuilder text, string colorHex) =>
        addCodeTag(text, $"<color={colorHex}>", "</color>");

    private static void addCodeTag(StringBuilder text, string startTag, string closeTag) =>
        text.Insert(0, startTag).Append(closeTag);
}
