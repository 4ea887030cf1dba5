/*
 * Shows the reason and the countdown until the next pack, with an account offer for guests. The
 * notice is hidden after setUp; Render fills it and pops it in, and GetOutTransition builds the
 * step that takes it away again.
 */
using Engine.Injection;
using Lumo.Countdown;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;

namespace Scenes.Dashboard.Views.OpenPack;

/// <summary>Says why the next pack cannot be opened yet, and for how long.</summary>
public sealed class WaitView : View<WaitMapping>, IOpenPackSubView
{
    private const float InSeconds = 0.6f;
    private const float OutSeconds = 0.4f;

    private CountdownView _countdown;
    /// <summary>
    /// The signal of the latest Render. The click handler is attached only once, in setUp, and
    /// finds the current signal here.
    /// </summary>
    private Signal? _completeAccountSignal;

    /// <summary>With a signal it offers to complete the account, and raises the signal for that.</summary>
    public void Render(string reason, long seconds, Signal? completeAccountSignal)
    {
        ui.ReasonText.Text = reason;
        _countdown.StartCountdown(seconds);
        ui.ActiveSelf = true;
        // Exactly one of the two endings shows: the caption without a signal, the account offer
        // with one.
        ui.ConfirmTimeInfo.IsActive = completeAccountSignal is null;
        ui.CompleteAccount.IsActive = completeAccountSignal is not null;
        _completeAccountSignal = completeAccountSignal;
        CanvasGroupTransitions.Pop.In(ui.Dialog, InSeconds).Play();
    }

    /// <summary>
    /// The notice is switched off only after the pop has ended, or it would vanish before the
    /// animation was seen.
    /// </summary>
    public IQueueable GetOutTransition() =>
        Q.Script(CanvasGroupTransitions.Pop.Out(ui.Dialog, OutSeconds), Q.Delegation(() => ui.ActiveSelf = false));

    [PostConstruct]
    private void setUp()
    {
        _countdown = ui.Countdown.AddView<CountdownView>();
        UIHelper.DetectClick(ui.CompleteAccountButton, onCompleteAccountClick);
        ui.ActiveSelf = ui.CompleteAccount.IsActive = ui.ConfirmTimeInfo.IsActive = false;
    }

    /// <summary>
    /// Does nothing when the last Render came without a signal.
    /// </summary>
    private void onCompleteAccountClick() => _completeAccountSignal?.Dispatch();
}
