/*
 * Answers the game's request for its configuration: album chapters, scan contexts, page links, and
 * the dream team's groups and banners. The answer is built anew for each request, since its links
 * come from the current visit, while chapters and groups follow the catalogue.
 */
using AlbumServer.Content;
using AlbumServer.DreamTeam;
using AlbumServer.Hosting;
using AlbumServer.Packs;
using AlbumServer.Pages;
using AlbumServer.Wire;

namespace AlbumServer.Dashboard;

[Service]
internal sealed class GameConfigActions(Catalogue catalogue, DreamTeams dreamTeams, ServerSettings settings, Visit visit)
{
    // It is asked before "init", which would overwrite any news.
    [Action("game_config", HoldsNews = true)]
    public object GameConfig() => new
    {
        album_chapters = Chapters(),
        scan_contexts = ScanTargets.Contexts,
        golden_stickers = true,
        fansticker = new { after_num_swaps = settings.SwapsPerBonus },
        link_prizes = new { payload = visit.PageUrl(Paths.Prizes) },
        download_reward = new { url = visit.PageUrl(Paths.CompletedAlbum), golden_url = visit.PageUrl(Paths.CompletedAlbum) },
        tavelo_store_url = visit.PageUrl(Paths.Shop),
        mytavelo_discount = new { url = visit.PageUrl(Paths.Shop) },
        iap = new { can_purchase = true, cant_purchase_reason = "" },
        dream_team = new
        {
            relevant_groups = dreamTeams.RelevantGroups,
            banners = new[]
            {
                new { left_url = visit.AssetUrl("dream-team/left.webp"), right_url = visit.AssetUrl("dream-team/right.webp") },
            },
        },
    };

    /// <summary>
    /// The teams come in the order of the catalogue's countries. Several literals repeat group uids
    /// that Catalogue also lists as not swappable, so renaming such a group means changing both
    /// places.
    /// </summary>
    private string[] Chapters() =>
    [
        "Initial", Catalogue.TournamentGroup, .. catalogue.Teams, "DreamTeam", "LNAOU", "LLATAM", "LEURO", "LROW", "Poster",
        "Update", "tavelo_back_ambro_front", Catalogue.FanGroup, "achievements", "Trophy",
    ];
}
