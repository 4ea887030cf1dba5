using Engine.Injection;
using Lumo.Sections;
using TermsAndConditions.Controllers;

namespace TermsAndConditions.Views.OptinsConfirm;

/// <summary>Has no way out of its own: the step after log-in goes on once the answers are accepted.</summary>
public sealed class OptinsConfirmMediator : SectionMediator<OptinsConfirmView>
{
    [Inject] public IOptinsController OptinsController { get; set; }

    protected override void Init(object? data)
    {
        EarlyListeners.Register(OptinsController.StatusChanged, render);
        Listeners.Register(View.ConfirmSignal, OptinsController.Answer);
    }

    protected override void Prepare() => render();

    private void render() => View.Fill(OptinsController.Info);
}
