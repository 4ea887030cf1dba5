/*
 * Builds the ranking table and the profile page of one collector, open to visitors without a
 * login. Ranking links each name to its profile by uid. Profile gathers album figures, dream team
 * pictures and, on request, links that the game reads as messages.
 */
using AlbumServer.Accounts;
using AlbumServer.Collection;
using AlbumServer.Content;
using AlbumServer.DreamTeam;
using AlbumServer.Hosting;
using AlbumServer.Wire;
using Microsoft.AspNetCore.Http;

namespace AlbumServer.Pages;

/// <summary>What anyone may see of collectors: the ranking and the public profile.</summary>
[Service]
internal sealed class CollectorPages(
    Collectors collectors, Logins logins, Albums albums, DreamTeams dreamTeams, StickerDetails details,
    Layout layout, Visit visit)
{
    private const int RankingLength = 20;
    private const int FlagWidth = 60;
    private const int StickerWidth = 120;

    /// <summary>
    /// The rows keep the order that Fullest returns, and their index starts at 0, hence rank + 1.
    /// The name link is built as Html so that the table does not encode its tag, while the name
    /// inside it still is.
    /// </summary>
    [Page(Paths.Ranking)]
    public IResult Ranking() => layout.Article("ranking", Layout.Table(
        ["#", Heading("collector"), Heading("country"), Heading("stickers")],
        albums.Fullest(RankingLength).Select((entry, rank) => new object[]
        {
            rank + 1,
            Html.Of($"""<a href="{visit.PageUrl(Paths.Profile(entry.Uid))}">{entry.Name}</a>"""),
            visit.GroupName(entry.Country),
            entry.Glued,
        })));

    [Page(Paths.Profiles + "/{uid}")]
    public IResult Profile(Input request)
    {
        var collector = collectors.ByUid(request["uid"].Text()) ?? throw new Refusal(Errors.UnknownRequest);
        var album = albums.Of(collector);
        var figures = Layout.Table(
            [Heading("level"), Heading("stickers"), Heading("golden")],
            [[album.Level, Figure(album.Regular), Figure(album.Golden)]]);
        // The message links use the game's own address scheme, so they are added only if the
        // request has a webview field.
        return layout.Page(collector.Name, Html.Of($"""
            <p>{Layout.Picture(visit.FlagUrl(collector.Country), "", FlagWidth)} {visit.GroupName(collector.Country)}</p>
            {figures}
            {DreamTeam(collector)}
            {(request["webview"].IsPresent ? MessageLinks(collector, request["access_token"].TextOrEmpty()) : Html.Empty)}
            """));
    }

    private static string Figure(Completion completion) =>
        $"{completion.Collected} / {completion.Total} ({completion.Percent} %)";

    private string Heading(string name) => visit.Text($"server.profile.{name}");

    private Html DreamTeam(Collector collector)
    {
        // Made a list because it is both counted and rendered. An empty team drops the heading as
        // well.
        var players = dreamTeams.Of(collector).Values
            .Select(sticker => Layout.Picture(visit.AssetUrl(details[sticker].LargeImage), sticker.Label, StickerWidth))
            .ToList();
        return players.Count == 0 ? Html.Empty : Html.Of($"<h2>{Heading("dream_team")}</h2><p>{players}</p>");
    }

    private Html MessageLinks(Collector collector, string accessToken)
    {
        var share =
            layout.MessageLink("share", "server.profile.share", ("action", "public_profile"), ("ref_token", collector.Uid));
        // Logout is offered only when the token's holder is the collector shown. With no holder
        // the comparison is false, leaving share and close.
        return logins.Holder(accessToken)?.Id == collector.Id
            ? Layout.List(share, layout.MessageLink("logout", "server.profile.logout"), layout.CloseLink())
            : Layout.List(share, layout.CloseLink());
    }
}
