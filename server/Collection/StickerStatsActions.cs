/*
 * Serves the pictures, video and statistics of one sticker by joining its catalogue entry with the
 * server's own details and turning paths into asset URLs. The catalogue refuses an unknown id
 * before the details are read. Missing statistics become an empty list, while a missing video,
 * pairs or images stay null.
 */
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Wire;

namespace AlbumServer.Collection;

/// <summary>What the album's detail popup shows.</summary>
[Service]
internal sealed class StickerStatsActions(Catalogue catalogue, StickerDetails details, Visit visit)
{
    [Action("sticker_stats")]
    public object Stats(Input request)
    {
        var detail = details[catalogue[request["sticker_id"].Integer()]];
        return new
        {
            unlocked = true,
            large_image_url = visit.AssetUrl(detail.LargeImage),
            video_url = detail.Video is null ? null : visit.AssetUrl(detail.Video),
            stats = (detail.Stats ?? []).Select(entry => new
            {
                category = entry.Category,
                pairs = entry.Pairs,
                images = entry.Images?.Select(image => new { url = visit.AssetUrl(image.Url), label = image.Label }),
            }),
        };
    }
}
