using Models;
using Models.VirtualAlbum;

namespace Services;

public interface ISlotInAlbumResolver
{
    Slot ResolveSlot(long slotInAlbum);

    long BuildSlotInAlbum(Slot slot);

    /// <summary>The first sticker of the collection that fits the slot.</summary>
    Sticker? FindMatchingSticker(Slot slot, IStickerCollection collection);

    Sticker? FindGluedSticker(Slot slot, Album album);
}
