using System;
using Lumo.Collections;
using Lumo.Models;
using Lumo.Signals;
using Range = Lumo.Types.Range;

namespace Lumo.UI.ListView;

/// <summary>
/// Keeps a list's place while its collection changes: at the end if it was there, else on an item that it showed.
/// </summary>
public sealed class Ranger<T> where T : IIdentificable
{
    private EventCollection<T> _baseCollection;
    private List<T> _items = [];

    public Ranger(EventCollection<T> collection, int rangeSize, int chunkSize)
    {
        (_baseCollection, DefaultRangeSize, ChunkSize) = (collection, rangeSize, chunkSize);
        collection.ChangeSignal.AddListener(onCollectionChange);
        updateTotalRange();
        Reset();
    }

    public Signal RangeChangeSignal { get; } = new();
    public int DefaultRangeSize { get; }

    /// <summary>The number of items in a line; the active range always starts with a whole one.</summary>
    public int ChunkSize { get; }

    public Range ActiveRange { get; private set; } = Range.Empty;
    public Range TotalRange { get; private set; } = Range.Empty;

    public void ActivateRange(Range range) => setActiveRange(range, keepAtEnd: false);

    public void Reset() => ActivateRange(new Range(0, DefaultRangeSize - 1));

    /// <summary>Stops following the collection. The ranges keep their values.</summary>
    public void Clear()
    {
        _baseCollection.ChangeSignal.RemoveListener(onCollectionChange);
        (_baseCollection, _items) = ([], []);
    }

    private void updateTotalRange() =>
        TotalRange = _baseCollection.IsEmpty ? Range.Empty : new Range(0, _baseCollection.Count - 1);

    private void onCollectionChange()
    {
        var wasAtEnd = RangeCalc.IsAtEnd(TotalRange, ActiveRange);
        updateTotalRange();
        if (wasAtEnd && !_items.IsEmpty)
        {
            setActiveRange(new Range(TotalRange.Maximum - DefaultRangeSize + 1, TotalRange.Maximum), keepAtEnd: true);
        }
        else if (findAnchor() is { } index)
        {
            var size = ActiveRange.Size;
            ActivateRange(new Range(Math.Max(0, Math.Min(index, TotalRange.Maximum - size + 1)), index + size - 1));
        }
        else
        {
            Reset();
        }
    }

    /// <summary>The new index of the first remembered item that is still there.</summary>
    private int? findAnchor()
    {
        var present = _baseCollection.ConvertAll(item => item?.uid);
        foreach (var item in _items.AsCompact)
        {
            if (present.IndexOf(item.uid) is >= 0 and var index)
            {
                return index;
            }
        }

        return null;
    }

    private void setActiveRange(Range target, bool keepAtEnd)
    {
        ActiveRange = target.IsEmpty || TotalRange.IsEmpty ? Range.Empty : align(target, keepAtEnd);

        // This reaches past the view, which leaves an anchor even when all that was shown is removed.
        _items = ActiveRange.IsEmpty ? [] : _baseCollection.Splice(ActiveRange.Minimum, ActiveRange.Maximum);
        RangeChangeSignal.Dispatch();
    }

    private Range align(Range target, bool keepAtEnd)
    {
        var shift = 0;
        if (ChunkSize > 1)
        {
            shift = -(target.Minimum % ChunkSize);
            shift += keepAtEnd && target.Maximum + shift < TotalRange.Maximum ? ChunkSize : 0;
        }

        return new Range(clamp(target.Minimum + shift), clamp(target.Maximum + shift));
    }

    private int clamp(int index) => Math.Clamp(index, TotalRange.Minimum, TotalRange.Maximum);
}
