/*
 * Holds the scroller, the parent of the task lines and their template.
 */
using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Challenge;

public sealed class RulesMapping : ViewMapping
{
    public ScrollView RulesScrollRect;
    public SceneObject RulesHolder;
    public Template RuleTemplate;
}
