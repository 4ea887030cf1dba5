/*
 * Pairs the two halves that StickerAndPacksView fills together.
 */
using Lumo.Mediation;

namespace Lumo.Notifications.Layout;

public sealed class StickersAndPacksMapping : ViewMapping
{
    public StickersMapping Stickers;
    public PacksMapping Packs;
}
