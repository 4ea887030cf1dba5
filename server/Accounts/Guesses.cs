using System.Collections.Concurrent;
using System.Diagnostics;
using AlbumServer.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace AlbumServer.Accounts;

/// <summary>
/// Slows down repeated wrong passwords, for each account or team they were tried on and for each address they came from. A
/// few are free; after that each waits for its turn, twice as long as the one before, so that guesses sent side by side queue
/// up too. Nothing is ever refused, so the right password still gets in, later; it clears its account's or team's count.
/// </summary>
[Service(ServiceLifetime.Singleton)]
internal sealed class Guesses(ServerSettings settings)
{
    private const int FreeForSubject = 5;
    private const int FreeForAddress = 20;
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    // A quiet quarter of an hour forgets the wrong guesses.
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(15);

    private readonly ConcurrentDictionary<string, Tally> _tallies = [];

    /// <summary>Waits, outside any transaction, until a guess at this subject from this address may be tried.</summary>
    public Task WaitTurnAsync(string subject, string address)
    {
        var wait = new[] { Reserve($"subject:{subject}", FreeForSubject), Reserve($"address:{address}", FreeForAddress) }.Max();
        return wait > TimeSpan.Zero ? Task.Delay(wait) : Task.CompletedTask;
    }

    public void Record(string subject, string address, bool right)
    {
        if (right)
        {
            _tallies.TryRemove($"subject:{subject}", out _);
            return;
        }

        foreach (var key in new[] { $"subject:{subject}", $"address:{address}" })
        {
            var tally = _tallies.GetOrAdd(key, _ => new Tally());
            lock (tally)
            {
                tally.Forget();
                tally.Wrong++;
                tally.LastWrong = Stopwatch.GetTimestamp();
            }
        }
    }

    private TimeSpan Reserve(string key, int free)
    {
        if (!_tallies.TryGetValue(key, out var tally))
        {
            return TimeSpan.Zero;
        }

        lock (tally)
        {
            tally.Forget();
            if (tally.Wrong < free)
            {
                return TimeSpan.Zero;
            }

            var step = TimeSpan.FromSeconds(settings.WrongPasswordWaitSeconds * Math.Pow(2, Math.Min(tally.Wrong - free, 16)));
            var now = Stopwatch.GetTimestamp();
            var start = Math.Max(now, tally.NextTurn);
            tally.NextTurn = start + (long)((step < LongestWait ? step : LongestWait).TotalSeconds * Stopwatch.Frequency);
            return Stopwatch.GetElapsedTime(now, tally.NextTurn);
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
