/*
 * Shows the finished panel with one of two notes; both follow IsFulfilled, so they are never on
 * together.
 */
using Challenges.Models;

namespace Challenges.Views.Challenge.Status;

public sealed class FinishedStateView : ChallengeStateSubSectionView<FinishedStateMapping>
{
    public override void Render(ChallengeStatus status)
    {
        base.Render(status);
        ui.CompletedHolder.IsActive = status.IsFulfilled;
        ui.NotCompletedHolder.IsActive = !status.IsFulfilled;
    }
}
