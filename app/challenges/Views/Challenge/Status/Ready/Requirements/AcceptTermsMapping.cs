/*
 * Holds the opt-in toggle and the button that opens the terms.
 */
using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Challenge.Status.Ready.Requirements;

public sealed class AcceptTermsMapping : ViewMapping
{
    public Toggle AcceptTermsOptin;
    public Button ShowTermsButton;
}
