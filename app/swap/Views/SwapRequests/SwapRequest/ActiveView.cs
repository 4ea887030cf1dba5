/*
 * Shows a request in its slot and dispatches it when the user clicks edit, share or delete. The
 * buttons are wired once, in PostConstruct, while Render and Hide only change what they act on.
 */
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;
using Swap.Localizers;

namespace Swap.Views.SwapRequests.SwapRequest;

/// <summary>A slot that shows a request, with buttons to edit, share and delete it.</summary>
public sealed class ActiveView : View<ActiveMapping>
{
    /// <summary>
    /// The request rendered last, or null while the slot is hidden; clicks then dispatch nothing.
    /// </summary>
    private Models.SwapRequest? _request;

    [Inject] public SwapRequestsSignals Signals { get; set; }
    [Inject] public SwapRequestLocalizer Localizer { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        wire(ui.EditButton, Signals.EditOrCreateRequestSignal);
        wire(ui.ShareButton, Signals.ShareRequestSignal);
        wire(ui.DeleteButton, Signals.DeleteRequestSignal);
    }

    public void Render(Models.SwapRequest request)
    {
        _request = request;
        ui.ActiveSelf = true;
        ui.Title.Text = Localizer.SwapRequestTitle(request);
        ui.SwapInfo.Text = Localizer.TranslateSwapRequest(request);
        ui.TypeImage.Art = request.only_team ? ui.TypeIconTeam : ui.TypeIconPublic;
        ui.BgGraphic.Color = request.only_team ? ui.BgColorTeam : ui.BgColorPublic;
    }

    public void Hide()
    {
        _request = null;
        ui.ActiveSelf = false;
    }

    /// <summary>
    /// The handler reads the field at click time instead of capturing a request, so a single wiring
    /// serves each later Render. Wiring again in Render would add handlers.
    /// </summary>
    private void wire(Button button, Signal<Models.SwapRequest> signal) => UIHelper.DetectClick(button, () =>
    {
        if (_request is not null)
        {
            signal.Dispatch(_request);
        }
    });
}
