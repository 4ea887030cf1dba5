using Models;
using Models.VirtualAlbum;

namespace Services;

/// <summary>Finds the twin of a sticker or a slot; null where there is none.</summary>
public interface IGoldenResolver
{
    Sticker? ResolveGoldenSticker(Sticker regularSticker);

    Sticker? ResolveRegularSticker(Sticker goldenSticker);

    Slot? BuildGoldenSlot(Slot? regularSlot);

    Slot? BuildRegularSlot(Slot? goldenSlot);
}
