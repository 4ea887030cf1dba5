using System.Security.Cryptography;
using System.Text;

namespace Tournament;

/// <summary>Random choices that depend on nothing but a name, so that every build makes the same ones.</summary>
internal sealed class Dice(string name)
{
    private readonly Random _random = new(BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(name))));

    /// <summary>Both ends are included.</summary>
    public int Between(int low, int high) => _random.Next(low, high + 1);

    public double Real(double low, double high) => Math.Round(low + _random.NextDouble() * (high - low), 3);

    public bool Chance(double probability) => _random.NextDouble() < probability;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    public T[] Shuffled<T>(IEnumerable<T> items)
    {
        T[] shuffled = [.. items];
        _random.Shuffle(shuffled);
        return shuffled;
    }
}
