/*
 * Builds the section's scene in code and fills the mappings its views work with. Build lays out a
 * header and a content group, which the view moves separately, and slider supplies the intro card
 * and the templates from which SliderView later makes slides. The background animation is left
 * unset.
 */
using Engine;
using Theming;

namespace Scenes.Dashboard.Views.UnlockSelect;

internal static class UnlockSelectTemplate
{
    // Four cards side by side fit a 4:3 screen, each tall enough for the longest translation of its texts.
    private const float SlideWidth = 430;
    private const float SlideHeight = 800;
    /// <summary>
    /// Four cards with three gaps take 4 × 430 + 3 × 36 = 1828 units.
    /// </summary>
    private const float SlideGap = 36;
    private const float PictureHeight = 220;

    [ResourcePath("Scenes/Dashboard/Section - UnlockSelect")]
    public static SceneObject Build() => Kit.Section<UnlockSelectMapping>(ui =>
    [
        ui.HeaderDialog = Kit.Box(Kit.TitleBar(Kit.Title("unlock_select.title").Tinted(Palette.Ink)), ui.CloseButton = Kit.CloseButton())
            .Filling().AsGroup(),
        ui.ContentDialog = Kit.Box(ui.Slider = slider().CenteredOn(Anchor.Center, 0, -40)).Filling().AsGroup(),
    ]);

    private static SliderMapping slider() => Kit.Part<SliderMapping>(ui =>
    {
        ui.SlideLocalStickersTemplate = slide("local_stickers", Palette.Berry, "cards");
        ui.SlideAmbroProductsTemplate = slide("ambro_products", Palette.Green, "food-variant");
        ui.SlideTaveloCoversTemplate = slide("tavelo_covers", Palette.Purple, "book-open-page-variant");
        // The row is its own holder, so added slides become siblings of the intro card and are
        // spaced by the same group.
        ui.SlideHolder = ui.Transform;
        // The sole child at first; SliderView relies on it being at index 0.
        return [intro()];
    }).Having(new HorizontalGroup { Spacing = SlideGap, Alignment = ChildAlignment.Center }).Hugging();

    private static Shape intro() => Kit.Card(
        Kit.Emblem("camera", Palette.Teal, 140),
        Kit.Heading("unlock_select.intro.title"),
        Kit.Body("unlock_select.intro.text").Centered()).Sized(SlideWidth, SlideHeight)
        .Tuned(card => card.Require<VerticalGroup>().Alignment = ChildAlignment.Center);

    /// <summary>
    /// The context forms the text keys: "local_stickers" gives "scan.local_stickers.label.short"
    /// and "unlock_select.local_stickers.text". The body takes the height left over, which keeps
    /// the button at the card's foot however short the text is.
    /// </summary>
    private static Template slide(string context, Color color, string icon) => new(() => Kit.Part<SlideMapping>(ui =>
    [
        Kit.Card(
            Kit.Plate(color, 28).Tall(PictureHeight).Holding(
                Kit.Icon(icon, Palette.Gold, 160),
                Kit.Sparkle(Palette.White, 44).At(130, 70),
                Kit.Sparkle(Palette.PaleGold, 30).At(-135, -70)),
            Kit.Heading($"scan.{context}.label.short").Left(),
            Kit.Body($"unlock_select.{context}.text").Left().Tuned(it => it.VerticalAlign = VerticalAlign.Top).FlexibleHeight(),
            ui.UseButton = Kit.PrimaryButton("unlock_select.scan", "camera")).Filling(),
    ]).Sized(SlideWidth, SlideHeight).Owner);
}
