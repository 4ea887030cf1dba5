/*
 * Spreads the user's requests over a fixed row of slots and limits the slots for guests. Init
 * attaches the slot views and the popup view and forwards clicks to the shared signals.
 * SwapRequestsMediator calls Render after each load; it fills the slots in order and then lets the
 * guest state override them.
 */
using Engine.Injection;
using Lumo.Collections;
using Lumo.UI;
using Scenes.Dashboard.Views;
using Swap.Models;
using Swap.Views.SwapRequests.CreateRequestPopup;

namespace Swap.Views.SwapRequests;

/// <summary>The user's standing requests in a fixed number of slots.</summary>
public sealed class SwapRequestsView : RisingDialogView<SwapRequestsMapping>
{
    /// <summary>
    /// In the order of ui.Requests and filled once in Init, which must therefore run before Render.
    /// </summary>
    private readonly List<RequestView> _slots = [];

    [Inject] public SwapRequestsSignals Signals { get; set; }

    /// <summary>
    /// Written and read by SwapRequestsMediator; rendering doesn't depend on it.
    /// </summary>
    public bool UserIsInCollectorsTeam { get; set; }

    public override void Init()
    {
        base.Init();
        CloseSignal.AddListener(Signals.CloseSignal.Dispatch);
        foreach (var button in ui.CompleteAccountButtons)
        {
            UIHelper.DetectClick(button, Signals.CompleteAccountSignal.Dispatch);
        }

        foreach (var slot in ui.Requests)
        {
            _slots.Add(slot.AddView<RequestView>());
        }

        ui.CreateRequestPopup.AddView<CreateRequestPopupView>();
        ui.GuestLimitInfoOverlay.IsActive = ui.GuestLimitReachedOverlay.IsActive = false;
    }

    public void Render(List<Models.SwapRequest> requests, string state)
    {
        // With one request and three slots, slot 0 shows the request and slots 1 and 2 offer to
        // create one.
        for (var i = 0; i < _slots.Count; i++)
        {
            if (i < requests.Count)
            {
                _slots[i].RenderActive(requests[i]);
            }
            else
            {
                _slots[i].RenderCreate();
            }
        }

        ui.GuestLimitInfoOverlay.IsActive = state == SwapRequestControllerInfo.GuestSingleRequest;
        ui.GuestLimitReachedOverlay.IsActive = state == SwapRequestControllerInfo.GuestNoRequest;
        // Overrides what the loop put in the first slot, leaving a create button that can't be
        // clicked.
        if (state == SwapRequestControllerInfo.GuestNoRequest)
        {
            _slots[0].RenderCreateNonInteractable();
        }

        // Either guest state locks the slots from index 1 on, even those the loop just filled, so
        // this has to come after it.
        if (state is SwapRequestControllerInfo.GuestSingleRequest or SwapRequestControllerInfo.GuestNoRequest)
        {
            for (var i = 1; i < _slots.Count; i++)
            {
                _slots[i].RenderEmpty();
            }
        }
    }
}
