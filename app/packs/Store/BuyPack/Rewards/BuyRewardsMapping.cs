/*
 * Holds the scene objects of the rewards card in three nested mappings, one for the whole, one for
 * the points and one for a single reward. BuyRewardsTemplate fills them, and each is served by its
 * own view.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.BuyPack.Rewards;

public sealed class BuyRewardsMapping : ViewMapping
{
    public BuyProgressMapping BuyProgress;
    public BuyRewardItemMapping MyTaveloReward;
    public BuyRewardItemMapping MemorabiliaReward;
}

public sealed class BuyProgressMapping : ViewMapping
{
    public Label[] PointsTexts;
    public Label PointsInfoText;
    public SceneObject PointsInfoHolder;
    /// <summary>
    /// Each tier has an opposing pair of lists, never both active.
    /// </summary>
    public SceneObject[] StepPointsUnfulfilledHolders;
    public SceneObject[] StepPointsFulfilledHolders;
    public SceneObject[] MaxPointsUnfulfilledHolders;
    public SceneObject[] MaxPointsFulfilledHolders;
    public SceneObject FirstMarkerHolder;
    public SceneObject FinalMarkerHolder;
    public Slider[] PointsProgressSliders;
}

public sealed class BuyRewardItemMapping : ViewMapping
{
    public SceneObject UnfulfilledHolder;
    public SceneObject FulfilledHolder;
    public Label CodeText;
}
