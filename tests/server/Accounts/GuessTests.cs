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

    // Each hashing takes a good tenth of a second, so inside the database's turn a dozen would keep a poll waiting for them all:
    // a wrong password's, and a new password's at a sign-up. The poll is timed against one of them on this machine, rather than
    // against how many of the others the thread pool happens to finish first.
    [Theory]
    [InlineData("wrong passwords")]
    [InlineData("sign-ups")]
    public async Task Passwords_are_hashed_outside_the_database_so_a_poll_does_not_wait_for_them(string kind)
    {
        var members = await Task.WhenAll(Enumerable.Range(0, 14).Select(_ => Member()));
        var bystander = await Member();
        var signOn = new SignOn(Http, Settings);
        var forms = await Task.WhenAll(Enumerable.Range(0, 14).Select(_ => Http.GetAsync(signOn.AuthorizeUrl + "&flow=register")));
        async Task<bool> Hashing(int one) => kind == "sign-ups"
            ? (await signOn.Submit(forms[one], new { email = $"new{one}@example.org", password = "long enough" })).Headers.Location
                ?.OriginalString.StartsWith(signOn.RedirectUri, StringComparison.Ordinal) == true
            : (await Anonymous().Message("session/login_via_credentials", new { login = members[one].Seed.Email, password = "not the one" }))
                .Error == "wrong_credentials";

        var oneHashing = TimeSpan.MaxValue;
        foreach (var one in new[] { 12, 13 })
        {
            var timed = Stopwatch.StartNew();
            Assert.True(await Hashing(one));
            oneHashing = TimeSpan.FromTicks(Math.Min(oneHashing.Ticks, timed.Elapsed.Ticks));
        }

        var hashings = Enumerable.Range(0, 12).Select(Hashing).ToList();
        var clock = Stopwatch.StartNew();
        await bystander.Do("poll");
        var waited = clock.Elapsed;
        Assert.True(waited < oneHashing * 4, $"the poll waited {waited}, as long as {waited / oneHashing:0.0} hashings");
        Assert.All(await Task.WhenAll(hashings), Assert.True);
    }
}
