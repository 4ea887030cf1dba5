/*
 * Holds the scene parts of the description, including the nested mappings to which DescriptionView
 * adds its rules and countdown views.
 */
using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Challenge;

public sealed class DescriptionMapping : ViewMapping
{
    public Label NameText;
    public Label DescriptionText;
    public Label RewardText;
    public SceneObject RewardHolder;
    public RulesMapping Rules;
    public CountdownMapping Countdown;
}
