/*
 * AlbumTileTemplate fills these and AlbumView drives them; the bubble is the golden button's own
 * scene object.
 */
using AlbumReward.Views.Main;
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.Main;

public sealed class AlbumMapping : ViewMapping
{
    public Label PercentageLabel;
    public Shape PercentageRing;
    public Label GoldenStickersAmountText;
    public SceneObject GoldenStickersAmountBubble;
    public Button GoldenStickersInfoButton;
    public CompletionRewardsMapping Reward;
}
