using Lumo.Collections;

namespace Lumo.Xml;

/// <summary>An element. Merely reading its children makes it one with content, written with a closing tag.</summary>
public class XmlNode(string name, string? innerText = null)
{
    private List<XmlNode>? _children;
    private Dictionary<string, string>? _attributes;

    public string Name { get; set; } = name;

    public string? InnerText { get; set; } = innerText;

    public List<XmlNode> Children => _children ??= [];

    public Dictionary<string, string> Attributes => _attributes ??= [];

    public bool HasInnerText => InnerText is not null;

    public bool HasChildren => _children is not null;

    public bool HasAttributes => _attributes is not null;

    public bool HasContent => HasInnerText || HasChildren;
}
