/*
 * Holds the parts of one task line: its text with two colors, three marks that RuleView switches,
 * and the nested progress and tip parts.
 */
using Challenges.Views.Challenge.Rule.Info;
using Challenges.Views.Challenge.Rule.Progress;
using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Challenge.Rule;

public sealed class RuleMapping : ViewMapping
{
    public Label Description;
    public Color TextColorNotCompleted;
    public Color TextColorCompleted;
    public SceneObject NotRunning;
    public SceneObject NotCompleted;
    public SceneObject Completed;
    public ProgressMapping Progress;
    public InfoMapping Info;
}
