/*
 * Holds the scene objects of the premium pack dialog, which BuyPackTemplate assigns and
 * BuyPackView reads and changes.
 */
using Engine;
using Lumo.Mediation;
using Scenes.Dashboard.Views.BuyPack.Content;
using Scenes.Dashboard.Views.BuyPack.Rewards;

namespace Scenes.Dashboard.Views.BuyPack;

public sealed class BuyPackMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button CloseButton;
    public Button BuyPackButton;
    public Button BuyPackAndUpdateOptinButton;
    /// <summary>
    /// One label for each of the two buy buttons; both show the same price.
    /// </summary>
    public Label[] BuyPackButtonPriceLabels;
    public Label CanNotPurchaseReasonText;
    /// <summary>
    /// BuyPackView keeps exactly one of these three groups active.
    /// </summary>
    public SceneObject[] WithoutActionHolders;
    public SceneObject[] WithOptinHolders;
    public SceneObject[] WithoutOptinHolders;
    public Toggle OptinToggle;
    public ContentMapping RegularStickers;
    public ContentMapping GoldenStickers;
    public ContentMapping GroupStickers;
    public BuyRewardsMapping BuyRewards;
}
