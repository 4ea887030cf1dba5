using Desktop.Dialogs;
using Engine;
using Theming;

namespace Desktop.Pages;

/// <summary>A private browser session, which names the site that it was opened on.</summary>
internal sealed class SignInDialog(string url, string callbackScheme, Action<string> finished, Action<long, string> failed)
    : HostDialog
{
    private const long ClosedByUser = 1;
    private const float Width = 1240;
    private const float Height = 1280;

    public Button CancelButton { get; private set; } = null!;

    private PageView Page { get; } = new(callbackScheme) { IsShown = true };

    protected override ISceneElement Build()
    {
        var spinner = Kit.Spinner();
        Page.PageStarted += () => spinner.Owner.IsActive = true;
        Page.PageFinished += () => spinner.Owner.IsActive = false;
        Page.AppAddressReached += address => Close(() => finished(address));
        CancelButton = Kit.CloseButton();
        CancelButton.Clicked += () => Close(() => failed(ClosedByUser, "host.sign_in.closed"));

        var site = Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Authority : "";
        return Kit.Panel().Sized(Width, Height).Holding(
            Kit.Header(Kit.Title("host.sign_in.title"), Palette.Green),
            Kit.Make(Page).Filling(Kit.PanelPadding, 18, Kit.HeaderHeight + 16, 96),
            Kit.Row(12, Kit.Icon("web", Palette.Muted, 36), Kit.Caption().Showing(site)).AlongBottom(88),
            spinner,
            CancelButton);
    }

    protected override void OnStart() => Page.Load(url);
}
