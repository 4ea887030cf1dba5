using Challenges.Views.Challenge;
using Engine;
using Lumo.Mediation;

namespace Challenges.Views;

public sealed class ChallengeMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button ShareButton;
    public Button PreviousButton;
    public Button NextButton;
    public Button CloseButton;
    public StatusMapping State;
    public DescriptionMapping Description;
    public ChallengesCounterMapping Counter;

    /// <summary>The view attaches the prize's sub-section, which needs the section's mediator to be there first.</summary>
    public PrizeMapping Prize;

    /// <summary>Stands in for the challenge while there is none to show.</summary>
    public SceneObject Frame;
}
