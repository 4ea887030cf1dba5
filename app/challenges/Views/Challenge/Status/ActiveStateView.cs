/*
 * Attaches HintView during set-up; the inherited Render only shows the panel.
 */
namespace Challenges.Views.Challenge.Status;

public sealed class ActiveStateView : ChallengeStateSubSectionView<ActiveStateMapping>
{
    protected override void SetUp() => ui.Hint.AddView<HintView>();
}
