/*
 * Reads the advertising data: a list of banners and the ad placed in the album. The AlbumAds alias
 * is needed because plain Album would mean the sticker album in Models.
 */
using Lumo.Remote.Mapping;
using Models.TaveloAds;
using AlbumAds = Models.TaveloAds.Album;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class TaveloAdsInfoMapper : DataMapper<TaveloAdsInfo>
{
    /// <summary>
    /// Without album data the shared Empty value is used, so the album part is not null.
    /// </summary>
    protected override TaveloAdsInfo ReadFrom(Map data) => new(
        Reader.Lists.OfType(data, "banners", new BannerMapper()),
        Reader.Nested(data, "album", new AlbumMapper(), AlbumAds.Empty));

    private sealed class BannerMapper : DataMapper<Banner>
    {
        /// <summary>
        /// Five strings in a row: keep them in the record's order, as the compiler cannot spot a
        /// swap.
        /// </summary>
        protected override Banner ReadFrom(Map data) =>
            new(Text(data, "uid"), Text(data, "image_url"),
                Text(data, "link_album"), Text(data, "link_url"), Text(data, "link_section"));
    }

    private sealed class AlbumMapper : DataMapper<AlbumAds>
    {
        /// <summary>
        /// No fallback is passed, so an album without a store ad holds null.
        /// </summary>
        protected override AlbumAds ReadFrom(Map data) => new(Reader.Nested(data, "tavelo_store", new AdMapper()));

        private sealed class AdMapper : DataMapper<AlbumAds.Ad>
        {
            protected override AlbumAds.Ad ReadFrom(Map data) => new(Text(data, "image_url"), Text(data, "link_url"));
        }
    }
}
