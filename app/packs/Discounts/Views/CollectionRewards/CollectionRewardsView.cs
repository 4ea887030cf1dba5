/*
 * Presents the collection rewards section: it turns button clicks into signals and gives each
 * mapped entry its own item view. Init has to run before anything is rendered, because the item
 * properties are null until then. The mediator renders those properties directly and listens to
 * the signals.
 */
using System.Numerics;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;

namespace Scenes.Dashboard.Views.CollectionRewards;

/// <summary>What completing the album and collecting points bring, tier by tier.</summary>
public sealed class CollectionRewardsView : SectionView<CollectionRewardsMapping>
{
    private const float MoveSeconds = 0.3f;

    /// <summary>
    /// The mediator answers this by switching back from the section.
    /// </summary>
    public Signal CloseSignal { get; } = new();
    public Signal PlayRecapAnimationSignal { get; } = new();

    /// <summary>
    /// The item properties come in pairs, a tier followed by its reward, and the mediator gives
    /// both halves of a pair the same state.
    /// </summary>
    public CollectionRewardItemView CompleteRegularAlbumTier { get; private set; }
    public CollectionRewardItemView RecapAnimationReward { get; private set; }
    public CollectionRewardItemView CompleteGoldenAlbumTier { get; private set; }
    public CollectionRewardItemView MemorabiliaAlbumDiscount100Reward { get; private set; }
    public CollectionRewardItemView Purchase25PremiumPacksTier { get; private set; }
    public CollectionRewardItemView MemorabiliaAlbumDiscount50Reward { get; private set; }
    public CollectionRewardItemView Purchase20PremiumPacksTier { get; private set; }
    public CollectionRewardItemView MyTaveloDiscountReward { get; private set; }

    public override void Init()
    {
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
        UIHelper.DetectClick(ui.PlayRecapAnimationButton, PlayRecapAnimationSignal.Dispatch);
        // AddView puts an item view on the mapped entry, and the property keeps it for the
        // mediator. A new entry needs such a line too, or rendering it would meet null.
        CompleteRegularAlbumTier = ui.CompleteRegularAlbumTier.AddView<CollectionRewardItemView>();
        RecapAnimationReward = ui.RecapAnimationReward.AddView<CollectionRewardItemView>();
        CompleteGoldenAlbumTier = ui.CompleteGoldenAlbumTier.AddView<CollectionRewardItemView>();
        MemorabiliaAlbumDiscount100Reward = ui.MemorabiliaAlbumDiscount100Reward.AddView<CollectionRewardItemView>();
        Purchase25PremiumPacksTier = ui.Purchase25PremiumPacksTier.AddView<CollectionRewardItemView>();
        MemorabiliaAlbumDiscount50Reward = ui.MemorabiliaAlbumDiscount50Reward.AddView<CollectionRewardItemView>();
        Purchase20PremiumPacksTier = ui.Purchase20PremiumPacksTier.AddView<CollectionRewardItemView>();
        MyTaveloDiscountReward = ui.MyTaveloDiscountReward.AddView<CollectionRewardItemView>();
    }

    /// <summary>
    /// Uses the same vector and time as the way out, so that the dialog enters and leaves alike;
    /// change the two together.
    /// </summary>
    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, MoveSeconds);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, MoveSeconds);
}
