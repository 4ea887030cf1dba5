/*
 * Inherits its whole behaviour, since the panel is just shown or hidden.
 */
namespace Challenges.Views.Challenge.Status;

public sealed class OverStateView : ChallengeStateSubSectionView<OverStateMapping>;
