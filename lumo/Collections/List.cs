using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Lumo.Collections;

/// <summary>The standard list with forgiving look-ups. Its walks stop at the count they started with.</summary>
public class List<T> : System.Collections.Generic.List<T>, IList<T>
{
    public List()
    {
    }

    public List(int capacity) : base(capacity)
    {
    }

    public List(IEnumerable<T> initial) : base(initial)
    {
    }

    public bool IsEmpty => Count == 0;

    public T? First => IsEmpty ? default : this[0];

    public T? Last => IsEmpty ? default : this[Count - 1];

    public List<T> AsCompact => FindAll(item => item is not null);

    public static List<T> operator +(List<T> one, List<T> two) => new(one.Concat(two));

    /// <summary>A copy of one, less one occurrence for each item of two.</summary>
    public static List<T> operator -(List<T> one, List<T> two)
    {
        var result = new List<T>(one);
        two.ForEach(item => result.Remove(item));
        return result;
    }

    public bool HasItemAt(int index) => index >= 0 && index < Count && this[index] is not null;

    public new void ForEach(Action<T> callback)
    {
        for (int index = 0, count = Count; index < count; index++)
        {
            callback(this[index]);
        }
    }

    public void ForEach(Action<T, int> callback)
    {
        for (int index = 0, count = Count; index < count; index++)
        {
            callback(this[index], index);
        }
    }

    public new List<T> FindAll(Predicate<T> predicate) => FindAll((item, _) => predicate(item));

    public List<T> FindAll(Func<T, int, bool> predicate)
    {
        var found = new List<T>();
        ForEach((item, index) =>
        {
            if (predicate(item, index))
            {
                found.Add(item);
            }
        });
        return found;
    }

    public new T? Find(Predicate<T> predicate) => FindIndex(predicate) is >= 0 and var index ? this[index] : default;

    public new List<TOutput> ConvertAll<TOutput>(Converter<T, TOutput> converter)
    {
        var converted = new List<TOutput>(Count);
        ForEach(item => converted.Add(converter(item)));
        return converted;
    }

    /// <summary>A copy of up to count items from lower on; this list keeps them.</summary>
    public List<T> Splice(int lower, int count)
    {
        if (lower < 0)
        {
            throw new IndexOutOfRangeException("Lower cannot be less than zero");
        }

        if (count < 0)
        {
            throw new IndexOutOfRangeException("Count cannot be less than zero");
        }

        return new List<T>(this.Skip(lower).Take(count));
    }

    public string Join(string? separator) =>
        string.Join(separator, this.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture)));

    public void Shuffle(Random? random = null)
    {
        for (var last = Count - 1; last > 0; last--)
        {
            var pick = random?.Next(last + 1) ?? Engine.Chance.Range(0, last + 1);
            (this[pick], this[last]) = (this[last], this[pick]);
        }
    }
}
