/*
 * Switches a panel's state holder on and off, and sets the flag only when it has to change.
 */
using Challenges.Models;
using Challenges.Views.Challenge.Status.Mediation;
using Lumo.Sections;

namespace Challenges.Views.Challenge.Status;

/// <summary>A panel that is shown only while the challenge is in its state.</summary>
public abstract class ChallengeStateSubSectionView<TMapping> : SubSectionView<TMapping>
    where TMapping : ChallengeStateSubSectionMapping
{
    public override void Init()
    {
        SetUp();
        Hide();
    }

    /// <summary>
    /// An override must call this one, because it is what makes the panel visible.
    /// </summary>
    public virtual void Render(ChallengeStatus status)
    {
        if (!ui.StateHolder.IsActive)
        {
            ui.StateHolder.IsActive = true;
        }
    }

    public void Hide()
    {
        if (ui.StateHolder.IsActive)
        {
            ui.StateHolder.IsActive = false;
        }
    }

    /// <summary>
    /// The place to attach nested views: Init calls it before any hiding.
    /// </summary>
    protected virtual void SetUp()
    {
    }
}
