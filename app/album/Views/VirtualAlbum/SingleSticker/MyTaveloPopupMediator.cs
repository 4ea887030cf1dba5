/*
 * Opens and closes the popup that leads to the collection app. The view turns clicks into its two
 * signals, and the mediator answers them. Selecting the matching slot opens the popup and delays
 * swiping; closing hides it and finishes that delay, so the two calls stay paired.
 */
using Engine.Injection;
using Lumo;
using Lumo.Gestures;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;

namespace Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

public sealed class MyTaveloPopupView : AlbumPopupView<MyTaveloPopupMapping>
{
    public Signal CloseSignal { get; } = new();

    public Signal OpenLinkToAppSignal { get; } = new();

    public void Show() => ShowPopup();

    protected override void OnInit() => UIHelper.DetectClick(ui.AppLinkButton, OpenLinkToAppSignal.Dispatch);
}

public sealed class MyTaveloPopupMediator : Mediator
{
    public const string AppLinkBabelKey = "mytavelo.coming_soon.app_url";

    /// <summary>
    /// Active from registration to removal, so the popup can be opened again and again; the other
    /// set is active only while it is open.
    /// </summary>
    private readonly Listeners _earlyListeners = new();
    private readonly Listeners _listeners = new();

    [Inject] public IBabel Babel { get; set; }
    [Inject] public ISwiping Swiping { get; set; }
    [Inject] public MyTaveloPopupView View { get; set; }
    [Inject] public VirtualAlbumSignals VirtualAlbumSignals { get; set; }

    public override void OnRegister()
    {
        View.Init(View.CloseSignal.Dispatch);
        _earlyListeners.Register(VirtualAlbumSignals.SelectMyTaveloStickerSlotSignal, open).AddAll();
        // Only registered here; open adds these listeners and close removes them.
        _listeners.Register(View.CloseSignal, close).Register(View.OpenLinkToAppSignal, openApp);
    }

    public override void OnRemove()
    {
        _earlyListeners.RemoveAll();
        _listeners.RemoveAll();
    }

    private void open()
    {
        _listeners.AddAll();
        Swiping.Delay(this);
        View.Show();
    }

    // The popup stays open behind the app.
    private void openApp() => External.OpenUrl(Babel.Get(AppLinkBabelKey));

    private void close()
    {
        _listeners.RemoveAll();
        View.HidePopup();
        Swiping.Finish(this);
    }
}
