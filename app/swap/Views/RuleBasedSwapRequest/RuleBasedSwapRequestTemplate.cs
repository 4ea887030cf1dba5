/*
 * Builds the scene tree of the request editor and fills its mappings on the way. Build makes the
 * offer and demand parts first, each with its buttons and pickers, and has side lay out heading,
 * rule list and button row for them; only then does it assemble the dialog around both. Rule rows
 * are not part of that tree: rule describes one, and the view creates them from the template.
 */
using Engine;
using Theming;

namespace Swap.Views.RuleBasedSwapRequest;

/// <summary>The two sides of a request next to each other, each with its rows and the buttons that add to it.</summary>
internal static class RuleBasedSwapRequestTemplate
{
    private const float Width = 1780;
    private const float ListHeight = 470;
    private const float BandHeight = 86;
    private const float RowHeight = 148;
    private const float ThumbHeight = 80;

    // The three buttons under a side share its width by their captions, with less padding than a lone button has, so that
    // the longest translations keep their size.
    private const float ButtonPadding = 20;
    /// <summary>
    /// Adds up what side stacks: heading, list plate and button row. The 32 is the plate's margin
    /// around the list, 16 at each edge, and the last 60 has to cover the column's spacing. Change
    /// these together with side.
    /// </summary>
    private const float SideHeight = BandHeight + ListHeight + 32 + Kit.ButtonHeight + 60;

    [ResourcePath("Swap/Section - RuleBasedSwapRequest")]
    public static SceneObject Build() => Kit.Section<RuleBasedSwapRequestMapping>(ui =>
    {
        // Assigned inside the callbacks of the two parts, which must have run before BgGraphics
        // collects the bands below.
        Shape offerBand = null!, demandBand = null!;
        var subtitle = Kit.Pill(ui.FgColorPublic, 60, ui.SubtitleLabel = Kit.Text(TextStyle.Strong).OneLine().Tinted(Palette.White));
        ui.Offer = Kit.Part<OfferMapping>(offer =>
        {
            offer.OfferStickerButton = Kit.Button("swap.request.add.sticker", "cards").Tuned(snug);
            offer.OfferGroupButton = Kit.Button("swap.request.add.group", "flag").Tuned(snug);
            offer.OfferEntireStackButton = Kit.Button("swap.request.add.full_stack", "layers").Tuned(snug);
            // The picker sits on the same object as the button that opens it, and offers only what
            // lies in the swap stack.
            offer.StickerSelector = offer.OfferStickerButton.Owner.Add(
                new LumoStickerSelector { Button = offer.OfferStickerButton, UsedStack = LumoStickerSelector.Stack.Swap });
            // Groups show the amount held for swapping here, while the demand side shows the
            // amount missing.
            offer.GroupSelector = offer.OfferGroupButton.Owner.Add(new LumoGroupSelector
            {
                Button = offer.OfferGroupButton,
                UsedAmountType = LumoGroupSelector.AmountType.SwapAmount,
            });
            return side(offer, "swap.request.offer.title", "arrow-up-bold-circle", out offerBand,
                offer.OfferStickerButton, offer.OfferGroupButton, offer.OfferEntireStackButton);
        }).Flexible().Tall(SideHeight);
        ui.Demand = Kit.Part<DemandMapping>(demand =>
        {
            demand.AddStickerButton = Kit.Button("swap.request.add.sticker", "cards").Tuned(snug);
            demand.AddGroupButton = Kit.Button("swap.request.add.group", "flag").Tuned(snug);
            demand.AddDuplicatesButton = Kit.Button("swap.request.add.allow_duplicates", "content-duplicate").Tuned(snug);
            // The counterpart of the offer's picker: it offers stickers that the album does not
            // have.
            demand.StickerSelector = demand.AddStickerButton.Owner.Add(
                new LumoStickerSelector { Button = demand.AddStickerButton, UsedStack = LumoStickerSelector.Stack.NotInAlbum });
            demand.GroupSelector = demand.AddGroupButton.Owner.Add(new LumoGroupSelector
            {
                Button = demand.AddGroupButton,
                UsedAmountType = LumoGroupSelector.AmountType.MissingAmount,
            });
            return side(demand, "swap.request.demand.title", "arrow-down-bold-circle", out demandBand,
                demand.AddStickerButton, demand.AddGroupButton, demand.AddDuplicatesButton);
        }).Flexible().Tall(SideHeight);
        // Collected so that both bands can be recoloured together; each comes out of side through
        // its out parameter.
        ui.BgGraphics = [offerBand, demandBand];
        ui.FgGraphics = [subtitle];
        return
        [
            ui.Dialog = Kit.Dialog(ui.TitleLabel = Kit.Title(),
                Kit.Row(subtitle, Kit.Spacer()),
                Kit.Row(40, ui.Offer, ui.Demand).Gathered(ChildAlignment.TopCenter),
                Kit.Row(Kit.Spacer(), ui.SaveButton = Kit.PrimaryButton("swap.request.save", "content-save")),
                ui.CloseButton = Kit.CloseButton()).Wide(Width),
        ];
    });

    /// <summary>
    /// Lays out one side from top to bottom and sets the base mapping's list fields. The caller
    /// must have made the buttons and pickers already, since only the buttons are passed in and the
    /// pickers are not touched here.
    /// </summary>
    private static ISceneElement[] side(BaseSwapRulesMapping ui, string titleKey, string icon, out Shape band, params Button[] buttons)
    {
        var rows = Kit.Column(14);
        // The column inside the scroller is the holder, so rows added to it scroll within the
        // fixed list height.
        ui.SwapRulesHolder = rows.Transform;
        ui.SwapRulesScrollRect = Kit.Scroller(rows).Tall(ListHeight);
        // Passes the method itself, so that rows can be made from it later, one for each rule.
        ui.SwapRuleTemplate = new Template(rule);
        // One shape under two names: heading goes into the column, and band hands it to the caller
        // for colouring.
        var heading = band = Kit.Plate(Palette.Pink, 24).Named("Band").Tall(BandHeight)
            .Holding(Kit.Row(18, Kit.Icon(icon, Palette.White, 54), Kit.Heading(titleKey).Left().OneLine().Tinted(Palette.White).Flexible())
                .Padded(28, 0).Filling());
        return
        [
            Kit.Column(22, heading,
                Kit.Plate(Palette.Sand.WithAlpha(0.5f), 24).Tall(ListHeight + 32)
                    .Holding(Kit.Icon(icon, Palette.Pink.WithAlpha(0.14f), 260), ui.SwapRulesScrollRect.Filling(16)),
                Kit.Row(16, buttons)).Filling(),
        ];
    }

    /// <summary>
    /// One row carries the parts for all kinds of rule, such as both a sticker picture and a flag,
    /// and both amount badges. None is hidden here, so a row needs rendering before it makes sense.
    /// </summary>
    private static SceneObject rule() => Kit.Part<SwapRuleMapping>(ui =>
    {
        ui.PictureHolder = Kit.StickerCard(ThumbHeight, out ui.Picture).Owner;
        ui.Flag = Kit.Flag(ThumbHeight);
        return
        [
            Kit.ListRow(
                ui.PictureHolder.Transform,
                ui.Flag,
                ui.OwnedIndicator = Kit.Disc(Palette.Green, 52).Holding(Kit.Icon("check-bold", Palette.White, 34)).Owner,
                ui.GoldenIndicator = Kit.Disc(Palette.Gold, 52).Holding(Kit.Icon("star", Palette.Ink, 34)).Owner,
                ui.RuleLabel = Kit.Body().Rich().Tinted(Palette.Ink).Flexible()
                    .Tuned(it => (it.LineHeight, it.HasEllipsis) = (1.15f, true)),
                ui.StickerAmountHolder = Kit.Badge(ui.StickerAmountLabel = Kit.BadgeText(), Palette.Ink).Owner,
                ui.MissingAmountHolder = Kit.Badge(ui.MissingAmountLabel = Kit.BadgeText(), Palette.Teal).Owner,
                ui.RemoveButton = Kit.RoundButton("close-thick", ButtonStyle.Berry, 64)).Tall(RowHeight).Filling(),
        ];
    }).Tall(RowHeight).Owner;

    /// <summary>
    /// Gives a button an equal share of the space left over beside the captions and narrows its
    /// padding. It expects the button to have a layout element and a horizontal group among its
    /// children, as there is no fallback for either.
    /// </summary>
    private static void snug(Button button)
    {
        button.Owner.Require<LayoutElement>().FlexibleWidth = 1;
        button.Owner.GetInChildren<HorizontalGroup>()!.Padding = new(ButtonPadding, 0);
    }
}
