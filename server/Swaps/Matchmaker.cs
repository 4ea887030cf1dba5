/*
 * Tries to fill a collector's swap requests each time that collector polls. Poll holds each
 * request against the collector's swap stack, looks for a real partner first and turns to
 * simulated ones only if that fails. Trade settles which stickers change hands and leaves the
 * booking to ReceivedSwaps. One successful trade uses up the request, however few stickers it
 * moved.
 */
using AlbumServer.Accounts;
using AlbumServer.Collection;
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Teams;

namespace AlbumServer.Swaps;

/// <summary>
/// Finds partners for a collector's requests. Both sides give the same number of stickers, each a different one.
/// </summary>
[Service]
internal sealed class Matchmaker(
    SwapRequests requests, ReceivedSwaps swaps, SimulatedCollectors simulated, Collectors collectors, CollectorTeams teams,
    Stacks stacks, Catalogue catalogue, Dice dice, ServerSettings settings)
{
    private const int MaxStickersPerSide = 5;

    public void Poll(Collector me)
    {
        // Counted before the requests are read, so that the current poll is included when Polls is
        // compared with the setting.
        requests.CountPoll(me);
        foreach (var request in requests.Of(me))
        {
            // Built anew for each request, since a match earlier in this loop may have taken
            // stickers from the stack.
            var mine = new Trader(me, request.Offer, request.Demand, stacks, catalogue);
            if (mine.Offered.Count > 0 && (MatchWithRequest(mine, request) || MatchWithSimulated(mine, request)))
            {
                requests.Remove(me.Id, request.Id);
            }
        }
    }

    private bool MatchWithRequest(Trader mine, SwapRequest request)
    {
        // A first sieve only: it ignores what the partner already owns or has to give, which Trade
        // checks.
        foreach (var other in requests.OfOthers(mine.Collector).Where(other => mine.Offered.Any(other.Demand.Covers)))
        {
            var partner = collectors.ById(other.CollectorId)!;
            // A team restriction on either request binds both.
            if (MayTrade(mine.Collector, partner, request.OnlyTeam || other.OnlyTeam)
                && Trade(mine, new Trader(partner, other.Offer, other.Demand, stacks, catalogue)))
            {
                // Only the partner's request goes here; Poll removes the caller's own.
                requests.Remove(partner.Id, other.Id);
                return true;
            }
        }

        return false;
    }

    private bool MatchWithSimulated(Trader mine, SwapRequest request)
    {
        // Full stack covers every swappable sticker, and allowing duplicates skips the check of
        // what the partner owns.
        var anything = new Bid([], [], FullStack: true, AllowDuplicates: true);
        // Any stops at the first partner whose trade succeeds, so at most one swap is arranged.
        return request.Polls >= settings.PollsBeforeSimulatedSwap && dice.Shuffled(simulated.All()).Any(partner =>
            MayTrade(mine.Collector, partner, request.OnlyTeam)
                && Trade(mine, new Trader(partner, anything, anything, stacks, catalogue)));
    }

    private bool MayTrade(Collector me, Collector partner, bool onlyTeam) =>
        !onlyTeam || (teams.Of(me) is { } team && teams.Of(partner)?.Id == team.Id);

    private bool Trade(Trader mine, Trader theirs)
    {
        var wantedByThem = mine.Offered.Where(theirs.Wants).ToList();
        var wantedByMe = theirs.Offered.Where(mine.Wants).ToList();

        // Nobody gets back the sticker they gave: one that could go either way goes only the way that has fewer.
        foreach (var either in wantedByThem.Intersect(wantedByMe).ToList())
        {
            (wantedByThem.Count > wantedByMe.Count ? wantedByThem : wantedByMe).Remove(either);
        }

        var amount = Math.Min(MaxStickersPerSide, Math.Min(wantedByThem.Count, wantedByMe.Count));
        if (amount > 0)
        {
            swaps.Arrange(mine.Collector, Some(wantedByThem, amount), theirs.Collector, Some(wantedByMe, amount));
        }

        return amount > 0;
    }

    private long[] Some(List<Sticker> stickers, int amount) =>
        [.. dice.Shuffled(stickers).Take(amount).Select(sticker => sticker.Id)];

    /// <summary>A request held against what its collector really has.</summary>
    private sealed class Trader(Collector collector, Bid offer, Bid demand, Stacks stacks, Catalogue catalogue)
    {
        private HashSet<long>? _owned;

        public Collector Collector { get; } = collector;

        /// <summary>
        /// Spare copies of one sticker count once, so a side cannot give the same sticker twice in
        /// a swap.
        /// </summary>
        public List<Sticker> Offered { get; } =
            [.. stacks.Of(collector, Stacks.Swap).Distinct().Select(id => catalogue[id]).Where(offer.Covers)];

        public bool Wants(Sticker sticker) =>
            demand.Covers(sticker) && (demand.AllowDuplicates || !(_owned ??= stacks.Owned(Collector)).Contains(sticker.Id));
    }
}
