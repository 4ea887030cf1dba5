/*
 * Ties the ready panel to IsReady; the base mediator does the showing and hiding.
 */
using Challenges.Models;

namespace Challenges.Views.Challenge.Status;

public sealed class ReadyStateMediator : ChallengeStateSubSectionMediator<ReadyStateView, ReadyStateMapping>
{
    protected override bool StatusMatches(ChallengeStatus status) => status.IsReady;
}
