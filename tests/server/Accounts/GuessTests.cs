using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using ServerTests.Harness;
using TestSupport;
using static ServerTests.Harness.Requests;

namespace ServerTests.Accounts;

/// <summary>Guessing at passwords holds up neither the other collectors nor, for good, the one who knows the password.</summary>
public class GuessTests : ServerTest
{
    // A few wrong guesses are free: for an account or a team, and more for an address that guesses at one account after another.
    // After that each waits for its turn, which does not hold the database from anybody else, and the right password still gets
    // in.
    [Theory]
    [InlineData("account", 5)]
    [InlineData("team", 5)]
    [InlineData("address", 20)]
    public async Task Repeated_wrong_passwords_are_slowed_down_without_holding_up_others_or_locking_out_the_right_one(
        string kind, int free)
    {
        var (owner, guesser, bystander) = (await Member(), await Member(), await Member());
        var owners = kind == "address" ? await Task.WhenAll(Enumerable.Range(0, free + 1).Select(_ => Member())) : [owner];
        var team = kind == "team" ? (await owner.Do("create_team", Team())).Push("team_info")["team.team_uid"].Text : "";
        Task<string?> Try(string password, int guess) => kind == "team"
            ? guesser.Act("join_team", new { team_uid = team, password }).ContinueWith(reply => reply.Result.Error)
            : Anonymous().Message("session/login_via_credentials", new { login = owners[guess % owners.Length].Seed.Email, password })
                .ContinueWith(reply => reply.Result.Error);
        var wrong = kind == "team" ? "team_wrong_credentials" : "wrong_credentials";

        var clock = Stopwatch.StartNew();
        foreach (var guess in Enumerable.Range(0, free))
        {
            Assert.Equal(wrong, await Try("a guess", guess));
        }

        var freeTime = clock.Elapsed;
        var slowed = Try("one guess too many", free);
        var poll = bystander.Do("poll");
        Assert.Same(poll, await Task.WhenAny(poll, slowed));
        Assert.Equal(wrong, await slowed);
        Assert.True(clock.Elapsed - freeTime >= TimeSpan.FromSeconds(0.9), $"guess {free + 1} took {clock.Elapsed - freeTime}");

        Assert.Null(await Try(kind == "team" ? "goal" : SeededCollector.Password, free));
    }

    // Others guessing side by side at one account, each from an address of its own, are still slowed down, but together they
    // hold up the owner's right password from another address by no more than the longest wait, however many they are.
    [Fact]
    public async Task Guesses_from_other_addresses_hold_up_the_right_password_by_at_most_the_longest_wait()
    {
        await Restart(Settings with { WrongPasswordWaitSeconds = 0.05, LongestWrongPasswordWaitSeconds = 1 });
        var owner = await Member();
        var guessers = Enumerable.Range(2, 16).Select(host => From($"127.0.0.{host}")).ToList();
        Task<string?> Guess(int guesser) => new Client(() => guessers[guesser % guessers.Count], Data)
            .Message("session/login_via_credentials", new { login = owner.Seed.Email, password = "a guess" })
            .ContinueWith(reply => reply.Result.Error);

        // Enough wrong guesses, one after another, that the next one for the account waits the longest.
        foreach (var guess in Enumerable.Range(0, 10))
        {
            Assert.Equal("wrong_credentials", await Guess(guess));
        }

        var clock = Stopwatch.StartNew();
        var sideBySide = Enumerable.Range(0, 32).Select(Guess).ToList();
        await Task.Delay(200);
        var asked = clock.Elapsed;
        Assert.Null((await Anonymous().Message(
            "session/login_via_credentials", new { login = owner.Seed.Email, password = SeededCollector.Password })).Error);
        var owners = clock.Elapsed - asked;

        Assert.All(await Task.WhenAll(sideBySide), error => Assert.Equal("wrong_credentials", error));
        Assert.True(clock.Elapsed >= TimeSpan.FromSeconds(0.9), $"32 guesses side by side took only {clock.Elapsed}");
        Assert.True(owners < TimeSpan.FromSeconds(2), $"the right password waited {owners} behind the others' guesses");
        guessers.ForEach(guesser => guesser.Dispose());
    }

    // Guesses sent all at once, before any of them has been found wrong, queue up as those sent one after another do: a few are
    // free, then each waits twice as long as the one before.
    [Fact]
    public async Task Guesses_sent_all_at_once_are_slowed_down_as_those_sent_one_after_another()
    {
        await Restart(Settings with { WrongPasswordWaitSeconds = 0.1 });
        var (owner, guesser) = (await Member(), await Member());
        var team = (await owner.Do("create_team", Team())).Push("team_info")["team.team_uid"].Text;

        var clock = Stopwatch.StartNew();
        var errors = await Task.WhenAll(Enumerable.Range(0, 9).Select(guess =>
            guesser.Act("join_team", new { team_uid = team, password = $"guess {guess}" }).ContinueWith(reply => reply.Result.Error)));

        Assert.All(errors, error => Assert.Equal("team_wrong_credentials", error));
        Assert.True(clock.Elapsed >= TimeSpan.FromSeconds(1.4), $"9 guesses at once took only {clock.Elapsed}");
        Assert.Null(await guesser.Act("join_team", new { team_uid = team, password = "goal" }).ContinueWith(reply => reply.Result.Error));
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

    // A client whose connections come from the given loopback address, which the server sees as another address than the tests'.
    private HttpClient From(string address) => new(new SocketsHttpHandler
    {
        UseCookies = false,
        AllowAutoRedirect = false,
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    })
    {
        BaseAddress = Http.BaseAddress,
    };
}
