/*
 * Fills one banner's caption and picture and turns its clicks into signals that carry the banner.
 * Render stores the banner, blanks the picture and locks the action button, then requests the
 * remote texture; show runs again when that arrives and unlocks the button. Both buttons go
 * through raise, which stays silent while no banner is stored.
 */
using Assets.Services;
using Engine;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;
using Models.TaveloAds;

namespace Scenes.Dashboard.Views.Main.Banners;

/// <summary>One banner. It can be followed only once its picture is there, and dismissed at any time.</summary>
public sealed class BannerView : View<BannerMapping>
{
    private Banner? _currentBanner;

    [Inject] public ITextureManager TextureManager { get; set; }
    [Inject] public BannersSignals Signals { get; set; }
    [Inject] public IBabel Babel { get; set; }

    public Transform Me => Transform;

    public CanvasGroup Dialog => ui.Dialog;

    public void Render(Banner? banner)
    {
        _currentBanner = banner;
        var key = $"desk.banner.{banner?.uid}";
        // For uid 7 the key is desk.banner.7; without a text under it the caption stays empty.
        ui.Caption.Text = banner is not null && Babel.Has(key) ? Babel.Get(key) : "";
        show(null);
        if (banner is not null)
        {
            TextureManager.GetRemoteTexture(banner.image_url, show);
        }
    }

    [PostConstruct]
    private void setUp()
    {
        UIHelper.DetectClick(ui.ActionButton, () => raise(Signals.BannerAction));
        UIHelper.DetectClick(ui.DismissButton, () => raise(Signals.BannerDismiss));
    }

    private void show(Texture? picture)
    {
        // The picture may arrive after the banner was destroyed, when its ui must no longer be
        // touched.
        if (!IsDestroyed)
        {
            (ui.Image.Texture, ui.Image.Alpha) = (picture, picture is null ? 0 : 1);
            ui.ActionButton.IsInteractable = picture is not null;
        }
    }

    private void raise(Signal<Banner> signal)
    {
        if (_currentBanner is not null)
        {
            signal.Dispatch(_currentBanner);
        }
    }
}
