using System;
using System.Text;

namespace Lumo.UI;

/// <summary>The markup of one link, for a label with a <c>LinkedText</c>.</summary>
public sealed class RichTextLinkBuilder(string id, string label)
{
    // Innermost first, whatever the order in which they are asked for.
    private readonly Action<StringBuilder>?[] _styles = new Action<StringBuilder>?[4];

    public RichTextLinkBuilder WithUnderline() => with(0, RichTextBuilder.SurroundWithUnderline);

    public RichTextLinkBuilder WithItalic() => with(1, RichTextBuilder.SurroundWithItalic);

    public RichTextLinkBuilder WithStrikethrough() => with(2, RichTextBuilder.SurroundWithStrikethrough);

    public RichTextLinkBuilder WithBold() => with(3, RichTextBuilder.SurroundWithBold);

    public override string ToString()
    {
        var text = new StringBuilder();
        RichTextBuilder.SurroundWithHyperlink(text, id, label);
        _styles.ForEach(surround => surround?.Invoke(text));
        return text.ToString();
    }

    private RichTextLinkBuilder with(int depth, Action<StringBuilder> surround)
    {
        _styles[depth] = surround;
        return this;
    }
}
