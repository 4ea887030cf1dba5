using Challenges.Views.Challenge.Status;
using Lumo.Sections;

namespace Challenges.Views.Challenge;

/// <summary>The panel of the challenge's state: at most one of four.</summary>
public sealed class StatusView : SubSectionView<StatusMapping>
{
    public override void Init()
    {
        ui.Active.AddView<ActiveStateView>();
        ui.Finished.AddView<FinishedStateView>();
        ui.Over.AddView<OverStateView>();
        ui.Ready.AddView<ReadyStateView>();
    }
}
