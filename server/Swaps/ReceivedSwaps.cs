/*
 * Carries a matched swap through the swaps table until the collector executes it. Arrange takes
 * the given stickers from both swap stacks and books a row for each side that is not simulated.
 * Delivery tells the game of waiting rows and marks them delivered, and Execute puts the received
 * stickers on the temporary stack. Each side has its own row, so one can execute before the other.
 */
using AlbumServer.Accounts;
using AlbumServer.Achievements;
using AlbumServer.Collection;
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Packs;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Swaps;

/// <summary>
/// A swap from its match to its execution. The game moves the swapped and bonus stickers itself, so none of them is pushed.
/// </summary>
[Service]
internal sealed class ReceivedSwaps(
    Database db, Stacks stacks, Collectors collectors, UserInfos userInfos, Pushes pushes) : IPushSource
{
    public void Arrange(Collector one, long[] fromOne, Collector other, long[] fromOther)
    {
        Book(one, other, fromOne, fromOther);
        Book(other, one, fromOther, fromOne);
    }

    /// <summary>Every swap that waits to be executed, told before or not.</summary>
    public List<object> DeliverAll(Collector me) => Deliver(me, again: true);

    // The game takes the given copies out of its stack at each push, so a swap is pushed once at most.
    public void PushNews(Collector me) => Deliver(me, again: false).ForEach(swap => pushes.Add("received_swap", swap));

    [Action("execute_received_swap")]
    public object Execute(
        Collector me, Input request, Awards awards, StickerDraws draws, Catalogue catalogue, ServerSettings settings)
    {
        // One statement both claims the row and reads it. A wrong id, another collector's swap or
        // one already executed returns nothing and is refused, so the stickers are added once.
        var received = db.First<string>($"""
            UPDATE swaps SET executed = 1 WHERE id = {request["id"].Integer()} AND collector_id = {me.Id} AND NOT executed
            RETURNING received
            """);
        stacks.Add(me, Stacks.Temp, JsonColumn.Read<long[]>(received ?? throw new Refusal(Errors.SwapGone)));

        // The swap just executed is already in this count.
        var executed = db.First<int>($"SELECT count(*) FROM swaps WHERE collector_id = {me.Id} AND executed");
        awards.Grant(me, Tiers.Swaps.At(executed));
        // With three swaps per bonus, the fourth leaves remainder 1 and so two to go, while the
        // sixth leaves 0 and earns the bonus. Max keeps a setting of 0 from dividing by zero;
        // every swap then earns one.
        var sinceBonus = executed % Math.Max(1, settings.SwapsPerBonus);
        if (sinceBonus > 0)
        {
            return new { swaps_left_till_next_fansticker = settings.SwapsPerBonus - sinceBonus, bonuses = Array.Empty<object>() };
        }

        var fan = draws.Missing(me, catalogue.Groups[Catalogue.FanGroup], 1);
        stacks.Add(me, Stacks.Temp, fan);
        return new { swaps_left_till_next_fansticker = 0, bonuses = new[] { new { type = "fansticker", sticker_ids = fan } } };
    }

    private void Book(Collector collector, Collector partner, long[] given, long[] received)
    {
        stacks.Take(collector, Stacks.Swap, given);
        // A simulated collector gets the stickers at once, with no row that would wait to be
        // executed.
        if (collector.Simulated)
        {
            stacks.Add(collector, Stacks.Swap, received);
            return;
        }

        db.Run($"""
            INSERT INTO swaps (collector_id, partner_id, given, received)
            VALUES ({collector.Id}, {partner.Id}, {JsonColumn.Write(given)}, {JsonColumn.Write(received)})
            """);
    }

    /// <summary>
    /// Both callers set the delivered mark, so a swap told by DeliverAll is not pushed as news
    /// later. The rows are sorted afterwards because RETURNING promises no order.
    /// </summary>
    private List<object> Deliver(Collector me, bool again) =>
    [
        .. db.All<(long Id, long? Partner, string Given, string Received)>($"""
            UPDATE swaps SET delivered = 1 WHERE collector_id = {me.Id} AND NOT executed AND ({again} OR NOT delivered)
            RETURNING id, partner_id, given, received
            """)
            .OrderBy(swap => swap.Id)
            .Select(swap => new
            {
                id = $"{swap.Id}",
                given = JsonColumn.Read<long[]>(swap.Given),
                received = JsonColumn.Read<long[]>(swap.Received),
                myself = userInfos.Of(me),
                trading_partner = userInfos.Of(collectors.ById(swap.Partner)),
            }),
    ];
}
