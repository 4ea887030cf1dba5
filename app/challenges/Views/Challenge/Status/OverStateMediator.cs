/*
 * Ties the over panel to IsOver; the base mediator does the showing and hiding.
 */
using Challenges.Models;

namespace Challenges.Views.Challenge.Status;

public sealed class OverStateMediator : ChallengeStateSubSectionMediator<OverStateView, OverStateMapping>
{
    protected override bool StatusMatches(ChallengeStatus status) => status.IsOver;
}
