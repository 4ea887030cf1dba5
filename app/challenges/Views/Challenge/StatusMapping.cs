/*
 * Holds the parts of the four state panels, to which StatusView attaches one view each.
 */
using Challenges.Views.Challenge.Status;
using Lumo.Mediation;

namespace Challenges.Views.Challenge;

public sealed class StatusMapping : ViewMapping
{
    public ActiveStateMapping Active;
    public FinishedStateMapping Finished;
    public OverStateMapping Over;
    public ReadyStateMapping Ready;
}
