using Challenges.Models;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.UI;

namespace Challenges.Views.Challenge.Status.Ready.Requirements;

/// <summary>The opt-in to the challenge's terms, and the way to read them.</summary>
public sealed class AcceptTermsView : View<AcceptTermsMapping>
{
    [Inject] public ChallengeSignals Signals { get; set; }

    // Setting the toggle to the server's value counts as a change like the user's, so it is sent back; the server takes a
    // repeat of what it knows as nothing new.
    // Without terms the whole part steps out of the column, so no empty band is left above the participate button.
    public void Render(ChallengeStatus.Requirements.AcceptTerms? terms)
    {
        ui.Owner.IsActive = terms is not null;
        if (terms is not null)
        {
            ui.AcceptTermsOptin.IsOn = terms.fulfilled;
        }
    }

    [PostConstruct]
    private void init()
    {
        UIHelper.DetectClick(ui.ShowTermsButton, Signals.OpenTerms.Dispatch);
        ui.AcceptTermsOptin.ValueChanged += Signals.ToggleTermsOptin.Dispatch;
        ui.Owner.IsActive = false;
        ui.AcceptTermsOptin.SetSilently(false);
    }
}
