/*
 * Builds the cards that RareItemFactory loads by uid. Each public method is registered under the
 * factory's prefix followed by a uid, so "golden_ball" is found at "RareItems/Items/golden_ball".
 * The methods differ only in the icon they pass to item, which draws the rest. A further rare item
 * needs a method with its uid here, or another template at that path.
 */
using Engine;
using RareItems.Services;
using Theming;

namespace RareItems.Views.RareItem;

/// <summary>One card for each rare item that the server hands out: a trophy on foil, named on a ribbon.</summary>
internal static class RareItemTemplates
{
    [ResourcePath(RareItemFactory.TemplatePrefix + "golden_ball")]
    public static SceneObject GoldenBall() => item("soccer");

    [ResourcePath(RareItemFactory.TemplatePrefix + "golden_boot")]
    public static SceneObject GoldenBoot() => item("shoe-cleat");

    [ResourcePath(RareItemFactory.TemplatePrefix + "golden_glove")]
    public static SceneObject GoldenGlove() => item("hand-back-left");

    [ResourcePath(RareItemFactory.TemplatePrefix + "golden_whistle")]
    public static SceneObject GoldenWhistle() => item("whistle");

    [ResourcePath(RareItemFactory.TemplatePrefix + "captains_armband")]
    public static SceneObject CaptainsArmband() => item("alpha-c-circle");

    [ResourcePath(RareItemFactory.TemplatePrefix + "winners_medal")]
    public static SceneObject WinnersMedal() => item("medal");

    /// <summary>
    /// Nests the drawing in AnimatorObject, that in RotationRect, and that in the card's root, so
    /// each level can be moved without touching the others. The title label is built without text,
    /// so the name has to be set once the card exists.
    /// </summary>
    private static SceneObject item(string icon)
    {
        var card = Kit.Part<RareItemMapping>(ui =>
        [
            ui.RotationRect = Kit.Layer((ui.AnimatorObject = Kit.Layer(
                ui.Shadow = Kit.StickerShadow(),
                Kit.Plate(Palette.Purple, Kit.StickerCorner).Filling()
                    .Tuned(it => it.Stroke = new Stroke(Palette.Gold, 10)),
                Kit.Rays(Palette.Gold.WithAlpha(0.35f), 380),
                Kit.Glow(Palette.Gold, 280, 280).At(0, 30),
                Kit.Disc(Palette.White, 190).At(0, 30).Tuned(it => it.Gradient = Palette.GoldFoil)
                    .Tuned(it => it.Shadow = Shadow.Drop(Palette.Shadow, 8, 6))
                    .Holding(Kit.Icon(icon, Palette.Ink, 120)),
                Kit.Sparkle(Palette.White, 44).At(90, 120),
                Kit.Sparkle(Palette.PaleGold, 30).At(-100, -40),
                Kit.Pill(Palette.Gold, 56, Kit.BadgeText("rare_items.card.badge").OneLine().Tinted(Palette.Ink)).At(0, -150),
                ui.OverlayHolder = Kit.Pill(Palette.Paper, 58, ui.TitleLabel = Kit.Text(TextStyle.Badge).OneLine())
                    .Tuned(pill => pill.Shadow = Shadow.Drop(Palette.Shadow, 6, 4)).CenteredOn(Anchor.Bottom, 0, -40).Owner)
                .Named("Item").Having(new HitArea()).Owner).Transform).Named("RotationRect"),
        ]).Sized(Kit.StickerWidth, Kit.StickerHeight);
        // Group and fitter belong to the root, so they are added after Kit.Part has returned it.
        card.Group = card.AsGroup();
        // Added switched off, so the card keeps its fixed sticker size until something enables the
        // fitter; the overview list leaves it off and scales the card instead.
        card.AspectRatioFitter = card.Owner.Add(new AspectFitter { Mode = AspectMode.InsideParent, Ratio = Kit.StickerWidth / Kit.StickerHeight, Enabled = false });
        return card.Owner;
    }
}
