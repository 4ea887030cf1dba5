/*
 * Passes the current challenge's prize to PrizeView whenever the controller's GetChallenge
 * notifies; without a current challenge the view keeps what it last showed.
 */
using Challenges.Controllers;
using Engine.Injection;
using Lumo.Sections;

namespace Challenges.Views.Challenge;

public sealed class PrizeMediator : SubSectionMediator<PrizeView>
{
    [Inject] public IChallengeController Controller { get; set; }

    protected override void Init() => EarlyListeners.Register(Controller.GetChallenge, render);

    private void render()
    {
        if (Controller.Info.current_challenge is { } challenge)
        {
            View.Render(challenge.prize);
        }
    }
}
