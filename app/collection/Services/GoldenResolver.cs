/*
 * Finds twins through the ids that stickers carry. For a slot it takes the first catalogue sticker
 * that fits there, resolves its twin and builds a slot from the twin's own place.
 */
using System;
using Engine.Injection;
using Models;
using Models.VirtualAlbum;

namespace Services;

public sealed class GoldenResolver : IGoldenResolver
{
    [Inject]
    public IStickerRepository Repo { get; set; }

    /// <summary>
    /// On a regular sticker, regular_version_of holds the golden twin's id.
    /// </summary>
    public Sticker? ResolveGoldenSticker(Sticker regularSticker) => twin(regularSticker.info.regular_version_of);

    public Sticker? ResolveRegularSticker(Sticker goldenSticker) => twin(goldenSticker.info.golden_version_of);

    public Slot? BuildGoldenSlot(Slot? regularSlot) => twinSlot(regularSlot, ResolveGoldenSticker);

    public Slot? BuildRegularSlot(Slot? goldenSlot) => twinSlot(goldenSlot, ResolveRegularSticker);

    private Sticker? twin(long id) => id == -1 ? null : Repo.Get(id);

    /// <summary>
    /// A twin without a pos_slot gives null, as no single index follows from it.
    /// </summary>
    private Slot? twinSlot(Slot? slot, Func<Sticker, Sticker?> resolveTwin) =>
        slot is not null && Repo.All().Find(slot.ForSticker) is { } sticker
        && resolveTwin(sticker) is { pos_slot: { } index } other
            ? new Slot(other.group_uid, other.pos, index)
            : null;
}
