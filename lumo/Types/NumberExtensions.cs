/*
 * Repeats an action a given number of times, passing a zero-based index if it takes one. All
 * overloads end in the loop over long, where a zero or negative count does nothing.
 */
using System;

namespace Lumo.Types;

public static class NumberExtensions
{
    public static void Times(this int count, Action action) => ((long)count).Times(action);

    /// <summary>
    /// The index stays below an int count, so the cast back loses nothing.
    /// </summary>
    public static void Times(this int count, Action<int> action) => ((long)count).Times(index => action((int)index));

    public static void Times(this long count, Action action) => count.Times(_ => action());

    public static void Times(this long count, Action<long> action)
    {
        for (var index = 0L; index < count; index++)
        {
            action(index);
        }
    }
}
