/*
 * Holds the button that InfoView shows only when there is a tip.
 */
using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Challenge.Rule.Info;

public sealed class InfoMapping : ViewMapping
{
    public Button InfoButton;
}
