/*
 * Opens the popup when ShowCreateRequestPopupSignal is dispatched, as a free slot's button does;
 * closing is left to the view.
 */
using Engine.Injection;
using Lumo.Sections;

namespace Swap.Views.SwapRequests.CreateRequestPopup;

public sealed class CreateRequestPopupMediator : SubSectionMediator<CreateRequestPopupView>
{
    [Inject] public SwapRequestsSignals Signals { get; set; }

    protected override void Init() => Listeners.Register(Signals.ShowCreateRequestPopupSignal, View.Show);
}
