/*
 * Puts the controller's current code on the strip, in Prepare and after each change signal; fill
 * reads the code afresh both times.
 */
using Controllers;
using Engine.Injection;
using Lumo.Sections;

namespace Scenes.Dashboard.Views.Main;

public sealed class PrefillCodeMediator : SubSectionMediator<PrefillCodeView>
{
    [Inject] public IPrefilledCodeController CodeController { get; set; }

    protected override void Init() => EarlyListeners.Register(CodeController.CodeChangeSignal, fill);

    protected override void Prepare() => fill();

    private void fill() => View.FillForCode(CodeController.CurrentCode);
}
