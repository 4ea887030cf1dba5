/*
 * Adds one holder for a fulfilled challenge and one for an unfulfilled one.
 */
using Challenges.Views.Challenge.Status.Mediation;
using Engine;

namespace Challenges.Views.Challenge.Status;

public sealed class FinishedStateMapping : ChallengeStateSubSectionMapping
{
    public SceneObject CompletedHolder;
    public SceneObject NotCompletedHolder;
}
