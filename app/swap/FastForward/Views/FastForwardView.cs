/*
 * Turns a press into Play(true) and a release into Play(false) on the presenter. The button starts
 * unusable, until SetInteractability(true) is called.
 */
using Engine.Injection;
using FastForward.Presenters;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.UI;

namespace FastForward.Views;

/// <summary>The button that runs the game fast while it is held.</summary>
public sealed class FastForwardView : View<FastForwardMapping>
{
    [Inject] public IFastForwardPresenter FastForward { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        UIHelper.DetectPress(ui.Button, onPress);
        SetInteractability(false);
    }

    public void SetInteractability(bool isInteractable) => ui.Dialog.Interactable = isInteractable;

    public void Stop() => FastForward.Play(false);

    public IQueueable BuildIn(float duration) => CanvasGroupTransitions.Fade.In(ui.Dialog, duration);

    public IQueueable BuildOut(float duration) => CanvasGroupTransitions.Fade.Out(ui.Dialog, duration);

    public void Hide() => ui.ActiveSelf = false;

    protected override void OnDestroyed()
    {
        // A view destroyed during a press may get no release, which would leave the clock fast.
        Stop();
        base.OnDestroyed();
    }

    private void onPress(bool play)
    {
        // Only a press is refused; a release passes even if the control was switched off while
        // held.
        if (play && !ui.Dialog.Interactable)
        {
            return;
        }

        FastForward.Play(play);
    }
}
