/*
 * Carries banner clicks and the end of a slide out to the mediator.
 */
using Lumo.Signals;
using Models.TaveloAds;

namespace Scenes.Dashboard.Views.Main.Banners;

public sealed class BannersSignals
{
    public Signal BannerHidden { get; } = new();
    public Signal<Banner> BannerAction { get; } = new();
    public Signal<Banner> BannerDismiss { get; } = new();
}
