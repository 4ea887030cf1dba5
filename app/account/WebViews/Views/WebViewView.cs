/*
 * Shows a page inside the dialog and passes its messages on. Render embeds the page over the plate
 * and loads it, the page events drive the suspender and the page's visibility, and CloseWebView
 * undoes this. Render has to come before CloseWebView, because it creates the page.
 */
using System.Collections.Generic;
using Account.Views.Shared;
using Engine.Injection;
using Engine.Platform;
using Lumo.Logging;
using Lumo.Suspending;
using WebViews.Signals;

namespace WebViews.Views;

public sealed class WebViewView : RisingDialogView<WebViewMapping>
{
    private readonly Logger _logger = new("WebView");
    private IWebView _page;

    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public WebViewSignals Signals { get; set; }

    public override void Init() => ui.CloseButton.Clicked += Signals.Close.Dispatch;

    public void Render(string title, string url)
    {
        ui.Title.Text = title;
        // Only the part before the question mark is logged, since the query may hold a token:
        // "page?access_token=x" becomes "page".
        _logger.Log("load: " + url.Split('?')[0]);
        _page = PlatformServices.Get<IPageViewer>().Embed(ui.WebView.Transform, AppConfig.AppScheme);
        // The handlers are attached before Load so that no event of this load is missed.
        _page.PageStarted += onPageStarted;
        _page.PageFinished += onPageFinished;
        _page.MessageReceived += onMessageReceived;
        _page.Load(url);
    }

    public void CloseWebView()
    {
        _page.PageStarted -= onPageStarted;
        _page.PageFinished -= onPageFinished;
        _page.MessageReceived -= onMessageReceived;
        _page.IsShown = false;

        // A page that is still loading will never be heard finishing.
        Suspender.Finish(this);
    }

    private void onPageStarted() => Suspender.Delay(this);

    private void onPageFinished()
    {
        Suspender.Finish(this);
        // The page is revealed only once it has finished loading.
        _page.IsShown = true;
    }

    private void onMessageReceived(string path, IReadOnlyDictionary<string, string> args)
    {
        _logger.Log("onMessageReceived: " + path);
        Signals.Receive(path, new(args));
    }
}
