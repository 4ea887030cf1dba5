/*
 * Carries clicks from the screen, its slots and its popup to the mediators, so the views need no
 * reference to them.
 */
using Lumo.Signals;

namespace Swap.Views.SwapRequests;

public sealed class SwapRequestsSignals
{
    public Signal CloseSignal { get; } = new();
    public Signal CompleteAccountSignal { get; } = new();
    public Signal ShowCreateRequestPopupSignal { get; } = new();
    public Signal<Models.SwapRequest> EditOrCreateRequestSignal { get; } = new();
    public Signal<Models.SwapRequest> DeleteRequestSignal { get; } = new();
    public Signal<Models.SwapRequest> ShareRequestSignal { get; } = new();
}
