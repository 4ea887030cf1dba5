using Lumo.Collections;

namespace Models;

/// <summary>Loose copies of stickers. It remembers the order in which they came.</summary>
public class Stack : IStickerCollection
{
    private readonly Dictionary<long, int> _amounts = [];
    private readonly List<long> _lastAddedIds = [];

    public Stack()
    {
    }

    /// <param name="ids">One entry for each copy.</param>
    public Stack(List<long> ids) => AddStickers(ids);

    /// <summary>A copy of the number of copies by sticker id.</summary>
    public Dictionary<long, int> Amounts => new(_amounts);

    public List<long> StickerIds => new(_amounts.Keys);

    /// <summary>Every copy, oldest first.</summary>
    public List<long> AllStickerIds => new(_lastAddedIds);

    /// <summary>The number of copies.</summary>
    public int Size => _lastAddedIds.Count;

    public int Amount(long id) => _amounts.Get(id);

    public bool HasSticker(long id) => Amount(id) > 0;

    public void AddSticker(long id)
    {
        _amounts[id] = Amount(id) + 1;
        _lastAddedIds.Add(id);
    }

    public void AddStickers(List<long> ids) => ids.ForEach(AddSticker);

    /// <summary>Takes out the oldest copy, if there is one.</summary>
    public void RemoveSticker(long id)
    {
        if (_lastAddedIds.Remove(id) && --_amounts[id] == 0)
        {
            _amounts.Remove(id);
        }
    }

    public void RemoveStickers(List<long> ids) => ids.ForEach(RemoveSticker);

    protected void Reload(List<long> ids)
    {
        _amounts.Clear();
        _lastAddedIds.Clear();
        AddStickers(ids);
    }
}
