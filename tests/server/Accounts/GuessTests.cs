using System.Diagnostics;
using ServerTests.Harness;
using TestSupport;
using static ServerTests.Harness.Requests;

namespace ServerTests.Accounts;

/// <summary>Guessing at passwords holds up neither the other collectors nor, for good, the one who knows the password.</summary>
public class GuessTests : ServerTest
{
    // A few wrong guesses are free. After that each waits for its turn, which does not hold the database from anybody else,
    // and the right password still gets in.
    [Theory]
    [InlineData("account")]
    [InlineData("team")]
    public async Task Repeated_wrong_passwords_are_slowed_down_without_holding_up_others_or_locking_out_the_right_one(string kind)
    {
        var (owner, guesser, bystander) = (await Member(), await Member(), await Member());
        var team = kind == "team" ? (await owner.Do("create_team", Team())).Push("team_info")["team.team_uid"].Text : "";
        Task<string?> Try(string password) => kind == "team"
            ? guesser.Act("join_team", new { team_uid = team, password }).ContinueWith(reply => reply.Result.Error)
            : Anonymous().Message("session/login_via_credentials", new { login = owner.Seed.Email, password })
                .ContinueWith(reply => reply.Result.Error);
        var wrong = kind == "team" ? "team_wrong_credentials" : "wrong_credentials";

        var clock = Stopwatch.StartNew();
        foreach (var _ in Enumerable.Range(0, 5))
        {
            Assert.Equal(wrong, await Try("a guess"));
        }

        var free = clock.Elapsed;
        var slowed = Try("one guess too many");
        var poll = bystander.Do("poll");
        Assert.Same(poll, await Task.WhenAny(poll, slowed));
        Assert.Equal(wrong, await slowed);
        Assert.True(clock.Elapsed - free >= TimeSpan.FromSeconds(0.9), $"the sixth guess took {clock.Elapsed - free}");

        Assert.Null(await Try(kind == "team" ? "goal" : SeededCollector.Password));
    }

    // Each hashing takes a good tenth of a second, so inside the database's turn a dozen would keep a poll waiting for them all.
    // The poll is timed against one hashing on this machine, rather than against how many of the guesses the thread pool
    // happens to finish first.
    [Fact]
    public async Task Passwords_are_hashed_outside_the_database_so_a_poll_does_not_wait_for_them()
    {
        var members = await Task.WhenAll(Enumerable.Range(0, 13).Select(_ => Member()));
        var bystander = await Member();
        Task<Json> Guess(Client member) => Anonymous().Message(
            "session/login_via_credentials", new { login = member.Seed.Email, password = "not the one" });

        var oneHashing = TimeSpan.MaxValue;
        foreach (var _ in Enumerable.Range(0, 2))
        {
            var timed = Stopwatch.StartNew();
            Assert.Equal("wrong_credentials", (await Guess(members[^1])).Error);
            oneHashing = TimeSpan.FromTicks(Math.Min(oneHashing.Ticks, timed.Elapsed.Ticks));
        }

        var guesses = members[..^1].Select(Guess).ToList();
        var clock = Stopwatch.StartNew();
        await bystander.Do("poll");
        var waited = clock.Elapsed;
        Assert.True(waited < oneHashing * 4, $"the poll waited {waited}, as long as {waited / oneHashing:0.0} hashings");
        Assert.All(await Task.WhenAll(guesses), reply => Assert.Equal("wrong_credentials", reply.Error));
    }
}
