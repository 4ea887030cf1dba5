/*
 * Keeps swap requests in one table, with the offer and the demand as JSON in a column each. Of,
 * OfOthers and Save pass their SQL to Read, which turns the rows into SwapRequest objects. Limits
 * and the content of bids are for the caller to check before Save.
 */
using AlbumServer.Accounts;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Swaps;

/// <summary>The requests that wait for a partner, oldest first.</summary>
[Service]
internal sealed class SwapRequests(Database db)
{
    public List<SwapRequest> Of(Collector owner) =>
        Read($"SELECT * FROM swap_requests WHERE collector_id = {owner.Id} ORDER BY id");

    public List<SwapRequest> OfOthers(Collector me) =>
        Read($"SELECT * FROM swap_requests WHERE collector_id <> {me.Id} ORDER BY id");

    /// <summary>
    /// Searches only the owner's requests, so an id of someone else ends in the same refusal as one
    /// that no longer exists.
    /// </summary>
    public SwapRequest Owned(Collector owner, long id) =>
        Of(owner).Find(request => request.Id == id) ?? throw new Refusal(Errors.SwapRequestGone);

    /// <param name="id">Null for a new request.</param>
    public SwapRequest Save(Collector owner, long? id, bool onlyTeam, Bid offer, Bid demand) => Read($"""
        INSERT OR REPLACE INTO swap_requests (id, collector_id, only_team, offer, demand)
        VALUES ({id}, {owner.Id}, {onlyTeam}, {JsonColumn.Write(offer)}, {JsonColumn.Write(demand)})
        RETURNING *
        """)[0];

    /// <summary>
    /// Needs both ids to match, and does nothing when no row does.
    /// </summary>
    public void Remove(long collectorId, long id) =>
        db.Run($"DELETE FROM swap_requests WHERE id = {id} AND collector_id = {collectorId}");

    /// <summary>
    /// Adds one to all of the owner's requests. Save replaces a row without naming polls, so a
    /// changed request starts again at the column's default.
    /// </summary>
    public void CountPoll(Collector owner) =>
        db.Run($"UPDATE swap_requests SET polls = polls + 1 WHERE collector_id = {owner.Id}");

    /// <summary>
    /// Tuple names do not exist at run time, so the columns of SELECT * and RETURNING * must keep
    /// the order of this tuple.
    /// </summary>
    private List<SwapRequest> Read(FormattableString sql) => db
        .All<(long Id, long Owner, bool OnlyTeam, string Offer, string Demand, int Polls)>(sql)
        .ConvertAll(row => new SwapRequest(
            row.Id, row.Owner, row.OnlyTeam, JsonColumn.Read<Bid>(row.Offer), JsonColumn.Read<Bid>(row.Demand), row.Polls));
}
