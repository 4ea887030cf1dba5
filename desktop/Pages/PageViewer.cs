using Engine;
using Engine.Platform;
using Theming;

namespace Desktop.Pages;

/// <summary>The desktop's web view and sign-in session: plain HTML set in the game's own pieces, without scripts or styles.</summary>
internal sealed class PageViewer : IPageViewer
{
    public bool SupportsSignIn => true;

    public IWebView Embed(Transform frame, string messageScheme) =>
        new Template(() => Kit.Make(new PageView(messageScheme) { HidesTitle = true }).Filling().Owner).Copy<PageView>(frame);

    public void OpenSignIn(string url, string callbackScheme, Action<string> finished, Action<long, string> failed) =>
        new SignInDialog(url, callbackScheme, finished, failed).Open();
}
