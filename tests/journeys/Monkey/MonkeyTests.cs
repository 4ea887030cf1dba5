using TestSupport;

namespace Journeys.Monkey;

public sealed class MonkeyTests
{
    /// <summary>How many actions a run takes; the variable sets more for a long run by hand.</summary>
    private static int Actions => int.TryParse(Environment.GetEnvironmentVariable("MONKEY_ACTIONS"), out var actions) ? actions : 150;

    private static int Seed(int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable("MONKEY_SEED"), out var seed) ? seed : fallback;

    [Fact]
    public void A_guest_playing_at_random_through_faults_and_restarts_ends_up_agreeing_with_the_server()
    {
        using var server = new ProxiedServer();
        using var player = Monkey.NewPlayer(server);
        player.ReachDeskAsGuest();

        var monkey = new Monkey(server, player, Seed(1));
        monkey.Play(Actions);
        monkey.Settle();
    }

    [Fact]
    public void A_member_playing_at_random_through_faults_and_restarts_ends_up_agreeing_with_the_server()
    {
        using var server = new ProxiedServer();
        using var player = Monkey.NewPlayer(server);
        player.ReachDeskAsGuest();
        // A few glued already, so that the game's album has something to keep through the faults and restarts.
        long[] glued = [.. Stickers.Of("MEX").Take(3)];
        var member = server.Data.Newest().MakeMember().Glue(glued);
        player.RestartToDesk();

        var monkey = new Monkey(server, player, Seed(2)) { MemberEmail = member.Email, Seeded = glued };
        monkey.Play(Actions);
        monkey.Settle();
    }
}
