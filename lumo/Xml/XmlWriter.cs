/*
 * Builds the whole document while it is constructed: the constructor walks the tree depth first
 * into one buffer, and ToString only reads that buffer, so later changes to the nodes do not show.
 */
using System.Security;
using System.Text;

namespace Lumo.Xml;

/// <summary>Writes a tree of nodes as a document without indentation.</summary>
public class XmlWriter
{
    public const string Declaration = "<?xml version=\"1.0\" encoding=\"UTF-8\"?>";

    private readonly StringBuilder _text = new(Declaration + "\n");

    public XmlWriter(XmlNode root) => writeElement(root);

    public override string ToString() => _text.ToString();

    /// <summary>
    /// Null text becomes an empty string, so a node without inner text adds nothing here.
    /// </summary>
    private static string escape(string? text) => SecurityElement.Escape(text) ?? "";

    private void writeElement(XmlNode node)
    {
        _text.Append('<').Append(node.Name);
        if (node.HasAttributes)
        {
            node.Attributes.ForEach((name, value) => _text.Append($" {escape(name)}=\"{escape(value)}\""));
        }

        if (!node.HasContent)
        {
            _text.Append("/>");
            return;
        }

        _text.Append('>').Append(escape(node.InnerText));
        // Asked first because merely reading Children would create the list and give the node
        // content.
        if (node.HasChildren)
        {
            node.Children.ForEach(writeElement);
        }

        _text.Append($"</{node.Name}>");
    }
}
