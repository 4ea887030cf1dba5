/*
 * Holds the terms part and the participate button, both of which RequirementsView sets from the
 * requirements.
 */
using Challenges.Views.Challenge.Status.Ready.Requirements;
using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Challenge.Status.Ready;

public sealed class RequirementsMapping : ViewMapping
{
    public AcceptTermsMapping Terms;
    public Button ParticipateButton;
}
