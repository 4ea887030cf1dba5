/*
 * Adds the requirements part to the state holder that the ready panel inherits.
 */
using Challenges.Views.Challenge.Status.Mediation;
using Challenges.Views.Challenge.Status.Ready;

namespace Challenges.Views.Challenge.Status;

public sealed class ReadyStateMapping : ChallengeStateSubSectionMapping
{
    public RequirementsMapping Requirements;
}
