/*
 * Connects the requests screen to SwapRequestController. Prepare starts a load, onRequests renders
 * its result, and a finished delete starts another load. The suspender is held under this mediator
 * from the start of a load or a confirmed delete until the list arrives. The other signals lead to
 * navigation, sharing or the delete question.
 */
using Engine.Injection;
using Localizers;
using Lumo.Notifications;
using Lumo.Suspending;
using Social.Services.Share;
using Swap.Controllers;
using Swap.Localizers;

using Error = Models.Error;

namespace Swap.Views.SwapRequests;

/// <summary>Fetches the requests each time the screen comes in, and routes its buttons.</summary>
public sealed class SwapRequestsMediator : Lumo.Sections.SectionMediator<SwapRequestsView>
{
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public ISharingService SharingService { get; set; }
    [Inject] public CommonLocalizer CommonLocalizer { get; set; }
    [Inject] public SwapRequestLocalizer Localizer { get; set; }
    [Inject] public SwapRequestController Controller { get; set; }
    [Inject] public SwapRequestsSignals Signals { get; set; }

    protected override void Init(object? data)
    {
        EarlyListeners
            .Register(Controller.GetSwapRequestsSignal, onRequests)
            .Register(Controller.DeleteSwapRequestsSignal, onDeleted);
        Listeners
            .Register(Signals.CloseSignal, Switcher.Back)
            .Register(Signals.CompleteAccountSignal, () => Switcher.To("StartConnect"))
            .Register(Signals.DeleteRequestSignal, askToDelete)
            .Register(Signals.EditOrCreateRequestSignal, edit)
            .Register(Signals.ShareRequestSignal, SharingService.ShareSwapRequest);
    }

    protected override void Prepare()
    {
        Suspender.Delay(this, false);
        Controller.GetSwapRequests();
    }

    private void onRequests()
    {
        // Ends the wait begun in Prepare or in askToDelete.
        Suspender.Finish(this);
        var info = Controller.Info;
        // Stored on the view because edit needs it later, when the user picks a request.
        View.UserIsInCollectorsTeam = info.is_in_team;
        View.Render(info.swap_requests, info.state);
        Notifier.ShowError(Controller.LastListError);
    }

    private void onDeleted(bool success, Error? error)
    {
        if (!success)
        {
            Notifier.ShowError(error);
        }

        // Loads after a failed delete as well: the slots get current data, and onRequests is where
        // the suspension from askToDelete ends.
        Controller.GetSwapRequests();
    }

    private void askToDelete(Models.SwapRequest request) => Notifier.ShowQuestion(
        Localizer.ConfirmDeleteQuestion, CommonLocalizer.Yes, CommonLocalizer.No, () =>
        {
            // Suspension starts inside the callback, so the open question itself holds nothing up.
            Suspender.Delay(this, false);
            Controller.DeleteSwapRequest(request);
        });

    private void edit(Models.SwapRequest request)
    {
        // Applies to new and existing requests alike: a team request from a user outside a team
        // brings up a hint and no switch of section.
        if (request.only_team && !View.UserIsInCollectorsTeam)
        {
            Notifier.ShowNotification(Localizer.NotInCollectorsTeamHint);
        }
        else
        {
            Switcher.To("EditOrCreateSwapRequest", request);
        }
    }
}
