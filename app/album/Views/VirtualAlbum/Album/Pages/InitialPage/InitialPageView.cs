/*
 * Runs the opening spread: InitialPageView adds a view to whichever part its page has, and hands
 * the store's advertisement to TaveloAdView. That view starts with its picture hidden and its
 * button off, then Render shows either the built-in picture at once or the remote one when it
 * arrives.
 */
using Assets.Services;
using Controllers;
using Engine;
using Engine.Injection;
using Lumo;
using Lumo.Mediation;
using Lumo.UI;
using Models.TaveloAds;
using Models.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.InitialPage;

public sealed class InitialPageMapping : ViewMapping
{
    public MyTaveloMapping? MyTavelo;
    public TaveloAdMapping? TaveloAd;
}

/// <summary>The album's advertisement of the publisher's store, in the page that opens the album.</summary>
public sealed class TaveloAdMapping : ViewMapping
{
    public Button AdButton;
    public RawImage AdImage;
    public Texture FallbackAd;
}

/// <summary>The opening spread. Its advertisement is read once, when the page is made.</summary>
public sealed class InitialPageView : View<InitialPageMapping>, IPageView
{
    [Inject] public ITaveloAdsController TaveloAdsController { get; set; }

    public SceneObject Go => Owner;

    public void Init(Page page, DecorPools decorPools, SceneObject topHolder)
    {
        ui.MyTavelo?.AddView<MyTaveloView>();
        ui.TaveloAd?.AddView<TaveloAdView>().Render(TaveloAdsController.Info.album.tavelo_store);
    }

    public void ActivateSlots(bool activate) { }

    public void CollectPageContent() { }
}

public sealed class TaveloAdView : View<TaveloAdMapping>
{
    private Models.TaveloAds.Album.Ad? _currentAd;

    [Inject] public ITextureManager TextureManager { get; set; }

    [PostConstruct]
    public void Create()
    {
        UIHelper.DetectClick(ui.AdButton, onPress);
        // Stays off until Render has a remote picture to show, so an empty frame can't be pressed.
        ui.AdButton.IsInteractable = false;
        ui.AdImage.Owner.IsActive = false;
    }

    public void Render(Models.TaveloAds.Album.Ad? ad)
    {
        _currentAd = ad;
        // A missing advertisement and one without a picture end alike: the built-in picture
        // appears, and the button stays off.
        if (string.IsNullOrEmpty(ad?.image_url))
        {
            ui.AdButton.IsInteractable = false;
            ui.AdImage.Texture = ui.FallbackAd;
            ui.AdImage.Owner.IsActive = true;
            return;
        }

        TextureManager.GetRemoteTexture(ad.image_url, texture =>
        {
            // The texture may arrive after the page has been destroyed, when its button and
            // picture must no longer be touched.
            if (!IsDestroyed)
            {
                ui.AdButton.IsInteractable = true;
                ui.AdImage.Texture = texture;
                ui.AdImage.Owner.IsActive = true;
            }
        });
    }

    private void onPress()
    {
        // A null advertisement, a null link and an empty link all fail this pattern, so the press
        // then opens nothing.
        if (_currentAd is { link_url.Length: > 0 } ad)
        {
            External.OpenUrl(ad.link_url);
        }
    }
}
