using Account.Views.Shared;
using Engine;

namespace WebViews.Views;

public sealed class WebViewMapping : DialogMapping
{
    public Button CloseButton;
    public Label Title;

    /// <summary>The rectangle that the page fills.</summary>
    public Shape WebView;

    public Color BackgroundColor = Color.White.WithAlpha(0);
}
