/*
 * Shows the ready panel with the participate button and the terms.
 */
using Challenges.Models;
using Challenges.Views.Challenge.Status.Ready;

namespace Challenges.Views.Challenge.Status;

public sealed class ReadyStateView : ChallengeStateSubSectionView<ReadyStateMapping>
{
    private RequirementsView _requirements;

    public override void Render(ChallengeStatus status)
    {
        // Comes before the base call, so the panel does not turn visible with the requirements of
        // an earlier status.
        _requirements.Render(status.requirements);
        base.Render(status);
    }

    protected override void SetUp() => _requirements = ui.Requirements.AddView<RequirementsView>();
}
