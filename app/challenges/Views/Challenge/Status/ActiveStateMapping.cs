/*
 * Adds the hint part to the state holder of the base mapping.
 */
using Challenges.Views.Challenge.Status.Mediation;

namespace Challenges.Views.Challenge.Status;

public sealed class ActiveStateMapping : ChallengeStateSubSectionMapping
{
    public HintMapping Hint;
}
