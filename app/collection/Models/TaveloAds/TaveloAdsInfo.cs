using Lumo.Collections;

namespace Models.TaveloAds;

/// <summary>The publisher's banners for the desk, and its advert in the album.</summary>
public sealed record TaveloAdsInfo(List<Banner> banners, Album album)
{
    public static readonly TaveloAdsInfo Empty = new([], Album.Empty);
}
