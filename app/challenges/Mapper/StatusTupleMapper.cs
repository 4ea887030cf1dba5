using System.Linq;
using Lumo.Collections;

namespace Challenges.Mapper;

/// <summary>Reads the status lists of the two status replies: [key, needed for the challenge, already checked in].</summary>
public abstract class StatusTupleMapper<T>
{
    /// <summary>Entries that are no list are passed over; missing positions keep their defaults.</summary>
    public List<T> ReadList(List<object?> tuples) => new(tuples.OfType<List<object?>>().Select(Read));

    public T Read(List<object?> tuple) => Build(tuple.ElementAtOrDefault(0), flagAt(tuple, 1), flagAt(tuple, 2));

    private static bool flagAt(List<object?> tuple, int position) => tuple.ElementAtOrDefault(position) as bool? ?? false;

    protected abstract T Build(object? key, bool neededForChallenge, bool alreadyCheckedIn);
}
