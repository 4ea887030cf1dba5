/*
 * Holds the controls of the requests screen, assigned by SwapRequestsTemplate and used by
 * SwapRequestsView, with one Requests entry per slot.
 */
using Engine;
using Scenes.Dashboard.Views;
using Swap.Views.SwapRequests.CreateRequestPopup;

namespace Swap.Views.SwapRequests;

public sealed class SwapRequestsMapping : RisingDialogMapping
{
    public RequestMapping[] Requests;
    public CreateRequestPopupMapping CreateRequestPopup;
    public SceneObject GuestLimitInfoOverlay;
    public SceneObject GuestLimitReachedOverlay;
    public Button[] CompleteAccountButtons;

}
