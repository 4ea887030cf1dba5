using System;
using Lumo.Collections;

namespace Models.StickerSelector;

/// <param name="Callback">Gets the chosen sticker, or null when the chooser was closed.</param>
public sealed record StickerSelectorPayload(
    Action<Sticker?> Callback,
    List<Sticker> Stickers,
    List<Sticker> HighlightedStickers,
    List<Sticker> SelectableStickers,
    bool IsFromSwap)
{
    public bool IsHighlighted(Sticker sticker) => HighlightedStickers.Contains(sticker);

    public bool IsSelectable(Sticker sticker) => SelectableStickers.Contains(sticker);
}
