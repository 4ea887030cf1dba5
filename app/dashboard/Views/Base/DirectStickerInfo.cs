/*
 * Holds what a card shows in settable properties: a filled card keeps the reference, so later flag
 * changes reach its checks, while Position is read only on Fill.
 */
using System.Numerics;
using Lumo.Signals;
using Models;

namespace Scenes.Dashboard.Views.Base;

public sealed class DirectStickerInfo(
    Sticker? sticker, Vector3 position, bool isNew = false, bool completesGroup = false, Signal<Sticker>? shareSignal = null)
    : IStickerInfo
{
    public Sticker? Sticker { get; set; } = sticker;
    public Vector3 Position { get; set; } = position;
    public bool IsNew { get; set; } = isNew;
    public bool CompletesGroup { get; set; } = completesGroup;
    public Signal<Sticker>? ShareSignal { get; set; } = shareSignal;
}
