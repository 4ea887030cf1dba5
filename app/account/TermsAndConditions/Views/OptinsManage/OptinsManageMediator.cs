/*
 * Connects the manage dialog to the controller: opening it polls the status, the status fills the
 * view, and confirming sends the answers. It goes back on the close button or once the server
 * reports success.
 */
using Engine.Injection;
using Lumo.Sections;
using TermsAndConditions.Controllers;
using TermsAndConditions.Models;

namespace TermsAndConditions.Views.OptinsManage;

public sealed class OptinsManageMediator : SectionMediator<OptinsManageView>
{
    [Inject] public IOptinsController OptinsController { get; set; }

    protected override void Init(object? data)
    {
        EarlyListeners
            .Register(OptinsController.StatusChanged, () => View.Fill(OptinsController.Info))
            .Register(OptinsController.Answered, onAnswered);
        Listeners.Register(View.CloseSignal, Switcher.Back).Register(View.ConfirmSignal, OptinsController.Answer);
    }

    /// <summary>
    /// Passes no afterError, so closing an error's popup does not ask again as it does after
    /// log-in.
    /// </summary>
    protected override void Prepare() => OptinsController.PollStatus();

    private void onAnswered(AnswerInfo info)
    {
        if (info.success)
        {
            Switcher.Back();
        }
    }
}
