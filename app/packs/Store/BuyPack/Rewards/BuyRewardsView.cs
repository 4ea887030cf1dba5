/*
 * Passes points and discounts on to three child views, one for the progress and one for each
 * reward. Init creates them and so must come before either Render method.
 */
using Lumo.Sections;

namespace Scenes.Dashboard.Views.BuyPack.Rewards;

public sealed class BuyRewardsView : SubSectionView<BuyRewardsMapping>
{
    private BuyProgressView _progress;
    private BuyRewardItemView _rewardMyTaveloView;
    private BuyRewardItemView _rewardMemorabiliaView;

    public override void Init()
    {
        _progress = ui.BuyProgress.AddView<BuyProgressView>();
        // Both rewards use the same view class, told apart only by their mapping.
        _rewardMyTaveloView = ui.MyTaveloReward.AddView<BuyRewardItemView>();
        _rewardMemorabiliaView = ui.MemorabiliaReward.AddView<BuyRewardItemView>();
    }

    public void RenderProgress(long points) => _progress.Render(points);

    public void RenderDiscounts(bool myTaveloFulfilled, string? myTaveloCode, bool memorabiliaFulfilled, string? memorabiliaCode)
    {
        _rewardMyTaveloView.Render(myTaveloFulfilled, myTaveloCode);
        _rewardMemorabiliaView.Render(memorabiliaFulfilled, memorabiliaCode);
    }
}
