/*
 * Shows a sign-in page until it reaches an address of the callback scheme or the player closes it.
 * OnStart loads the page, and the page's events switch the spinner. The dialog ends through Close,
 * which is handed either finished with the address as the page wrote it, or failed with a code and
 * a text key.
 */
using Desktop.Dialogs;
using Engine;
using Theming;

namespace Desktop.Pages;

/// <summary>A private browser session under the federation's name, with the whole height of the dialog for its page.</summary>
internal sealed class SignInDialog(string url, string callbackScheme, Action<string> finished, Action<long, string> failed)
    : HostDialog
{
    private const long ClosedByUser = 1;
    private const float Width = 1240;
    private const float Height = 1280;

    public Button CancelButton { get; private set; } = null!;

    /// <summary>
    /// Set as shown here, because a PageView is hidden by default and its page would stay inactive.
    /// </summary>
    private PageView Page { get; } = new(callbackScheme) { IsShown = true };

    protected override ISceneElement Build()
    {
        var spinner = Kit.Spinner();
        Page.PageStarted += () => spinner.Owner.IsActive = true;
        Page.PageFinished += () => spinner.Owner.IsActive = false;
        Page.AppAddressReached += address => Close(() => finished(address));
        CancelButton = Kit.CloseButton();
        CancelButton.Clicked += () => Close(() => failed(ClosedByUser, "host.sign_in.closed"));

        return Kit.Panel().Sized(Width, Height).Holding(
            Kit.Header(Kit.Title("host.sign_in.title"), Palette.Green),
            Kit.Make(Page).Filling(Kit.PanelPadding, 18, Kit.HeaderHeight + 16, Kit.PanelPadding),
            spinner,
            CancelButton);
    }

    protected override void OnStart() => Page.Load(url);
}
