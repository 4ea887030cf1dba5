/*
 * Drives one overlay of a card, moving its two markers through guarded Pop animations.
 * InitFromFactory has to run first, because Reset and the show and hide methods use the animations
 * it creates. Fill binds an info after a reset, and the markers are shown only if that info allows
 * it. A click on the share button dispatches the bound sticker through the info's signal.
 */
using Lumo.Mediation;
using Lumo.UI.Animation;
using IStickerTranslator = Services.IStickerTranslator;

namespace Scenes.Dashboard.Views.Base;

/// <summary>A card's label, "new" marker and share button, for one orientation.</summary>
public sealed class StickerOverlayView : View<StickerOverlayMapping>
{
    private IAnimation _shareAni;
    private IAnimation _notInAlbumAni;
    private IStickerInfo? _info;

    [Engine.Injection.Inject] public IStickerTranslator StickerTranslator { get; set; }

    public StickerOverlayView InitFromFactory()
    {
        // Call this once per view: a second subscription would dispatch each share twice.
        ui.ShareButton.Clicked += onShare;
        _shareAni = new Pop(ui.ShareOverlay).Guarded();
        _notInAlbumAni = new Pop(ui.NotInAlbumOverlay).Guarded();
        Reset();
        return this;
    }

    public void Fill(IStickerInfo? info)
    {
        // Resetting first leaves the overlay blank and inactive when there is no sticker to show.
        Reset();
        if (info?.Sticker is { } sticker)
        {
            _info = info;
            ui.Label.Text = StickerTranslator.Label(sticker);
            ui.ActiveSelf = true;
        }
    }

    public void Reset()
    {
        _info = null;
        _shareAni.Out(immediate: true);
        _notInAlbumAni.Out(immediate: true);
        ui.Label.Text = "";
        // The burst plays on being enabled, so it must be switched off here before it can play for
        // the next sticker.
        ui.LabelGo.IsActive = ui.NotInAlbumBurstGo.IsActive = ui.ActiveSelf = false;
    }

    /// <summary>A sticker that completes its group has its decor instead.</summary>
    public void ShowNotInAlbumMarker(bool markNew, float time, bool withBurst)
    {
        if (markNew && _info is { IsNew: true, CompletesGroup: false })
        {
            _notInAlbumAni.In(time);
            // The |= never switches a running burst off: without withBurst the object stays as it
            // is.
            ui.NotInAlbumBurstGo.IsActive |= withBurst;
        }
    }

    public void HideNotInAlbumMarker(bool immediate, float time)
    {
        _notInAlbumAni.Out(immediate ? 0 : time);
        ui.NotInAlbumBurstGo.IsActive = false;
    }

    public void HideShareMarker(bool immediate, float time) => _shareAni.Out(immediate ? 0 : time);

    /// <summary>Shows or hides the two markers.</summary>
    public void ToggleOthers(bool show, bool markNew, bool showShare)
    {
        if (!show)
        {
            _shareAni.Out();
            _notInAlbumAni.Out();
            return;
        }

        // A false showShare leaves the share button as it was; only show = false takes it out.
        if (showShare && _info?.ShareSignal is not null)
        {
            _shareAni.In();
        }

        ShowNotInAlbumMarker(markNew, Pop.Duration, withBurst: false);
    }

    public void ToggleLabel(bool show) => ui.LabelGo.IsActive = show;

    private void onShare()
    {
        if (_info is { ShareSignal: { } signal, Sticker: { } sticker })
        {
            signal.Dispatch(sticker);
        }
    }
}
