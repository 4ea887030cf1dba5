/*
 * Animates the popup in and out and turns the user's choice into a request to edit. Show is called
 * by CreateRequestPopupMediator; either choice hides the popup and dispatches a request, while a
 * click on the backdrop only hides it.
 */
using Engine.Injection;
using Lumo.Sections;
using Lumo.UI;
using Lumo.UI.Animation;

namespace Swap.Views.SwapRequests.CreateRequestPopup;

/// <summary>Asks whether a new request is for everyone or for the team.</summary>
public sealed class CreateRequestPopupView : SubSectionView<CreateRequestPopupMapping>
{
    private IAnimation _fade;
    private IAnimation _pop;

    [Inject] public SwapRequestsSignals Signals { get; set; }

    public override void Init()
    {
        (_fade, _pop) = (new Fade(ui.Backdrop).Guarded(), new Pop(ui.Popup).Guarded());
        UIHelper.DetectClick(ui.CreatePublicRequestButton, () => create(Models.SwapRequest.Empty));
        UIHelper.DetectClick(ui.CreateGroupRequestButton, () => create(new Models.SwapRequest { only_team = true }));
        UIHelper.DetectClick(ui.BackdropButton, Hide);
    }

    public void Show()
    {
        _fade.In();
        _pop.In();
    }

    public void Hide()
    {
        _fade.Out();
        _pop.Out();
    }

    private void create(Models.SwapRequest request)
    {
        // Closing starts before the listeners run, so the popup also goes away when
        // SwapRequestsMediator refuses a team request and stays on this screen.
        Hide();
        Signals.EditOrCreateRequestSignal.Dispatch(request);
    }
}
