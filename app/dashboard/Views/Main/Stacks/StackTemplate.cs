/*
 * Builds one stack preview: a soft shadow, a pile that holds the empty notice and the card
 * layouter, and a tag with the amount. The caller gives only the texts and the icon, so different
 * stacks share one look. Cards are not made here; StackView makes them from StickerTemplate.
 */
using Engine;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Layouters;
using Scenes.Dashboard.Views.Main.Kiosk;
using Theming;

namespace Scenes.Dashboard.Views.Main.Stacks;

internal static class StackTemplate
{
    private const float CardHeight = 236;

    public static StackMapping Build(string titleKey, string emptyKey, string emptyIcon) => Kit.Part<StackMapping>(ui =>
    {
        ui.StickerTemplate = SimpleStickerFactory.Template;
        ui.StackLayouter = Kit.Part<StackLayouterMapping>(layouter => [layouter.LayoutPoint = Kit.Box()]).Tuned(fan);
        ui.NoStickersMarker = KioskKit.EmptyPlace(CardHeight * 0.75f, CardHeight, emptyIcon, emptyKey).Owner;
        var pile = Kit.Box(ui.NoStickersMarker, ui.StackLayouter).At(0, 60);
        var tag = KioskKit.Tag(titleKey, KioskKit.Count(ui.StickerAmount = KioskKit.CountText())).At(0, -88);
        ui.Sized(320, 290).Hoverable(pile, tag);
        return [Kit.Glow(KioskKit.Shade, 400, 100).At(0, -66), pile, tag];
    });

    /// <summary>
    /// The scale brings a sticker down to a height of 236: a sticker height of 472 would give 0.5.
    /// StackView reads the same scale when it fills a card. The ranges leave room for a random turn
    /// and shift.
    /// </summary>
    private static void fan(StackLayouterMapping layouter)
    {
        layouter.Scale = CardHeight / Kit.StickerHeight;
        layouter.RandomRotationOffsetRange = new(-18, 26);
        layouter.RandomHorizontalOffsetRange = new(-0.36f, 0.36f);
        (layouter.TweenTime, layouter.TimeBetweenCardsAddition) = (0.35f, 0.05f);
    }
}
