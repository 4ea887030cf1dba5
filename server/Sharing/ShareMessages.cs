/*
 * Builds the answers to the game's share messages. Each handler checks or looks up what the
 * request names, then passes a kind, a link and the text's arguments to Share, which gives all
 * answers the same shape. The link is an invitation that carries the caller's uid, except for a
 * public profile, which links to that profile's page. Nothing is stored here.
 */
using AlbumServer.Accounts;
using AlbumServer.Achievements;
using AlbumServer.Challenges;
using AlbumServer.Collection;
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Pages;
using AlbumServer.Swaps;
using AlbumServer.Teams;
using AlbumServer.Wire;

namespace AlbumServer.Sharing;

/// <summary>The texts and links for the share sheet. They always speak for the caller, whatever "user_uid" says.</summary>
[Service]
internal sealed class ShareMessages(Visit visit, Catalogue catalogue)
{
    private const int MaxNamedStickers = 10;

    [Message("share/game")]
    public object Game(Collector me) => Share("game", Invitation(me));

    [Message("share/open_pack")]
    public object OpenPack(Collector me, Input request)
    {
        // The cut to ten comes before the lookups, so a longer list costs no more and the rest is
        // dropped without a hint in the text.
        var ids = request["gained"].Text().Split(',').Take(MaxNamedStickers);
        // An id that is not a number is looked up as -1 instead of failing in the parse.
        var names = ids.Select(id => Name(catalogue[long.TryParse(id, out var number) ? number : -1])).ToList();
        return Share("open_pack", Invitation(me), ("stickers", string.Join(", ", names)));
    }

    [Message("share/group")]
    public object Group(Collector me, Input request)
    {
        var uid = request["uid"].Text();
        // The uid must be a known group before it is used to find a name.
        Refusal.Unless(catalogue.Groups.Contains(uid), Errors.BadRequest);
        return Share("group", Invitation(me), ("name", visit.GroupName(uid)));
    }

    [Message("share/album_progress")]
    public object AlbumProgress(Collector me, Albums albums) =>
        Share("album_progress", Invitation(me), ("percent", albums.Of(me).Regular.Percent));

    [Message("share/public_profile")]
    public object PublicProfile(Collector me, Input request, Collectors collectors)
    {
        // The token picks whose page and name are shared, which may be another collector's; an
        // unknown one is refused.
        var collector = collectors.ByUid(request["ref_token"].Text()) ?? throw new Refusal(Errors.BadRequest);
        return Share("public_profile", visit.PageUrl(Paths.Profile(collector.Uid)), ("name", collector.Name));
    }

    [Message("share/achievement")]
    public object Achievement(Collector me, Input request, Awards awards)
    {
        // The uid serves only this check: neither the text's arguments nor the link name the
        // achievement.
        Refusal.Unless(awards.Has(me, request["uid"].Text()), Errors.AchievementNotEarned);
        return Share("achievement", Invitation(me));
    }

    [Message("share/challenge")]
    public object Challenge(Collector me, Input request, ChallengeCalendar calendar) =>
        Share("challenge", Invitation(me), ("name", visit.Text(calendar.Named(request["uid"].Text()).TextKey("label"))));

    [Message("share/swap_rule")]
    public object SwapRule(Collector me, Input request, SwapRequests requests)
    {
        var shared = requests.Owned(me, request["uid"].Integer());
        return Share("swap_rule", Invitation(me), ("offer", Describe(shared.Offer)), ("demand", Describe(shared.Demand)));
    }

    // Passing the password on is the point of an invitation, but only a member may, and only the team's own.
    [Message("share/collectors_team")]
    public object CollectorsTeam(Collector me, Input request, CollectorTeams teams)
    {
        var team = teams.Of(me);
        // Without a team the left side is null and matches no text, so the caller is refused and
        // the team is not null below.
        Refusal.Unless(team?.Uid == request["uid"].Text(), Errors.NotInTeam);
        return Share("collectors_team", Invitation(me), ("name", team!.Label), ("uid", team.Uid), ("password", team.Password));
    }

    private string Invitation(Collector me) =>
        visit.Url(Paths.Welcome + Queries.Of(("locale", visit.Locale), ("deep_link_sub2", me.Uid)));

    /// <summary>
    /// A full stack hides the lists. Otherwise stickers come before groups, so two stickers and one
    /// group give three names parted by commas.
    /// </summary>
    private string Describe(Bid bid) => bid.FullStack
        ? visit.Text("server.share.full_stack")
        : string.Join(", ", [.. bid.Stickers.Select(id => Name(catalogue[id])), .. bid.Groups.Select(visit.GroupName)]);

    // The catalogue names a crest, golden or not, after its team in one language, but the team's name has a translation: a
    // crest is known by its place in its team's group, whatever its label says.
    private string Name(Sticker sticker)
    {
        // A golden sticker is judged by its regular counterpart, but one that is no crest keeps
        // its own label.
        var regular = catalogue[sticker.RegularId];
        return catalogue.IsCrest(regular) ? visit.GroupName(regular.GroupUid) : sticker.Label;
    }

    /// <summary>
    /// The kind also selects the text, so a new kind needs one under "server.share." and its name.
    /// </summary>
    private object Share(string kind, string link, params (string Name, object Value)[] arguments) => new
    {
        facebook = new
        {
            name = visit.Text("server.welcome.title"),
            link,
            picture = visit.AssetUrl("banners/album.webp"),
            description = visit.Text($"server.share.{kind}", arguments),
            kind,
        },
    };
}
