/*
 * Runs many collectors at once and checks that stickers are only moved, never copied or lost. The
 * test seeds the clients, counts the copies in circulation, lets each client play its rounds in
 * parallel and counts again. Play sends its actions through Twice, which doubles each request and
 * records pushed swaps and rewards, while Execute records executed swaps and bonuses. The shared
 * bags are concurrent because all the players write to them.
 */
using System.Collections.Concurrent;
using ServerTests.Harness;
using TestSupport;
using static ServerTests.Harness.Requests;

namespace ServerTests.Swaps;

public class ConservationTests : ServerTest
{
    private const int Collectors = 200;
    private const int Rounds = 6;

    private static readonly string[] Groups = ["MEX", "RSA", "CAN"];
    private static readonly long[] Pool = [.. Groups.SelectMany(Stickers.Of)];

    private readonly ConcurrentBag<long> _bonusesAndRewards = [];
    private readonly ConcurrentBag<string> _pushedSwaps = [];
    private readonly ConcurrentBag<string> _executedSwaps = [];

    [Fact]
    public async Task Two_hundred_collectors_sending_everything_twice_neither_make_nor_lose_a_sticker()
    {
        var clients = new List<Client>();
        // Fixed seeds repeat the stickers and choices, but not the order in which the server
        // handles parallel requests.
        var random = new Random(1);
        for (var i = 0; i < Collectors; i++)
        {
            clients.Add(i % 4 == 0 ? await Guest() : await Member());
            clients[i].Seed.Give(random.GetItems(Pool, 40));
        }

        // The count must come after the seeding and before the first action, or gifts would look
        // like stickers made from nothing.
        var expected = Data.CopiesInCirculation();
        await Task.WhenAll(clients.Select((client, seed) => Task.Run(() => Play(client, new Random(seed)))));

        // Bonuses and rewards are the only copies allowed to appear. Each adds one, starting from
        // 0 for a sticker nobody held before.
        foreach (var id in _bonusesAndRewards)
        {
            expected[id] = expected.GetValueOrDefault(id) + 1;
        }

        Assert.Equal(expected.OrderBy(copies => copies.Key), Data.CopiesInCirculation().OrderBy(copies => copies.Key));
        Assert.Distinct(_pushedSwaps);
        Assert.Distinct(_executedSwaps);
        // At least 400 swaps must have gone through, or the equal totals would prove little.
        Assert.InRange(_executedSwaps.Count, Collectors * 2, int.MaxValue);
        Assert.NotEmpty(_bonusesAndRewards);
    }

    private async Task Play(Client client, Random random)
    {
        for (var round = 0; round < Rounds; round++)
        {
            var init = await client.Do("init");
            // The shuffle makes the first five differ between rounds; stickers outside the three
            // groups stay where they are.
            var temp = init["stacks.temp"].Numbers.Where(Pool.Contains).OrderBy(_ => random.Next());
            var request = Swap(Side(groups: Groups), Side(groups: random.GetItems(Groups, 1), duplicates: random.Next(2) == 0));
            // These actions compete for the same stickers on purpose, so some are bound to be
            // refused.
            await Task.WhenAll(
            [
                Twice(client, "move_stickers", Move("temp", "swap", [.. temp.Take(5)])),
                Twice(client, "move_stickers", Move("swap", "temp", [.. init["stacks.swap"].Numbers.Take(1)])),
                Twice(client, "move_stickers", Glue(Groups[random.Next(Groups.Length)], random.Next(12))),
                Twice(client, "update_swap_request", request),
                Twice(client, "poll", new { }),
                .. init["received_swaps"].Each("id").Select(id => Execute(client, id)),
            ]);
        }
    }

    private async Task Execute(Client client, string id)
    {
        // Both calls may be refused, but if both succeeded the id would be recorded twice and the
        // check for distinct ids would fail.
        foreach (var reply in (await Twice(client, "execute_received_swap", new { id })).Where(reply => reply.Error is null))
        {
            _executedSwaps.Add(id);
            reply["bonuses"].Items.SelectMany(bonus => bonus["sticker_ids"].Numbers).ToList().ForEach(_bonusesAndRewards.Add);
        }
    }

    private async Task<Reply[]> Twice(Client client, string action, object request)
    {
        var replies = await Task.WhenAll(client.Act(action, request), client.Act(action, request));
        foreach (var reply in replies)
        {
            // Refusals are normal under this load; only an unexpected failure inside the server
            // counts.
            Assert.NotEqual("server_error", reply.Error);
            reply.Pushes("received_swap").ForEach(swap => _pushedSwaps.Add(swap["id"].Text));
            reply.Pushes("received_stickers").ForEach(reward => reward["stickers"].Numbers.ForEach(_bonusesAndRewards.Add));
        }

        return replies;
    }
}
