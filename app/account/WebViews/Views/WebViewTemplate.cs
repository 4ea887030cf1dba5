/*
 * Lays out the web view dialog: a titled panel with a close button and a plate that marks where
 * the page goes, each stored in the mapping for the view to use.
 */
using Engine;
using Theming;

namespace WebViews.Views;

internal static class WebViewTemplate
{
    /// <summary>
    /// Also given to the switcher when the route is mapped, so both refer to one constant.
    /// </summary>
    public const string Path = "WebViews/Section - WebView";

    private const float Width = 1720;
    private const float Height = 1320;

    [ResourcePath(Path)]
    public static SceneObject Build() => Kit.Section<WebViewMapping>(ui =>
    [
        ui.Dialog = Kit.Panel().Sized(Width, Height).Holding(
            Kit.Header(ui.Title = Kit.Title()),
            ui.WebView = Kit.Plate(ui.BackgroundColor).Filling(Kit.PanelPadding + 16, 24, Kit.HeaderHeight + 8, 32),
            ui.CloseButton = Kit.CloseButton()).AsGroup(),
    ]);
}
