/*
 * Ties the finished panel to IsFinished; whether the challenge was fulfilled is the view's
 * concern.
 */
using Challenges.Models;

namespace Challenges.Views.Challenge.Status;

public sealed class FinishedStateMediator : ChallengeStateSubSectionMediator<FinishedStateView, FinishedStateMapping>
{
    protected override bool StatusMatches(ChallengeStatus status) => status.IsFinished;
}
