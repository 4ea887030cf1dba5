/*
 * Carries the clicks of the sticker and slot popups from their views to their mediators.
 */
using Lumo.Signals;
using Models;

namespace Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

public sealed class SingleStickerSignals
{
    public Signal CloseSignal { get; } = new();

    public Signal<Sticker?> ShareSignal { get; } = new();
}

public sealed class SingleSlotSignals
{
    public Signal CloseSignal { get; } = new();
}
