/*
 * Holds the progress label and the two colors that ProgressView chooses between.
 */
using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Challenge.Rule.Progress;

public sealed class ProgressMapping : ViewMapping
{
    public Label ProgressLabel;
    public Color TextColorNotCompleted;
    public Color TextColorCompleted;
}
