/*
 * Wraps one Random so that draws share a single sequence, which a seed in the settings makes
 * repeatable while the draws come in the same order.
 */
using Microsoft.Extensions.DependencyInjection;

namespace AlbumServer.Hosting;

/// <summary>The source of every draw in the game. Tokens never come from here.</summary>
[Service(ServiceLifetime.Singleton)]
internal sealed class Dice(ServerSettings settings)
{
    private readonly Random _random = settings.Seed is { } seed ? new Random(seed) : new Random();

    public int Below(int limit) => _random.Next(limit);

    /// <summary>
    /// Zero or negative odds give false without using up a draw; odds of 1 always give true.
    /// </summary>
    public bool OneIn(int odds) => odds > 0 && Below(odds) == 0;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public T[] Shuffled<T>(IEnumerable<T> items)
    {
        // Copied first, because Shuffle reorders in place.
        var shuffled = items.ToArray();
        _random.Shuffle(shuffled);
        return shuffled;
    }
}
