/*
 * Builds the premium pack dialog in code and fills the mappings that the views work on. Build lays
 * out three parts side by side: the drawn pack, the three content lines, and a column with the buy
 * actions above the rewards card. Assignments stand inside the layout expressions, so the object
 * placed in the tree is the same one the mapping holds. Alternatives such as the buttons and the
 * reward states are all built here, and the views later choose which are active.
 */
using Engine;
using Scenes.Dashboard.Views.BuyPack.Content;
using Scenes.Dashboard.Views.BuyPack.Rewards;
using Theming;

namespace Scenes.Dashboard.Views.BuyPack;

internal static class BuyPackTemplate
{
    // With the kit's margin on each side, it still fits a 4:3 screen.
    private const float Width = 1790;
    /// <summary>
    /// Together with the turn of the pack, this has to suit the 400 by 600 box in pack().
    /// </summary>
    private const float PackHeight = 520;

    /// <summary>
    /// The path under which this section is registered; the mapping it yields is the one
    /// BuyPackView is typed on.
    /// </summary>
    [ResourcePath("Scenes/Dashboard/Section - BuyPack")]
    public static SceneObject Build() => Kit.Section<BuyPackMapping>(ui =>
    [
        ui.Dialog = Kit.Dialog("buy_pack.title",
            Kit.Row(48, pack(), contents(ui).Flexible(), Kit.Column(32, actions(ui), ui.BuyRewards = BuyRewardsTemplate.Build()).Wide(680))
                .Gathered(ChildAlignment.TopLeft),
            ui.CloseButton = Kit.CloseButton()).Wide(Width),
    ]);

    /// <summary>
    /// The rays come first and the sparkles last, so that the pack stands between them.
    /// </summary>
    private static Transform pack() => Kit.Box(
        Kit.Rays(Palette.Gold.WithAlpha(0.35f), 620),
        Kit.Pack(PackHeight, isPremium: true).Turned(-6),
        Kit.Sparkle(Palette.Gold, 60).At(170, 220),
        Kit.Sparkle(Palette.White, 40).At(-170, -160)).Sized(400, 600);

    /// <summary>
    /// Each line gets its own mapping and later its own view, which hides it when the pack lacks
    /// that kind.
    /// </summary>
    private static VerticalGroup contents(BuyPackMapping ui) => Kit.Column(28,
        Kit.Heading("buy_pack.description.title").Left(),
        ui.RegularStickers = content("cards", Palette.Berry),
        ui.GoldenStickers = content("star-circle", Palette.DeepGold),
        ui.GroupStickers = content("account-group", Palette.Teal));

    /// <summary>
    /// Both labels start without a text key, because ContentView composes the key from the
    /// selection.
    /// </summary>
    private static ContentMapping content(string icon, Color color) => Kit.Part<ContentMapping>(ui =>
    [
        Kit.Emblem(icon, color, 84),
        Kit.Column(4, ui.TitleText = Kit.Heading().Left(), ui.InfoText = Kit.Body().Left()).Flexible(),
    ]).Having(new HorizontalGroup { Spacing = 24, Alignment = ChildAlignment.MiddleLeft }).Hugging(false, true);

    /// <summary>
    /// Builds every state of the buying area at once: the button with the opt-in, the plain button
    /// and the reason for not buying. Their order in the column does not matter to the logic, as
    /// BuyPackView shows one at a time.
    /// </summary>
    private static VerticalGroup actions(BuyPackMapping ui)
    {
        // Two separate buttons are needed, as each sends a different signal; their price labels go
        // into one array so that a price is written to both.
        var (plain, plainPrice) = buyButton();
        var (withOptin, optinPrice) = buyButton();
        (ui.BuyPackButton, ui.BuyPackAndUpdateOptinButton, ui.BuyPackButtonPriceLabels) = (plain, withOptin, [plainPrice, optinPrice]);
        ui.OptinToggle = Kit.CheckBox(Kit.Body("buy_pack.optin"));
        // The box and its button share an owner, so they appear and vanish together.
        var withOptinHolder = Kit.Column(20, ui.OptinToggle.Hugging(false, true), withOptin).Owner;
        // The label sits inside the notice, so the notice's owner is what gets switched, icon and
        // all.
        var reason = Kit.Notice(Palette.Error, "cart-off", ui.CanNotPurchaseReasonText = Kit.Body().Left()).Owner;
        (ui.WithOptinHolders, ui.WithoutOptinHolders, ui.WithoutActionHolders) = ([withOptinHolder], [plain.Owner], [reason]);
        return Kit.Column(20, withOptinHolder, plain, reason);
    }

    /// <summary>
    /// Returns the caption label too, since the price replaces the caption.
    /// </summary>
    private static (Button Button, Label Price) buyButton()
    {
        var button = Kit.PrimaryButton(icon: "cart");
        return (button, button.CaptionLabel);
    }
}

/// <summary>
/// Builds the card with the collector points and the two rewards, and nests their mappings in
/// BuyRewardsMapping, where BuyRewardsView finds them.
/// </summary>
internal static class BuyRewardsTemplate
{
    public static BuyRewardsMapping Build() => Kit.Part<BuyRewardsMapping>(ui =>
    [
        Kit.Card(
            Kit.Row(20, Kit.Emblem("medal", Palette.Purple, 72), Kit.Heading("buy_pack.rewards.title").Left().Flexible()),
            ui.BuyProgress = progress(),
            // One above the other, so that the longest names of the rewards take two lines at most.
            Kit.Column(16,
                ui.MyTaveloReward = reward("buy_pack.rewards.mytavelo"),
                ui.MemorabiliaReward = reward("buy_pack.rewards.memorabilia"))).Hugging(false, true),
    ]).Having(new VerticalGroup { ExpandsWidth = true }).Hugging(false, true);

    private static BuyProgressMapping progress() => Kit.Part<BuyProgressMapping>(ui =>
    {
        // The bar's end is the view's own limit, so points go in unscaled: 20 of 25 fills four
        // fifths.
        var bar = Kit.ProgressBar().Tuned(it => it.Max = BuyProgressView.MaxPoints);
        ui.PointsProgressSliders = [bar];
        // The layout below reads PointsTexts[0], so the array has to be filled before the return.
        ui.PointsTexts = [Kit.Title().Tinted(Palette.Berry)];
        ui.PointsInfoText = Kit.Body().Left();
        // The holder is the label's own owner, so hiding it removes the line from the column.
        ui.PointsInfoHolder = ui.PointsInfoText.Owner;
        // Both markers take the same corner of the row; BuyProgressView shows the flag up to 20
        // points and the trophy beyond.
        ui.FirstMarkerHolder = marker("flag-variant", Palette.Purple).Owner;
        ui.FinalMarkerHolder = marker("trophy", Palette.DeepGold).Owner;
        // Each tier has an open and a done caption, of which BuyProgressView shows one once points
        // are known.
        var (stepOpen, stepDone) = (Kit.Caption("buy_pack.rewards.step_open").Left(), Kit.Caption("buy_pack.rewards.step_done").Left());
        var (maxOpen, maxDone) = (Kit.Caption("buy_pack.rewards.max_open").Left(), Kit.Caption("buy_pack.rewards.max_done").Left());
        (ui.StepPointsUnfulfilledHolders, ui.StepPointsFulfilledHolders) = ([stepOpen.Owner], [stepDone.Tinted(Palette.Green).Owner]);
        (ui.MaxPointsUnfulfilledHolders, ui.MaxPointsFulfilledHolders) = ([maxOpen.Owner], [maxDone.Tinted(Palette.Green).Owner]);
        return
        [
            Kit.Row(20,
                ui.PointsTexts[0],
                Kit.Caption("buy_pack.rewards.points").Left().Flexible(),
                ui.FirstMarkerHolder,
                ui.FinalMarkerHolder).Gathered(ChildAlignment.MiddleLeft),
            bar,
            ui.PointsInfoText,
            Kit.Column(6, stepOpen, stepDone, maxOpen, maxDone),
        ];
    }).Having(new VerticalGroup { Spacing = 16, ExpandsWidth = true }).Hugging(false, true);

    private static Shape marker(string icon, Color color) => Kit.Disc(color, 56).Holding(Kit.Icon(icon, Palette.White, 34));

    /// <summary>
    /// Both states carry the same caption key and differ in the icon, its colour and the code, so a
    /// reward keeps its name when it unlocks.
    /// </summary>
    private static BuyRewardItemMapping reward(string key) => Kit.Part<BuyRewardItemMapping>(ui =>
    {
        ui.CodeText = Kit.Heading().Left().Tinted(Palette.Green);
        ui.UnfulfilledHolder = Kit.Row(12, Kit.Icon("lock", Palette.Muted, 40), Kit.Caption(key).Left().Flexible()).Owner;
        // The code lies inside the fulfilled part and therefore cannot show while the reward is
        // locked.
        ui.FulfilledHolder = Kit.Column(6,
            Kit.Row(12, Kit.Icon("lock-open-variant", Palette.Green, 40), Kit.Caption(key).Left().Flexible()),
            ui.CodeText).Owner;
        // The plate floats, so it lies behind the two states and takes no place in the vertical
        // group.
        return [Kit.Plate(Palette.Sand, 20).Filling().Floating(), ui.UnfulfilledHolder, ui.FulfilledHolder];
    }).Having(new VerticalGroup { Padding = new(24), ExpandsWidth = true }).Hugging(false, true);
}
