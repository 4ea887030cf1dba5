/*
 * Ties the active panel to IsActive; the base mediator does the showing and hiding.
 */
using Challenges.Models;

namespace Challenges.Views.Challenge.Status;

public sealed class ActiveStateMediator : ChallengeStateSubSectionMediator<ActiveStateView, ActiveStateMapping>
{
    protected override bool StatusMatches(ChallengeStatus status) => status.IsActive;
}
