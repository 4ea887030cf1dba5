using System.Globalization;
using System.Net;

namespace AlbumServer.Pages;

/// <summary>Markup that is safe to send: every value put into it is encoded, unless it is markup itself.</summary>
internal sealed class Html
{
    public static readonly Html Empty = new("");

    private readonly string _markup;

    private Html(string markup) => _markup = markup;

    public static Html Of(FormattableString template) =>
        new(string.Format(CultureInfo.InvariantCulture, template.Format, [.. template.GetArguments().Select(Encode)]));

    public override string ToString() => _markup;

    private static string Encode(object? value) => value switch
    {
        Html html => html._markup,
        IEnumerable<Html> pieces => string.Join('\n', pieces),
        _ => WebUtility.HtmlEncode(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
    };
}
