/*
 * Builds the summary by which the game shows a collector, to others as well as to themselves. Of
 * works it out afresh from the album and the points at each call, so it must be called after a
 * change to show it. PushState sends the same object to its owner, as Awards does when fresh
 * achievements brought points.
 */
using AlbumServer.Collection;
using AlbumServer.Hosting;
using AlbumServer.Pages;
using AlbumServer.Rewards;
using AlbumServer.Wire;

namespace AlbumServer.Accounts;

/// <summary>The public summary of a collector.</summary>
[Service]
internal sealed class UserInfos(Albums albums, CollectorPoints points, Pushes pushes, Visit visit) : IPushSource
{
    /// <param name="collector">Null for someone who has deleted their account since.</param>
    public object Of(Collector? collector)
    {
        // A deleted account leaves only a label, with no uid or profile link, so callers can pass
        // on a failed lookup without a check of their own.
        if (collector is null)
        {
            return new { label = visit.Text("server.profile.former_collector") };
        }

        var album = albums.Of(collector);
        return new
        {
            uid = collector.Uid,
            label = collector.Name,
            avatar_url = "",
            flag_url = visit.FlagUrl(collector.Country),
            country = collector.Country,
            album_total_stickers = album.Regular.Total,
            album_collected_stickers = album.Regular.Collected,
            album_completion_perc = album.Regular.Percent,
            golden_album_total_stickers = album.Golden.Total,
            golden_album_collected_stickers = album.Golden.Collected,
            golden_album_completion_perc = album.Golden.Percent,
            user_level = album.Level,
            guest = collector.IsGuest,
            collector_points = points.Of(collector),
            public_profile = new { id = collector.Uid, url = visit.Url(Paths.Profile(collector.Uid)) },
        };
    }

    public void PushState(Collector me) => pushes.Add("own_user_info", new { user_info = Of(me) });
}
