/*
 * Needs only the inherited state holder, because its panel's content is fixed.
 */
using Challenges.Views.Challenge.Status.Mediation;

namespace Challenges.Views.Challenge.Status;

public sealed class OverStateMapping : ChallengeStateSubSectionMapping;
