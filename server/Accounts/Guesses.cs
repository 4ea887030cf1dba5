using System.Collections.Concurrent;
using System.Diagnostics;
using AlbumServer.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace AlbumServer.Accounts;

/// <summary>
/// Slows down repeated wrong passwords. A few are free; after that each waits for its turn, twice as long as the one before, so
/// that guesses sent side by side queue up too. Nothing is ever refused, and the right password clears its account's or team's
/// count.
/// <para>
/// Guesses are counted three ways. Those from one address, and those from one address at one account or team, queue up without
/// end: whoever sends them waits for every one. Those at one account or team from anywhere queue up too, which slows guessing
/// spread over many addresses, but that queue never runs further ahead than the longest wait: otherwise others guessing side by
/// side would keep the owner out for as long as they went on, since the right password cannot be told from a guess before its
/// turn. So the owner, from an address of their own, waits at most the longest wait, and the price is that many addresses
/// together get about one guess each per longest wait.
/// </para>
/// </summary>
[Service(ServiceLifetime.Singleton)]
internal sealed class Guesses(ServerSettings settings)
{
    private const int FreeForSubject = 5;
    private const int FreeForAddress = 20;

    // A quiet quarter of an hour forgets the wrong guesses.
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(15);

    private readonly ConcurrentDictionary<string, Tally> _tallies = [];

    /// <summary>
    /// Waits, outside any transaction, until a guess at this subject from this address may be tried. The guess counts as wrong
    /// from now on, so that guesses sent all at once queue up as those sent one after another do, until it proves right.
    /// </summary>
    public Task WaitTurnAsync(string subject, string address)
    {
        var wait = new[]
        {
            Reserve(Anywhere(subject), FreeForSubject, bounded: true),
            Reserve(FromAddress(subject, address), FreeForSubject, bounded: false),
            Reserve(Address(address), FreeForAddress, bounded: false),
        }.Max();
        return wait > TimeSpan.Zero ? Task.Delay(wait) : Task.CompletedTask;
    }

    /// <summary>Tells how the guess whose turn came turned out: the right password clears its subject's counts.</summary>
    public void Record(string subject, string address, bool right)
    {
        if (!right)
        {
            return;
        }

        _tallies.TryRemove(Anywhere(subject), out _);
        _tallies.TryRemove(FromAddress(subject, address), out _);
        if (_tallies.TryGetValue(Address(address), out var tally))
        {
            lock (tally)
            {
                tally.Wrong = Math.Max(0, tally.Wrong - 1);
            }
        }
    }

    private static string Anywhere(string subject) => $"subject:{subject}";

    private static string FromAddress(string subject, string address) => $"subject:{subject} address:{address}";

    private static string Address(string address) => $"address:{address}";

    /// <param name="bounded">Whether the queue runs at most the longest wait ahead, rather than as far as its guesses take it.</param>
    private TimeSpan Reserve(string key, int free, bool bounded)
    {
        var tally = _tallies.GetOrAdd(key, _ => new Tally());
        lock (tally)
        {
            tally.Forget();
            var now = Stopwatch.GetTimestamp();
            var wait = TimeSpan.Zero;
            if (tally.Wrong >= free)
            {
                var longest = (long)(settings.LongestWrongPasswordWaitSeconds * Stopwatch.Frequency);
                var step = (long)(settings.WrongPasswordWaitSeconds * Math.Pow(2, Math.Min(tally.Wrong - free, 16)) * Stopwatch.Frequency);
                var turn = Math.Max(now, tally.NextTurn) + Math.Min(step, longest);
                tally.NextTurn = bounded ? Math.Min(turn, now + longest) : turn;
                wait = Stopwatch.GetElapsedTime(now, tally.NextTurn);
            }

            tally.Wrong++;
            tally.LastWrong = now;
            return wait;
        }
    }

    private sealed class Tally
    {
        public int Wrong { get; set; }

        public long LastWrong { get; set; }

        public long NextTurn { get; set; }

        public void Forget()
        {
            if (Wrong > 0 && Stopwatch.GetElapsedTime(LastWrong) > Memory)
            {
                (Wrong, NextTurn) = (0, 0);
            }
        }
    }
}
