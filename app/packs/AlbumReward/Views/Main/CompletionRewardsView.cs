using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;

namespace AlbumReward.Views.Main;

/// <summary>The button on a complete album that leads to its rewards.</summary>
public sealed class CompletionRewardsView : SubSectionView<CompletionRewardsMapping>
{
    public Signal GetRewardsSignal { get; } = new();

    public override void Init()
    {
        Render(isShown: false);
        UIHelper.DetectPressDown(ui.GetRewardsButton, GetRewardsSignal.Dispatch);
    }

    public void Render(bool isShown) => Owner.IsActive = isShown;
}
