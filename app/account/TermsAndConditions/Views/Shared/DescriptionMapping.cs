/*
 * Pairs a label with the component that reports clicks on its links.
 */
using Engine;
using Lumo.Mediation;
using Lumo.UI;

namespace TermsAndConditions.Views.Shared;

public sealed class DescriptionMapping : ViewMapping
{
    public Label Label;
    public LinkedText LinkedText;
}
