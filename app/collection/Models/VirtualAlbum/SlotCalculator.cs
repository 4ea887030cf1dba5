/*
 * Packs a group, a position and an index into one number and unpacks it again. Both tables count
 * by index, so reordering them changes what existing numbers mean. The way back works only while
 * the index stays below positionOffset and the position's share below groupOffset.
 */
using System;

namespace Models.VirtualAlbum;

/// <summary>Converts between slots and album slot numbers.</summary>
public sealed class SlotCalculator(string[] groupUids, string[] positions, int groupOffset, int positionOffset)
{
    public long AlbumSlot(Slot slot) => AlbumSlot(slot.GroupUid, slot.Position, slot.IndexInPosition);

    /// <summary>
    /// With offsets of 1000 and 100, group 2, position 3 and index 4 give 2304.
    /// </summary>
    public long AlbumSlot(string groupUid, string position, long indexInPosition) =>
        indexOf(groupUids, groupUid, "Group") * groupOffset
        + indexOf(positions, position, "Position") * positionOffset + indexInPosition;

    public Slot BuildSlot(long albumSlot)
    {
        // With the same offsets, 2304 splits into 2 and 304, then 3 and 4. A negative number
        // leaves a negative part, which the checks below refuse.
        var (groupIndex, rest) = Math.DivRem(unchecked((int)albumSlot), groupOffset);
        var (positionIndex, indexInPosition) = Math.DivRem(rest, positionOffset);
        requireBelow(groupUids.Length, groupIndex, "GroupIndex");
        requireBelow(positions.Length, positionIndex, "PositionIndex");
        requireBelow(positionOffset, indexInPosition, "IndexInPosition");
        return new Slot(groupUids[groupIndex], positions[positionIndex], indexInPosition);

        void requireBelow(int limit, int index, string name)
        {
            if (index < 0 || index >= limit)
            {
                throw new ArgumentException(FormattableString.Invariant($"{name} invalid - {index} -> {albumSlot}"));
            }
        }
    }

    /// <summary>
    /// Throws for an unknown name, as -1 would otherwise slip into the sum.
    /// </summary>
    private static long indexOf(string[] table, string name, string kind) =>
        Array.IndexOf(table, name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"{kind} not registered, so can't calculate slot mapping! - {name}");
}
