using Lumo.Collections;
using PackOpening.Models;
using RareItems.Views.RareItem;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Layouters;
using Services;

namespace PackOpening.Views;

/// <summary>What the parts of an opening need to know of a card, whether it is a sticker or a rare item.</summary>
public static class ContentHelper
{
    /// <summary>The entries of the sticker cards of the opening on show.</summary>
    public static readonly Dictionary<SimpleStickerView, PackEntry> PackEntries = [];

    public static string GetLayoutableLabel(ILayoutable card, IStickerTranslator stickers) => card switch
    {
        RareItemView rareItem => rareItem.Title,
        SimpleStickerView { Sticker: { } sticker } => stickers.Label(sticker),
        _ => "",
    };

    public static PackEntry? GetPackEntry(ILayoutable card) => card is SimpleStickerView sticker ? PackEntries.Get(sticker) : null;

    public static void ShowStickerMarkers(ILayoutable card, bool withBurst, float time)
    {
        if (card is not SimpleStickerView sticker)
        {
            return;
        }

        sticker.ShowNotInAlbumMarker(markNew: true, time, withBurst);
        if (withBurst)
        {
            sticker.BuildCompletesGroupDecorWithBurst();
        }
        else
        {
            sticker.ShowCompletesGroupDecor(true, time);
        }
    }

    public static void HideStickerMarkers(ILayoutable card, float time)
    {
        if (card is SimpleStickerView sticker)
        {
            sticker.HideNotInAlbumMarker(immediate: false, time);
            sticker.ShowCompletesGroupDecor(false, time);
        }
    }
}
