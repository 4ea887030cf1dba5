/*
 * Fills an album from the sticker repository once after injection and then answers slot lookups
 * from it. Gluing and syncing do nothing.
 */
using Controllers;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Signals;
using Models;
using Models.VirtualAlbum;
using Services;

namespace OfflineMode.Mocks.Controllers;

/// <summary>An album in which every regular sticker of the catalogue is glued in its own slot. Nothing can be glued.</summary>
public sealed class OfflineVirtualAlbumController : IVirtualAlbumController
{
    private readonly Album _album = new();

    [Inject] public IStickerRepository StickerRepository { get; set; }
    [Inject] public ISlotInAlbumResolver SlotInAlbumResolver { get; set; }

    public Signal<long> GlueSignal { get; } = new();
    public Signal FlushingStartSignal { get; } = new();
    public Signal<bool, Error?> FlushingEndSignal { get; } = new();
    public Signal SyncSignal { get; } = new();
    /// <summary>
    /// Builds a new empty list on each read, so adding to the result has no effect here.
    /// </summary>
    public List<long> GlueableStickerIds => [];

    [PostConstruct]
    public void PostConstruct()
    {
        // Golden stickers are left out, so their slots are not filled by this loop.
        foreach (var sticker in StickerRepository.All().FindAll(sticker => !sticker.info.golden))
        {
            // An explicit pos_slot wins, even when it is 0. With pos_slot null and index_in_group
            // 7 the slot number is 7.
            var slot = new Slot(sticker.group_uid, sticker.pos, sticker.pos_slot ?? sticker.index_in_group);
            _album.GlueSticker(sticker.id, SlotInAlbumResolver.BuildSlotInAlbum(slot));
        }
    }

    public Sticker? FindGluedSticker(Slot? slot) => slot is null ? null : SlotInAlbumResolver.FindGluedSticker(slot, _album);

    public Sticker? FindMatchingSticker(Slot? slot) => null;

    /// <summary>
    /// Reports success at once, with no error and without FlushingStartSignal, since nothing is
    /// waiting to be glued.
    /// </summary>
    public void Flush() => FlushingEndSignal.Dispatch(true, null);

    public void GlueSlotFromStack(Slot slot)
    {
    }

    public void GlueGoldenSticker(Slot goldenSlot)
    {
    }

    public void Sync()
    {
    }
}
