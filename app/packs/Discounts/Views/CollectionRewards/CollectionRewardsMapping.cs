/*
 * Holds the scene references that the template fills in and the views read. The eight item fields
 * form four pairs, each a tier and the reward it brings, and each item carries one holder for its
 * locked state and one for its unlocked state.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.CollectionRewards;

public sealed class CollectionRewardsMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button CloseButton;
    public Button PlayRecapAnimationButton;
    public CollectionRewardItemMapping CompleteRegularAlbumTier;
    public CollectionRewardItemMapping RecapAnimationReward;
    public CollectionRewardItemMapping CompleteGoldenAlbumTier;
    public CollectionRewardItemMapping MemorabiliaAlbumDiscount100Reward;
    public CollectionRewardItemMapping Purchase25PremiumPacksTier;
    public CollectionRewardItemMapping MemorabiliaAlbumDiscount50Reward;
    public CollectionRewardItemMapping Purchase20PremiumPacksTier;
    public CollectionRewardItemMapping MyTaveloDiscountReward;
}

public sealed class CollectionRewardItemMapping : ViewMapping
{
    public SceneObject UnfulfilledHolder;
    public SceneObject FulfilledHolder;
    /// <summary>
    /// Null for an item built without a code, such as a tier or the recap reward.
    /// </summary>
    public Label? CodeText;
}
