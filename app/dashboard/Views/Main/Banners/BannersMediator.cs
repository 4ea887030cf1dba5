/*
 * Decides which banner the desk shows and what a click on it does. Each activation asks the
 * service for a banner and shows it, or hides the slot if there is none. A dismissal marks the
 * banner as seen and slides it out; the end of that slide sends BannerHidden, which asks for the
 * next one.
 */
using Engine.Injection;
using Engine.Platform;
using Lumo.Sections;
using Models.TaveloAds;
using Scenes.Dashboard.Services;
using Scenes.Dashboard.Views.VirtualAlbum;

namespace Scenes.Dashboard.Views.Main.Banners;

public sealed class BannersMediator : SubSectionMediator<BannersView>
{
    [Inject] public IBannerService BannerService { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }
    [Inject] public BannersSignals Signals { get; set; }
    [Inject] public BuyPack.IEntry BuyPackEntry { get; set; }

    protected override void Init() => Listeners
        .Register(Signals.BannerHidden, checkNextBanner)
        .Register(Signals.BannerDismiss, onBannerDismiss)
        .Register(Signals.BannerAction, onBannerAction);

    protected override void Activate() => checkNextBanner();

    private void checkNextBanner()
    {
        if (BannerService.RetrieveBanner() is { } banner)
        {
            View.Show(banner);
        }
        else
        {
            // With no banner up, Hide does nothing and sends no signal, so the chain ends here.
            View.Hide();
        }
    }

    private void onBannerDismiss(Banner banner)
    {
        // Marked before hiding, because the service is asked again as soon as the slide is over.
        BannerService.MarkBannerAsSeen(banner);
        View.Hide();
    }

    // The banner stays up; the desk's next activation replaces it.
    private void onBannerAction(Banner banner)
    {
        BannerService.MarkBannerAsSeen(banner);
        // The first filled link wins: web address, then section, then album. With all three empty
        // the click only marks the banner as seen.
        if (banner.link_url.Length > 0)
        {
            PlatformServices.Links.Open(banner.link_url);
        }
        else if (banner.link_section.Length > 0)
        {
            linkToSection(banner.link_section);
        }
        else if (banner.link_album.Length > 0)
        {
            linkToAlbum(banner.link_album);
        }
    }

    // The store has its own way in, which stops guests and says when the game keeps it closed.
    private void linkToSection(string section)
    {
        if (section == LinkableAppSection.BuyPack)
        {
            BuyPackEntry.EnterBuyPack();
        }
        else
        {
            Switcher.To(section);
        }
    }

    private void linkToAlbum(string groupUid) => Switcher.To("VirtualAlbum", new VirtualAlbumPayload(groupUid));
}
