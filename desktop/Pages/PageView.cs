/*
 * Fetches web pages and hands their HTML to a PageComposer that builds scene elements. Load and
 * Follow both end in Go, which starts the Loading routine unless one is running. Loading sends the
 * request, follows redirects itself, swaps the shown page through Show, and only then raises
 * PageFinished. An address of the app's scheme never becomes a page: whether it comes from a link,
 * a form or a redirect, TellApp passes it to the listeners.
 */
using System.Collections;
using System.Net;
using System.Web;
using AngleSharp.Html.Parser;
using Engine;
using Engine.Platform;
using Theming;

namespace Desktop.Pages;

/// <summary>Loads one page at a time, with cookies of its own, and shows it in a scroll view that fills its object.</summary>
internal sealed class PageView(string appScheme) : Component, IWebView
{
    /// <summary>
    /// Counts redirects, not requests: with the first request, up to eleven are sent.
    /// </summary>
    private const int MostRedirects = 10;

    /// <summary>
    /// Kept from page to page and used by every Send, so a cookie set by one redirect goes out with
    /// the next request.
    /// </summary>
    private readonly CookieContainer _cookies = new();
    private SceneObject? _page;
    private bool _isLoading;

    public event Action? PageStarted;
    public event Action? PageFinished;
    public event Action<string, IReadOnlyDictionary<string, string>>? MessageReceived;

    /// <summary>The page went to an address of the app's scheme, which is given as the page wrote it.</summary>
    public event Action<string>? AppAddressReached;

    /// <summary>
    /// Starts as false, and may be set before there is a page: Show applies the value to each new
    /// one.
    /// </summary>
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            _page?.IsActive = value;
        }
    }

    /// <summary>Whether the page's first heading is left out, because the frame around it already has a title.</summary>
    public bool HidesTitle { get; init; }

    /// <summary>
    /// Text that is no absolute address becomes a null address, which Loading answers with the
    /// unreachable page.
    /// </summary>
    public void Load(string url) => Go(new PageRequest(Uri.TryCreate(url, UriKind.Absolute, out var address) ? address : null));

    private static bool IsWeb(Uri? address) => address?.Scheme is "http" or "https";

    /// <summary>
    /// Uri gives its scheme in lower case, so an appScheme with capitals matches only because case
    /// is ignored.
    /// </summary>
    private bool IsForApp(Uri? address) => string.Equals(address?.Scheme, appScheme, StringComparison.OrdinalIgnoreCase);

    /// <summary>Follows a link or sends a form. A page can lead to other pages and to the app, and nowhere else.</summary>
    private void Follow(PageRequest request)
    {
        if (IsForApp(request.Address))
        {
            TellApp(request.Address!);
        }
        else if (IsWeb(request.Address))
        {
            Go(request);
        }
    }

    /// <summary>
    /// A request made while another is loading is dropped, not queued.
    /// </summary>
    private void Go(PageRequest request)
    {
        if (!_isLoading)
        {
            _isLoading = true;
            StartRoutine(Loading(request));
        }
    }

    private IEnumerator Loading(PageRequest first)
    {
        // The first step of the routine ends here, before PageStarted is raised or anything is
        // sent.
        yield return null;
        PageStarted?.Invoke();
        var request = first;
        ITransfer? reply = null;
        // Ends with a reply that is no redirect, or with none when a redirect leaves the web or
        // the limit is passed.
        for (var redirects = 0; reply is null && IsWeb(request.Address) && redirects <= MostRedirects; redirects++)
        {
            var transfer = Send(request);
            yield return transfer;
            (request, reply) = request.RedirectedBy(transfer) is { } next ? (next, null) : (request, transfer);
        }

        // The status is not looked at, so an error page that has a body is shown as the server
        // wrote it.
        if (reply is { Error: null, Bytes.Length: > 0 })
        {
            // By now request is the last one sent, so the composer gets the address that the
            // redirects led to.
            var composer = new PageComposer(request.Address!, Follow, Send);
            Show(() => composer.Compose(Parse(reply.Text)));
            Focus.MoveTo(composer.FieldToStartIn);
        }
        else if (!IsForApp(request.Address))
        {
            // The retry begins again at the first address, not at the redirect that failed.
            Show(() => Unreachable(() => Go(first)));
        }

        // Cleared before the events, so that a listener can call Load from within them.
        _isLoading = false;
        PageFinished?.Invoke();
        if (IsForApp(request.Address))
        {
            TellApp(request.Address!);
        }
    }

    /// <summary>
    /// Redirects are left to Loading, which has to see each one to notice the app's scheme. The
    /// address must not be null.
    /// </summary>
    private ITransfer Send(PageRequest request) => PlatformServices.Web.Send(new TransferRequest(request.Address!.AbsoluteUri)
    {
        Method = request.Form is null ? "GET" : "POST",
        Form = request.Form,
        FollowsRedirects = false,
        Cookies = _cookies,
    });

    private AngleSharp.Dom.IElement Parse(string html)
    {
        var document = new HtmlParser().ParseDocument(html);
        if (HidesTitle)
        {
            document.QuerySelector("h1")?.Remove();
        }

        return document.Body ?? document.DocumentElement;
    }

    private void Show(Func<ISceneElement> content)
    {
        _page?.Hidden().Destroy();
        // Cleared before the new page is built, so that a failure there does not leave a destroyed
        // object in the field.
        _page = null;
        Log.Guard(() => _page = new Template("Page", () => Kit.Scroller(content()).Filling().Owner).Copy(Transform));
        _page?.IsActive = IsShown;
    }

    private static VerticalGroup Unreachable(Action retry) => Kit.Column(
        Kit.Icon("cloud-off-outline", Palette.Outline, 180),
        Kit.Heading("host.page.unreachable"),
        Kit.Body("host.page.unreachable_hint").Centered(),
        Kit.Row(Kit.Button("host.page.retry", "refresh").Named("RetryButton").Tuned(button => button.Clicked += retry)))
        .Padded(0, 120);

    private void TellApp(Uri address)
    {
        var query = HttpUtility.ParseQueryString(address.Query);
        AppAddressReached?.Invoke(address.OriginalString);
        MessageReceived?.Invoke(
            (address.Host + address.AbsolutePath).TrimEnd('/'),
            query.AllKeys.OfType<string>().ToDictionary(name => name, name => query[name] ?? ""));
    }
}
