/*
 * Holds the popup's controls, which CreateRequestPopupTemplate assigns and CreateRequestPopupView
 * animates and wires.
 */
using Engine;
using Lumo.Mediation;

namespace Swap.Views.SwapRequests.CreateRequestPopup;

public sealed class CreateRequestPopupMapping : ViewMapping
{
    public CanvasGroup Popup;
    public CanvasGroup Backdrop;
    public Button BackdropButton;
    public Button CreatePublicRequestButton;
    public Button CreateGroupRequestButton;
}
