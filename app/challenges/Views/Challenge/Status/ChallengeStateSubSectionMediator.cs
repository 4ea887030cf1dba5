/*
 * Keeps one state panel in step with the current challenge. Whenever GetChallenge notifies, render
 * reads the status from the controller and lets the subclass's StatusMatches decide between
 * showing and hiding.
 */
using Challenges.Controllers;
using Challenges.Models;
using Challenges.Views.Challenge.Status.Mediation;
using Engine.Injection;
using Lumo.Sections;

namespace Challenges.Views.Challenge.Status;

/// <summary>Shows its panel with the status when the state matches, and hides it otherwise.</summary>
public abstract class ChallengeStateSubSectionMediator<TView, TMapping> : SubSectionMediator<TView>
    where TView : ChallengeStateSubSectionView<TMapping>
    where TMapping : ChallengeStateSubSectionMapping
{
    [Inject] public IChallengeController Controller { get; set; }

    /// <summary>
    /// Called only with a status that is not null.
    /// </summary>
    protected abstract bool StatusMatches(ChallengeStatus status);

    protected override void Init()
    {
        EarlyListeners.Register(Controller.GetChallenge, render);
        View.Hide();
    }

    private void render()
    {
        // A missing challenge and a missing status both end in the else branch and hide the panel.
        if (Controller.Info.current_challenge?.status is { } status && StatusMatches(status))
        {
            View.Render(status);
        }
        else
        {
            View.Hide();
        }
    }
}
