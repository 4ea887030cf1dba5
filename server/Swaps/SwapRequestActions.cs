/*
 * Answers the three actions with which a collector lists, saves and deletes swap requests. Save
 * reads both sides with ReadBid, checks them against the team, the limits and the catalogue, and
 * only then writes through SwapRequests. List and Save send requests back in the one form that
 * Describe builds.
 */
using AlbumServer.Accounts;
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Teams;
using AlbumServer.Wire;

namespace AlbumServer.Swaps;

[Service]
internal sealed class SwapRequestActions(SwapRequests requests, CollectorTeams teams, Catalogue catalogue)
{
    private const int MaxRequests = 3;
    private const int MaxGuestRequests = 1;
    private const int MaxStickers = 5;
    private const int MaxGroups = 3;

    [Action("swap_requests")]
    public object List(Collector me) => new
    {
        is_in_team = teams.Of(me) is not null,
        state = me.IsGuest ? "guest_single_request" : "unrestricted",
        swap_requests = requests.Of(me).Select(Describe),
    };

    // Matching waits for the next poll, so that the list the game returns to still shows the request.
    [Action("update_swap_request")]
    public object Save(Collector me, Input request)
    {
        // ReadBid takes only what both sides share. Each side's own flag is added here, so a
        // full_stack in the demand is not read.
        var onlyTeam = request["only_team"].Flag();
        var offer = ReadBid(request["offer"]) with { FullStack = request["offer"]["full_stack"].Flag() };
        var demand = ReadBid(request["demand"]) with { AllowDuplicates = request["demand"]["allow_duplicates"].Flag() };
        // An offer of the full stack may name no sticker or group, but it is accepted only for the
        // team. A demand has to name at least one of them.
        Refusal.If(IsEmpty(offer) || IsEmpty(demand) || (offer.FullStack && !onlyTeam), Errors.SwapRequestInvalid);
        Refusal.If(onlyTeam && teams.Of(me) is null, Errors.NotInTeam);

        // Owned refuses an id that is not among the caller's own requests. This has to come before
        // Save, whose INSERT OR REPLACE would otherwise overwrite the row of another collector.
        long? id = request["id"].IsPresent ? requests.Owned(me, request["id"].Integer()).Id : null;
        // Only a new request counts against the limit: a member with two may add a third, and one
        // with three may still change any of them.
        Refusal.If(id is null && requests.Of(me).Count >= (me.IsGuest ? MaxGuestRequests : MaxRequests), Errors.SwapRequestLimit);
        return Describe(requests.Save(me, id, onlyTeam, offer, demand));
    }

    // A request that was matched meanwhile is gone too, which is all that was asked.
    [Action("delete_swap_request")]
    public void Delete(Collector me, Input request) => requests.Remove(me.Id, request["id"].Integer());

    private static bool IsEmpty(Bid bid) => bid is { Stickers: [], Groups: [], FullStack: false };

    /// <summary>
    /// The id goes out as text, and Input.Integer accepts it in that form when the game sends it
    /// back.
    /// </summary>
    private static object Describe(SwapRequest request) => new
    {
        id = $"{request.Id}",
        only_team = request.OnlyTeam,
        offer = new { stickers = request.Offer.Stickers, groups = request.Offer.Groups, full_stack = request.Offer.FullStack },
        demand = new
        {
            stickers = request.Demand.Stickers,
            groups = request.Demand.Groups,
            allow_duplicates = request.Demand.AllowDuplicates,
        },
    };

    private Bid ReadBid(Input side)
    {
        // Repeats are dropped before counting, so five stickers that are each listed twice still
        // pass.
        var bid = new Bid([.. side["stickers"].Integers().Distinct()], [.. side["groups"].Texts().Distinct()]);
        Refusal.If(bid.Stickers.Length > MaxStickers || bid.Groups.Length > MaxGroups, Errors.SwapRequestInvalid);
        // A group passes when at least one of its stickers is swappable, while a sticker named by
        // id must be swappable itself.
        Refusal.Unless(
            bid.Stickers.All(id => catalogue[id].Swappable)
            && bid.Groups.All(uid => catalogue.Groups[uid].Any(one => one.Swappable)),
            Errors.NotSwappable);
        return bid;
    }
}
