/*
 * Feeds the collection rewards section from two sources, the user's own info and the discount
 * summary. A change in either runs render, which redraws all four pairs from the current state, so
 * it does not matter which answer arrives first. Prepare asks the server for a fresh summary.
 */
using Controllers;
using Discounts.Controllers;
using Discounts.Models;
using Engine.Injection;
using Lumo.Sections;

namespace Scenes.Dashboard.Views.CollectionRewards;

public sealed class CollectionRewardsMediator : SectionMediator<CollectionRewardsView>
{
    private const long CompletePercentage = 100;

    [Inject] public IOwnUserInfoController OwnUserInfoController { get; set; }
    [Inject] public ISummaryController SummaryController { get; set; }

    protected override void Init(object? data)
    {
        EarlyListeners.Register(OwnUserInfoController.OwnUserInfoUpdated, render).Register(SummaryController.SummaryChanged, render);
        Listeners.Register(View.CloseSignal, Switcher.Back).Register(View.PlayRecapAnimationSignal, () => { });
    }

    protected override void Prepare() => SummaryController.Refresh();

    private void render()
    {
        // Exactly 100 counts as complete; at 99 the regular album tier and the recap reward both
        // stay locked.
        var albumCompleted = OwnUserInfoController.OwnUserInfo.album_completion_perc == CompletePercentage;
        var summary = SummaryController.Info;
        // The other three pairs take their state from the server's discounts and count nothing
        // here: an unlocked memorabilia_tier2 marks both the golden album tier and its reward as
        // reached.
        var golden = summary.FindDiscount(DiscountType.MemorabiliaTier2);
        var memorabilia = summary.FindDiscount(DiscountType.MemorabiliaTier1);
        var shop = summary.PublisherShopDiscount;

        View.CompleteRegularAlbumTier.Render(albumCompleted);
        View.RecapAnimationReward.Render(albumCompleted);
        renderPair(View.CompleteGoldenAlbumTier, View.MemorabiliaAlbumDiscount100Reward, golden);
        renderPair(View.Purchase25PremiumPacksTier, View.MemorabiliaAlbumDiscount50Reward, memorabilia);
        renderPair(View.Purchase20PremiumPacksTier, View.MyTaveloDiscountReward, shop);
    }

    // A missing discount is not unlocked and has no code; a locked one shows its code all the same.
    private static void renderPair(CollectionRewardItemView tier, CollectionRewardItemView reward, DiscountInfo? discount)
    {
        var unlocked = discount?.unlocked ?? false;
        tier.Render(unlocked);
        reward.Render(unlocked);
        reward.RenderCode(discount?.code ?? "");
    }
}
