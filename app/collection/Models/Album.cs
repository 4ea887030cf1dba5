using System.Linq;
using Lumo.Collections;

namespace Models;

/// <summary>The glued stickers and their album slots.</summary>
public class Album : IStickerCollection
{
    private readonly Dictionary<long, long> _positions = [];
    private readonly List<long> _sortedStickerIds = [];

    public Album()
    {
    }

    /// <param name="pairs">Each a sticker id and its album slot.</param>
    public Album(List<List<long>> pairs)
    {
        foreach (var pair in pairs.OrderBy(pair => pair[1]))
        {
            GlueSticker(pair[0], pair[1]);
        }
    }

    /// <summary>Those it was built with by ascending slot, then the later ones as they were glued.</summary>
    public List<long> StickerIds => new(_sortedStickerIds);

    public bool HasStickers => !_positions.IsEmpty;

    /// <summary>The album slot of a sticker, which must be glued.</summary>
    public long Position(long id) => _positions[id];

    public bool HasSticker(long id) => _positions.ContainsKey(id);

    /// <exception cref="System.ArgumentException">The sticker is glued already.</exception>
    public void GlueSticker(long id, long slot)
    {
        _positions.Add(id, slot);
        _sortedStickerIds.Add(id);
    }

    protected void Clear()
    {
        _positions.Clear();
        _sortedStickerIds.Clear();
    }
}
