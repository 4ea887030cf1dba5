/*
 * Offers a button that asks for the create popup through a signal. The button starts disabled and
 * takes clicks only once Show enables it, so the slot can be visible and still not usable.
 */
using Engine.Injection;
using Lumo.Mediation;
using Lumo.UI;

namespace Swap.Views.SwapRequests.SwapRequest;

/// <summary>A free slot, whose button offers to create a request.</summary>
public sealed class CreateView : View<CreateMapping>
{
    [Inject] public SwapRequestsSignals Signals { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        ui.CreateRequestButton.IsInteractable = false;
        UIHelper.DetectClick(ui.CreateRequestButton, Signals.ShowCreateRequestPopupSignal.Dispatch);
    }

    public void Show(bool isShown, bool isInteractable)
    {
        ui.ActiveSelf = isShown;
        ui.CreateRequestButton.IsInteractable = isInteractable;
    }
}
