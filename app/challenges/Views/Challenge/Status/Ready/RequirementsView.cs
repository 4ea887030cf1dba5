using Challenges.Models;
using Challenges.Views.Challenge.Status.Ready.Requirements;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.UI;

namespace Challenges.Views.Challenge.Status.Ready;

/// <summary>The participate button, usable when the server lets the user take part, and the terms.</summary>
public sealed class RequirementsView : View<RequirementsMapping>
{
    private AcceptTermsView _terms;

    [Inject] public ChallengeSignals Signals { get; set; }

    // The user's level is not shown: the server's verdict decides.
    public void Render(ChallengeStatus.Requirements? requirements)
    {
        ui.ParticipateButton.IsInteractable = requirements is { user_can_participate: true };
        _terms.Render(requirements?.accept_terms);
    }

    [PostConstruct]
    private void init()
    {
        _terms = ui.Terms.AddView<AcceptTermsView>();
        UIHelper.DetectClick(ui.ParticipateButton, Signals.Participate.Dispatch);
        ui.ParticipateButton.IsInteractable = false;
    }
}
