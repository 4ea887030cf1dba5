/*
 * Counts once in Update and keeps the result, so GetAmount is a plain lookup. Call Update again
 * whenever the list changes.
 */
using System.Linq;
using Lumo.Collections;

namespace Models.GroupSelector;

/// <summary>Counts the stickers of a list by group.</summary>
public class StickerListCalculator : IAmountCalculator
{
    private Dictionary<string, int> _amounts = [];

    /// <summary>
    /// Null entries are dropped before counting, and the new table replaces the old one whole, so
    /// no earlier count lingers.
    /// </summary>
    public virtual void Update(System.Collections.Generic.IEnumerable<Sticker?> stickers) =>
        _amounts = new(stickers.OfType<Sticker>().CountBy(groupUidFromSticker));

    public int GetAmount(string groupUid) => _amounts.Get(groupUid);

    /// <summary>
    /// Subclasses override this to count a sticker under another group.
    /// </summary>
    protected virtual string groupUidFromSticker(Sticker sticker) => sticker.group_uid;
}
