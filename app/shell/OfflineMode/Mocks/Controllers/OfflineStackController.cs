/*
 * Keeps the sticker stack empty for the offline scene: moving and gluing stickers are accepted and
 * ignored.
 */
using Controllers;
using Lumo.Signals;
using Models;
using Models.StickerMovement;

namespace OfflineMode.Mocks.Controllers;

/// <summary>An empty collection that nothing changes; its signals never come.</summary>
public sealed class OfflineStackController : IStackController
{
    public Signal InitSignal { get; } = new();
    public Signal ReceivedStickersSignal { get; } = new();
    /// <summary>
    /// One instance for the controller's lifetime, so readers may hold on to it.
    /// </summary>
    public StackControllerInfo Info { get; } = new();

    public void MoveSticker(IStickerMovement movement)
    {
    }

    public void GlueGolden(GlueGoldenStickers batch)
    {
    }
}
