using AlbumServer.Hosting;
using AlbumServer.Wire;
using Microsoft.AspNetCore.Http;

namespace AlbumServer.Pages;

/// <summary>The frame and the pieces of every page. The game's viewer runs no scripts and ignores the stylesheet.</summary>
[Service]
internal sealed class Layout(Visit visit, ServerSettings settings)
{
    private const string StyleSheet = "album.css";
    private const string HeadingMark = "# ";

    public static Html Table(IEnumerable<string> headings, IEnumerable<object[]> rows) => Html.Of($"""
        <table>
        <thead><tr>{headings.Select(heading => Html.Of($"<th>{heading}</th>"))}</tr></thead>
        <tbody>{rows.Select(row => Html.Of($"<tr>{row.Select(cell => Html.Of($"<td>{cell}</td>"))}</tr>"))}</tbody>
        </table>
        """);

    public static Html List(params IEnumerable<Html> items) =>
        Html.Of($"<ul>{items.Select(item => Html.Of($"<li>{item}</li>"))}</ul>");

    public static Html Picture(string url, string description, int width) =>
        Html.Of($"""<img src="{url}" alt="{description}" width="{width}">""");

    [Page(StyleSheet)]
    public IResult Style() => Results.Stream(typeof(Layout).Assembly.GetManifestResourceStream(StyleSheet)!, "text/css");

    public IResult Page(string title, Html body, int status = StatusCodes.Status200OK)
    {
        var headers = visit.Http.Response.Headers;
        headers.ContentSecurityPolicy = "default-src 'none'; img-src 'self'; style-src 'self'; frame-ancestors 'none'";

        // The game opens some pages with a token in the address.
        headers["Referrer-Policy"] = "no-referrer";
        var document = Html.Of($"""
            <!DOCTYPE html>
            <html lang="{visit.Locale}">
            <head>
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>{title}</title>
            <link rel="stylesheet" href="/{StyleSheet}">
            </head>
            <body><main>
            <h1>{title}</h1>
            {body}
            </main></body>
            </html>
            """);
        return Results.Text(document.ToString(), "text/html; charset=utf-8", statusCode: status);
    }

    /// <summary>A page made of the texts "server.NAME.title" and "server.NAME.text", and whatever follows them.</summary>
    public IResult Article(string name, params IEnumerable<Html> more) =>
        Page(visit.Text($"server.{name}.title"), Html.Of($"{Paragraphs($"server.{name}.text")}{more}"));

    public IResult Error(string code, int status) => Page(visit.Text("server.page.error"), Paragraphs($"errors.{code}"), status);

    /// <summary>Each line of the text is a paragraph, or a heading if it starts with "# ".</summary>
    public Html Paragraphs(string key, params (string Name, object Value)[] arguments)
    {
        var lines = visit.Text(key, arguments).Split('\n').Select(line => line.StartsWith(HeadingMark, StringComparison.Ordinal)
            ? Html.Of($"<h2>{line[HeadingMark.Length..]}</h2>")
            : Html.Of($"<p>{line}</p>"));
        return Html.Of($"{lines}");
    }

    public Html Link(string url, string key) => Html.Of($"""<a href="{url}">{visit.Text(key)}</a>""");

    /// <summary>A link that the game takes as a message: "close-view", "open-url", "logout" or "share".</summary>
    public Html MessageLink(string message, string key, params (string Name, string? Value)[] arguments) =>
        Link($"{settings.AppScheme}://{message}{Queries.Of(arguments)}", key);

    public Html CloseLink() => MessageLink("close-view", "server.page.close");

    public Html SamplesLink() => Link(visit.PageUrl(Paths.Samples), "server.samples.title");
}
