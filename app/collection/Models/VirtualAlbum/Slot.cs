using System;

namespace Models.VirtualAlbum;

/// <summary>A place in the album as the pages know it; for its number see <see cref="SlotCalculator"/>.</summary>
public sealed record Slot(string GroupUid, string Position, long IndexInPosition)
{
    /// <summary>Whether the sticker fits here.</summary>
    public bool ForSticker(Sticker sticker) =>
        sticker.group_uid == GroupUid
        && sticker.pos == Position
        && (!sticker.has_slot_in_pos_restriction || sticker.pos_slot == IndexInPosition);

    public override string ToString() => FormattableString.Invariant($"{GroupUid}:{Position}:{IndexInPosition}");
}
