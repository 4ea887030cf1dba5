using Lumo.Collections;

namespace DreamTeam.Models;

/// <summary>The collector's dream team as the server last sent it.</summary>
/// <param name="slots">A sticker id a slot; −1 for an empty one.</param>
/// <param name="problem">What the server finds wrong with it; kept, not shown.</param>
public sealed record OwnTeamInfo(List<long> slots, bool valid = false, string? problem = null)
{
    public const long NoSticker = -1;

    public OwnTeamInfo() : this([]) { }

    /// <summary>The sticker at a slot, or <see cref="NoSticker"/> beyond the end of the list.</summary>
    public long StickerAt(long slotIndex) => slotIndex >= 0 && slotIndex < slots.Count ? slots[(int)slotIndex] : NoSticker;

    public int FilledSlots => slots.FindAll(id => id >= 0).Count;
}

public sealed record StickersForSlotInfo(List<long> stickers);

/// <summary>Where on the pitch a slot is.</summary>
public enum PitchPosition
{
    Forward = 0,
    Midfield = 1,
    Defense = 2,
    Goalkeeper = 3,
}
