/*
 * Asks for the discount summary when the section is prepared and redraws points and rewards each
 * time the summary changes.
 */
using Discounts.Controllers;
using Discounts.Models;
using Engine.Injection;
using Lumo.Sections;

namespace Scenes.Dashboard.Views.BuyPack.Rewards;

public sealed class BuyRewardsMediator : SubSectionMediator<BuyRewardsView>
{
    [Inject] public ISummaryController DiscountsSummaryController { get; set; }

    protected override void Init() => EarlyListeners.Register(DiscountsSummaryController.SummaryChanged, render);

    /// <summary>
    /// Draws nothing itself; render runs when SummaryChanged is dispatched.
    /// </summary>
    protected override void Prepare() => DiscountsSummaryController.Refresh();

    private void render()
    {
        var summary = DiscountsSummaryController.Info;
        View.RenderProgress(summary.current_collector_points);
        var shop = summary.PublisherShopDiscount;
        var memorabilia = summary.FindDiscount(DiscountType.MemorabiliaTier1);
        // A discount missing from the summary is shown as locked, with an empty code.
        View.RenderDiscounts(shop?.unlocked ?? false, shop?.code ?? "", memorabilia?.unlocked ?? false, memorabilia?.code ?? "");
    }
}
