/*
 * Walks a page's HTML from the body down and builds the matching widgets. Blocks splits an
 * element's children into runs of inline text, which Paragraph sets, and other elements, which
 * Block maps to a widget or walks in turn through Blocks. Links and forms report a PageRequest
 * through the follow callback, and pictures get theirs through fetch. The forms and the objection
 * flag gather state while composing and are not reset, so a composer serves one page.
 */
using AngleSharp.Dom;
using AngleSharp.Html.Dom;
using Engine;
using Engine.Platform;
using Lumo.UI;
using Lumo.UI.Layout;
using Theming;

namespace Desktop.Pages;

/// <summary>Sets a page's elements in the kit's pieces. Whatever it does not know counts only for what it holds.</summary>
internal sealed class PageComposer(Uri address, Action<PageRequest> follow, Func<PageRequest, ITransfer> fetch)
{
    private const float BlockGap = 24;
    private const float RoomForGlow = 10;

    // A page comes from outside, and must not be able to exhaust the stack.
    private const int DeepestNesting = 64;

    private readonly PageForms _forms = new(address, follow);
    /// <summary>
    /// Set when an alert is composed, so FieldToStartIn gives its final answer only after Compose.
    /// </summary>
    private bool _hasObjection;

    /// <summary>Where the keyboard starts on the page composed, if anywhere.</summary>
    public TextInput? FieldToStartIn => _forms.FieldToStartIn(_hasObjection);

    public VerticalGroup Compose(IElement body)
    {
        // Removed before composing, because headings, alerts and labels take an element's whole
        // TextContent, hidden parts included.
        foreach (var unwanted in body.QuerySelectorAll("script, style, template, [hidden]"))
        {
            unwanted.Remove();
        }

        // Ancestors are counted up to the document, so those above the body use up part of the
        // limit. The list is completed first, since removing nodes during the walk would disturb
        // it.
        body.Descendants().Where(node => node.GetAncestors().Skip(DeepestNesting).Any()).ToList().ForEach(node => node.RemoveFromParent());
        return Kit.Column(BlockGap, Blocks(body)).Padded(RoomForGlow, BlockGap);
    }

    /// <summary>
    /// An inline element counts as text only if everything inside it does: a span around an image
    /// is a block. Comments count too, so they do not split a paragraph.
    /// </summary>
    private static bool IsText(INode node) =>
        node is not IElement element || (InlineText.Knows(element) && element.ChildNodes.All(IsText));

    private static ISceneElement?[] Flatten(IEnumerable<ISceneElement?> pieces) => [.. pieces.Where(piece => piece is not null)];

    /// <summary>
    /// A single piece is returned without a column around it, and no pieces give null, which
    /// callers drop through Flatten.
    /// </summary>
    private static ISceneElement? Stack(ISceneElement?[] pieces, float gap) => pieces.Length > 1 ? Kit.Column(gap, pieces) : pieces.FirstOrDefault();

    /// <summary>An element's content from the top down: runs of text become paragraphs between its other children.</summary>
    private ISceneElement?[] Blocks(IElement parent, TextStyle? style = null)
    {
        List<ISceneElement?> blocks = [];
        List<INode> run = [];
        foreach (var child in parent.ChildNodes)
        {
            if (IsText(child))
            {
                run.Add(child);
                continue;
            }

            // The text gathered so far goes in ahead of the block, which keeps the page's order.
            // What follows the last block is added after the loop.
            blocks.AddRange(Paragraph(run, style), Block((IElement)child));
            run.Clear();
        }

        return Flatten([.. blocks, Paragraph(run, style)]);
    }

    /// <summary>
    /// The first matching arm wins, so order matters: an alert that holds only images stays an
    /// alert. A label with child elements falls through to the last arm, so that a control inside
    /// it is still composed.
    /// </summary>
    private ISceneElement? Block(IElement element) => element switch
    {
        IHtmlHeadingElement => Heading(element),
        IHtmlUnorderedListElement or IHtmlOrderedListElement => List(element),
        IHtmlTableElement table => Table(table),
        IHtmlImageElement image => Kit.Row(Picture(image)).Gathered(ChildAlignment.MiddleLeft),
        IHtmlLabelElement { ChildElementCount: 0 } => Kit.Caption().Showing(element.TextContent.Trim()),
        IHtmlInputElement or IHtmlButtonElement or IHtmlTextAreaElement => _forms.Control((IHtmlElement)element),
        IHtmlHrElement => Kit.Divider(),
        _ when element.GetAttribute("role") == "alert" => Alert(element),
        { ChildElementCount: > 0 } when element.Children.All(child => child is IHtmlImageElement) => Pictures(element),
        _ => Stack(Blocks(element), element is IHtmlParagraphElement ? 10 : BlockGap),
    };

    private static Label Heading(IElement element)
    {
        var (style, color) = element.LocalName == "h1" ? (TextStyle.Title, Palette.Purple) : (TextStyle.Heading, Palette.Berry);
        return Kit.Text(style).Left().Tinted(color).Showing(element.TextContent.Trim());
    }

    private Shape Alert(IElement element) => Kit.Plate(Palette.Error, 20)
        .Tuned(_ => _hasObjection = true)
        .Having(new HorizontalGroup { Spacing = 20, Padding = new(28, 20), Alignment = ChildAlignment.MiddleLeft })
        .Holding(
            Kit.Icon("alert-circle", Palette.White),
            Kit.Text(TextStyle.Strong).Left().Tinted(Palette.White).Showing(element.TextContent.Trim()).Flexible());

    /// <summary>
    /// A run that holds nothing but one link becomes a button, while links among words stay in the
    /// text and are clicked by id. A run of blanks, comments or line breaks gives null.
    /// </summary>
    private ISceneElement? Paragraph(List<INode> run, TextStyle? style)
    {
        var meaningful = run.FindAll(node => node is not IComment && !string.IsNullOrWhiteSpace(node.TextContent));
        if (meaningful is [IHtmlAnchorElement link])
        {
            return Kit.Row(LinkButton(link)).Gathered(ChildAlignment.MiddleLeft);
        }

        if (meaningful is [])
        {
            return null;
        }

        // Takes the whole run and not just the meaningful nodes, because a blank between two
        // elements separates their words.
        var text = new InlineText(run);
        var label = Kit.Text(style ?? TextStyle.Body).Left().Rich().Showing(text.Markup).Tuned(it => it.LineHeight = 1.35f);
        if (text.HasLinks)
        {
            label.Owner.Add(Kit.Links()).ClickSignal.AddListener(id => follow(PageRequest.For(address, text.TargetOf(id))));
        }

        return label;
    }

    private Button LinkButton(IHtmlAnchorElement link)
    {
        var button = Kit.LinkButton();
        (button.CaptionLabel.Text, button.CaptionLabel.FontSize) = (link.TextContent.Trim(), TextStyle.Body.Size);
        button.Require<HorizontalGroup>().Padding = new(0, 6);
        // The raw href goes to PageRequest together with the page's address, just as for links
        // within text.
        button.Clicked += () => follow(PageRequest.For(address, link.GetAttribute("href")));
        return button;
    }

    /// <summary>
    /// Numbers come from the item's position, starting at 1. An item's content is composed as
    /// blocks, so lists can nest.
    /// </summary>
    private VerticalGroup List(IElement list) => Kit.Column(12, Flatten(list.Children.Select((item, index) => Kit.Row(16,
        Kit.Text(TextStyle.Strong).Tinted(Palette.Berry).Showing(list is IHtmlOrderedListElement ? $"{index + 1}." : "•").Wide(48),
        Kit.Column(12, Blocks(item)).Flexible()).Gathered(ChildAlignment.TopLeft))));

    /// <summary>
    /// A column whose longest text has 8 characters weighs 3, and one with 99 weighs 10. The added
    /// 1 keeps an empty column above zero, and a cell with a picture counts as 20.
    /// </summary>
    private VerticalGroup Table(IHtmlTableElement table)
    {
        // Columns share the width by the square root of their longest text, so that short ones stay readable.
        var weights = table.Rows.SelectMany(row => row.Cells).GroupBy(cell => cell.Index).ToDictionary(
            column => column.Key,
            column => MathF.Sqrt(column.Max(cell => cell.QuerySelector("img") is null ? cell.TextContent.Trim().Length + 1 : 20)));
        return Kit.Column(8, Flatten(table.Rows.Select(row =>
        {
            // One ordinary cell makes it a normal row, so a row that merely starts with a heading
            // cell keeps the white plate and body text.
            var isHeader = row.Cells.All(cell => cell.LocalName == "th");
            var cells = row.Cells.Select(cell =>
                Kit.Column(8, Blocks(cell, isHeader ? TextStyle.Caption : null)).Flexible(weights[cell.Index]));
            return Kit.Plate(isHeader ? Palette.Sand : Palette.White, 18).Holding(Flatten(cells))
                .Having(new HorizontalGroup { Spacing = 24, Padding = new(28, 16), Alignment = ChildAlignment.MiddleLeft });
        })));
    }

    /// <summary>Pictures side by side, followed by whatever text stands among them.</summary>
    private ISceneElement Pictures(IElement holder)
    {
        // The cast holds because Block sends only elements whose children are all images.
        var pictures = Flatten(holder.Children.Cast<IHtmlImageElement>().Select(Picture));
        // Two or more pictures without text use the flow layout. A single picture, or pictures
        // with text, share a row with the text last, wherever it stood in the HTML.
        return string.IsNullOrWhiteSpace(holder.TextContent) && pictures.Length > 1
            ? Kit.Make(new FlowLayoutGroup { Spacing = 16 }).Holding(pictures)
            : Kit.Row(20, [.. pictures, Paragraph([.. holder.ChildNodes.OfType<IText>()], TextStyle.Strong)?.Flexible()])
                .Gathered(ChildAlignment.MiddleLeft);
    }

    private ISceneElement Picture(IHtmlImageElement image)
    {
        var request = PageRequest.For(address, image.GetAttribute("src"));
        // Only a plain whole number counts, so "50%" or a missing width gives null.
        var width = int.TryParse(image.GetAttribute("width"), out var pixels) ? pixels : (int?)null;
        // The fetch is handed over as a function, which gives null without calling fetch when the
        // request has no address.
        return Kit.Make(new RawImage { Fit = Fit.Contain, TakesHits = false }, "Picture")
            .Having(new PagePicture(() => request.Address is null ? null : fetch(request), width));
    }
}
