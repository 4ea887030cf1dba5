/*
 * Builds the collection rewards dialog and fills its mapping on the way. Each row comes from tier,
 * which sets a requirement beside its reward, and both of these come from item. The assignments
 * inside the argument lists store a part in the mapping and place it in the dialog in one step.
 */
using Engine;
using Theming;

namespace Scenes.Dashboard.Views.CollectionRewards;

internal static class CollectionRewardsTemplate
{
    private const float Width = 1700;
    /// <summary>
    /// Entries have this height with or without a code line, so the two in a row match.
    /// </summary>
    private const float ItemHeight = 164;

    /// <summary>
    /// Each part that CollectionRewardsView.Init reads has to be assigned in this expression. The
    /// captions of Purchase25PremiumPacksTier and Purchase20PremiumPacksTier come from keys that
    /// speak of points.
    /// </summary>
    [ResourcePath("Scenes/Dashboard/Section - CollectionRewards")]
    public static SceneObject Build() => Kit.Section<CollectionRewardsMapping>(ui =>
    [
        ui.Dialog = Kit.Dialog("collection_rewards.title",
            Kit.Body("collection_rewards.info"),
            tier(ui.CompleteRegularAlbumTier = item("book-open-page-variant", Palette.Berry, "collection_rewards.tier.album"),
                ui.RecapAnimationReward = item("movie-open-star", Palette.Purple, "collection_rewards.reward.recap",
                    ui.PlayRecapAnimationButton = Kit.RoundButton("play", diameter: 76))),
            tier(ui.CompleteGoldenAlbumTier = item("star-circle", Palette.DeepGold, "collection_rewards.tier.golden_album"),
                ui.MemorabiliaAlbumDiscount100Reward = discount("collection_rewards.reward.memorabilia_100")),
            tier(ui.Purchase25PremiumPacksTier = item("medal", Palette.Teal, "collection_rewards.tier.points_25"),
                ui.MemorabiliaAlbumDiscount50Reward = discount("collection_rewards.reward.memorabilia_50")),
            tier(ui.Purchase20PremiumPacksTier = item("medal-outline", Palette.Teal, "collection_rewards.tier.points_20"),
                ui.MyTaveloDiscountReward = item("shopping", Palette.Green, "collection_rewards.reward.mytavelo", code: true)),
            ui.CloseButton = Kit.CloseButton()).Wide(Width),
    ]);

    /// <summary>
    /// The two entries are flexible and the arrow is not, so the entries share the width that the
    /// arrow and the gaps leave.
    /// </summary>
    private static HorizontalGroup tier(CollectionRewardItemMapping requirement, CollectionRewardItemMapping reward) => Kit.Row(24,
        requirement.Flexible(), Kit.Icon("arrow-right-bold", Palette.Muted, 56), reward.Flexible()).Gathered(ChildAlignment.MiddleLeft);

    /// <summary>
    /// Gives both memorabilia rewards the same icon and colour, and a code line.
    /// </summary>
    private static CollectionRewardItemMapping discount(string key) => item("ticket-percent", Palette.Green, key, code: true);

    /// <summary>
    /// An entry is an emblem, a column of title, state and code, and an action at the end. The code
    /// flag decides whether there is a label for RenderCode to fill; action and label are null for
    /// an entry that lacks them.
    /// </summary>
    private static CollectionRewardItemMapping item(string icon, Color color, string key, Button? action = null, bool code = false) =>
        Kit.Part<CollectionRewardItemMapping>(ui =>
        {
            ui.CodeText = code ? Kit.Heading().Left().OneLine().Tinted(Palette.Green) : null;
            // This holder and the next share one box of height 40, so the entry keeps its layout
            // when one takes the other's place.
            ui.UnfulfilledHolder = Kit.Row(10, Kit.Icon("lock", Palette.Muted, 36), Kit.Caption("collection_rewards.locked").Left())
                .Gathered(ChildAlignment.MiddleLeft).Filling().Owner;
            ui.FulfilledHolder = Kit.Row(10, Kit.Icon("check-circle", Palette.Green, 36), Kit.Caption("collection_rewards.unlocked").Left()
                .Tinted(Palette.Green)).Gathered(ChildAlignment.MiddleLeft).Filling().Owner;
            return
            [
                Kit.Plate(Palette.White, 24).Filling().Floating().Tuned(it => it.Stroke = new(Palette.Sand, 3)),
                Kit.Emblem(icon, color, 96),
                Kit.Column(6, title(key), Kit.Box(ui.UnfulfilledHolder, ui.FulfilledHolder).Tall(40), ui.CodeText).Flexible(),
                action,
            ];
        }).Having(new HorizontalGroup { Spacing = 24, Padding = new(24, 16), Alignment = ChildAlignment.MiddleLeft }).Tall(ItemHeight);

    // A long name takes two lines, a little smaller than a heading, rather than shrink on one.
    private static Label title(string key) => Kit.Heading(key).Left().Tuned(it => (it.FontSize, it.LineHeight) = (38, 1.05f));
}
