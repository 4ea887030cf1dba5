using Challenges.Controllers;
using Engine.Injection;
using Lumo.Sections;

namespace Challenges.Views.Main;

public sealed class BubbleMediator : SubSectionMediator<BubbleView>
{
    [Inject] public IChallengeSummaryController ChallengeSummaryController { get; set; }

    protected override void Init() => EarlyListeners.Register(ChallengeSummaryController.GetChallengeSummary, update);

    // Asked again at every return to the desk, so the bubble follows what was seen in between.
    protected override void Activate() => ChallengeSummaryController.RequestSummary();

    private void update()
    {
        if (ChallengeSummaryController.Info.has_new_challenge)
        {
            View.Show();
        }
        else
        {
            View.Hide();
        }
    }
}
