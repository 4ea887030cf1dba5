/*
 * Holds the template for a banner, its parent and both slide ends.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.Main.Banners;

public sealed class BannersMapping : ViewMapping
{
    public Transform BannerHolder;
    public Template BannerTemplate;
    public Transform MarkerOut;
    public Transform MarkerIn;
}
