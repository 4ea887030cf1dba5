/*
 * Draws random values from the engine's Chance generator: chances, numbers, single items and
 * groups of items. The shorter overloads fill in a lower bound of 0, and the integer draws end in
 * the two-bound RandomInt. Both forms of Some hand back their input when all of it is wanted
 * without duplicates, and otherwise leave the draw to pick.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;

namespace Lumo;

public static class RandomHelper
{
    /// <summary>True with probability p.</summary>
    public static bool Shall(double p) => p >= Chance.Value;

    /// <summary>From lower up to, but not including, upper.</summary>
    public static int RandomInt(int lower, int upper) => Chance.Range(lower, upper);

    public static int RandomInt(int upper) => RandomInt(0, upper);

    /// <summary>The bounds are narrowed to 32 bits.</summary>
    public static long RandomLong(long lower, long upper) => RandomInt((int)lower, (int)upper);

    public static long RandomLong(long upper) => RandomLong(0, upper);

    public static float RandomFloat(float lower, float upper) => Chance.Range(lower, upper);

    /// <summary>
    /// RandomInt(2) gives 0 or 1, as the upper bound is excluded.
    /// </summary>
    public static bool RandomBool() => RandomInt(2) == 1;

    /// <summary>
    /// The count is tested first because an empty list has no index to read; it gives the default
    /// of T, which is null for a class.
    /// </summary>
    public static T? RandomFrom<T>(IReadOnlyList<T> from) => from.Count == 0 ? default : from[RandomInt(from.Count)];

    /// <summary>Random picks. Asked for all items or more without duplicates, it gives the very list it was given.</summary>
    public static Collections.List<T> Some<T>(Collections.List<T> from, int amount, bool allowDuplicates = false) =>
        !allowDuplicates && amount >= from.Count ? from : new Collections.List<T>(pick(from, amount, allowDuplicates));

    public static T[] Some<T>(T[] from, int amount, bool allowDuplicates = false) =>
        !allowDuplicates && amount >= from.Length ? from : pick(from, amount, allowDuplicates);

    private static T[] pick<T>(IReadOnlyList<T> from, int amount, bool allowDuplicates)
    {
        // The check comes first so that both ways of picking refuse a negative amount alike; an
        // amount of zero gives an empty array.
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        // With duplicates, each pick is a separate draw from the whole list. Without them, the
        // list is shuffled by random keys, equal items are merged and the first ones are taken, so
        // an item listed twice still appears once.
        var picks = allowDuplicates
            ? Enumerable.Range(0, amount).Select(_ => RandomFrom(from)!).ToArray()
            : from.OrderBy(_ => Chance.Value).Distinct().Take(amount).ToArray();
        // Merging equal items can leave too few: 3 picks from [a, a, b, b] find only a and b, so
        // this throws rather than return a short array.
        return picks.Length == amount ? picks : throw new ArgumentException("Too few different items to pick from", nameof(from));
    }
}
