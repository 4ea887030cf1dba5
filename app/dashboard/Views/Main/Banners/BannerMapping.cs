/*
 * Holds the parts of one banner, which BannersTemplate fills and BannerView drives.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.Main.Banners;

public sealed class BannerMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public RawImage Image;
    public Label Caption;
    public Button ActionButton;
    public Button DismissButton;
}
