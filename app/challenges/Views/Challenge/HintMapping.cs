/*
 * Holds the single label that HintView writes the activation hint into.
 */
using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Challenge;

public sealed class HintMapping : ViewMapping
{
    public Label Hint;
}
