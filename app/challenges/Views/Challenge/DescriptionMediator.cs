/*
 * Redraws the description on each GetChallenge signal, with the challenge that Controller.Info
 * holds at that moment, which may be null.
 */
using Challenges.Controllers;
using Engine.Injection;
using Lumo.Sections;

namespace Challenges.Views.Challenge;

public sealed class DescriptionMediator : SubSectionMediator<DescriptionView>
{
    [Inject] public IChallengeController Controller { get; set; }

    protected override void Init() =>
        EarlyListeners.Register(Controller.GetChallenge, () => View.Render(Controller.Info.current_challenge));
}
