/*
 * Converts between album slot numbers and slots through one calculator, and finds the sticker for
 * a slot by testing the ids of a collection or an album.
 */
using System.Linq;
using Engine.Injection;
using Models;
using Models.VirtualAlbum;
using Geometry = AppConfig.VirtualAlbum.Album;

namespace Services;

public sealed class SlotInAlbumResolver : ISlotInAlbumResolver
{
    private readonly SlotCalculator _calculator =
        new(GroupUids.All, Geometry.Positions, Geometry.GroupOffset, Geometry.PositionOffset);

    [Inject]
    public IStickerRepository Repo { get; set; }

    public Slot ResolveSlot(long slotInAlbum) => _calculator.BuildSlot(slotInAlbum);

    public long BuildSlotInAlbum(Slot slot) => _calculator.AlbumSlot(slot);

    /// <summary>
    /// An id the catalogue does not know gives null, which OfType drops before the slot is asked.
    /// </summary>
    public Sticker? FindMatchingSticker(Slot slot, IStickerCollection collection) =>
        collection.StickerIds.Select(Repo.Get).OfType<Sticker>().FirstOrDefault(slot.ForSticker);

    /// <summary>
    /// Compares positions first and looks up the ids that match; no match gives null.
    /// </summary>
    public Sticker? FindGluedSticker(Slot slot, Album album) =>
        album.StickerIds.Where(id => ResolveSlot(album.Position(id)) == slot).Select(Repo.Get).FirstOrDefault();
}
