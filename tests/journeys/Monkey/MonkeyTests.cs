using TestSupport;
using Xunit.Abstractions;

namespace Journeys.Monkey;

/// <summary>The run's figures are written to the test's output, which a detailed console logger shows.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>How many actions a run takes; the variable sets more for a long run by hand.</summary>
    private static int Actions => int.TryParse(Environment.GetEnvironmentVariable("MONKEY_ACTIONS"), out var actions) ? actions : 150;

    private static int Seed(int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable("MONKEY_SEED"), out var seed) ? seed : fallback;

    [Fact]
    public void A_guest_playing_at_random_through_faults_and_restarts_ends_up_agreeing_with_the_server()
    {
        var seed = Seed(1);
        using var server = new ProxiedServer(settings => settings with { Seed = seed });
        using var player = Monkey.NewPlayer(server);
        player.ReachDeskAsGuest();
        server.Data.Newest().Give(NewStickers(seed));
        player.RestartToDesk();

        Run(new Monkey(server, player, seed));
    }

    [Fact]
    public void A_member_playing_at_random_through_faults_and_restarts_ends_up_agreeing_with_the_server()
    {
        var seed = Seed(2);
        using var server = new ProxiedServer(settings => settings with { Seed = seed });
        using var player = Monkey.NewPlayer(server);
        player.ReachDeskAsGuest();
        // A few glued already, so that the game's album has something to keep through the faults and restarts.
        var member = server.Data.Newest().MakeMember().Glue(Stickers.Of("MEX").Take(3)).Give(NewStickers(seed));
        player.RestartToDesk();

        Run(new Monkey(server, player, seed) { MemberEmail = member.Email });
    }

    // Whatever the screens show, a seed rolls the same kinds of action in the same order: here one collector has stickers to
    // glue and the other none.
    [Fact]
    public void A_seed_replays_the_same_actions()
    {
        var plans = new[] { false, true }.Select(withStickers =>
        {
            using var server = new ProxiedServer();
            using var player = Monkey.NewPlayer(server);
            player.ReachDeskAsGuest();
            if (withStickers)
            {
                server.Data.Newest().Give(NewStickers(3));
                player.RestartToDesk();
            }

            var monkey = new Monkey(server, player, seed: 3);
            monkey.Play(40);
            return monkey.Plan;
        }).ToList();

        Assert.Equal(plans[0], plans[1]);
    }

    /// <summary>
    /// New stickers for the monkey to glue, a tenth of them golden, with a few spare copies, so that the contents show teams
    /// with new stickers and their pages have slots to glue into. A longer run has more of them, to keep on gluing.
    /// </summary>
    private static long[] NewStickers(int seed)
    {
        var random = new Random(seed);
        var count = Math.Max(40, Actions / 10);
        long[] picked = [.. random.GetItems(Stickers.Regular, count * 9 / 10), .. random.GetItems(Stickers.Golden, count / 10)];
        return [.. picked, .. picked.Take(count / 10)];
    }

    private void Run(Monkey monkey)
    {
        monkey.Play(Actions);
        monkey.Settle();
        output.WriteLine(monkey.Figures);
    }
}
