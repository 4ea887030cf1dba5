/*
 * Wires the web pages into the game: the route, its view and mediator, the entry other code calls,
 * and the boot command. Perform asks the binder for ISwitcher, so that must be resolvable before
 * it runs.
 */
using Engine.Injection;
using Lumo.Sections;
using WebViews.Commands;
using WebViews.Services;
using WebViews.Signals;
using WebViews.Views;

namespace WebViews;

public static class Bindings
{
    public const string Route = "WebView";

    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<WebViewSignals>();
        injectionBinder.Get<ISwitcher>().Map<WebViewView>(Route, WebViewTemplate.Path);
        mediationBinder.Bind<WebViewView, WebViewMediator>();
        injectionBinder.BindSingleton<IEntry, MobileAppEntry>();
        injectionBinder.BindSingleton<IWebviewUrlService, NullWebviewUrlService>();
        commandBinder.OnStart.Append<BootCommand>();
    }
}
