using Engine.Injection;
using Lumo.Sections;
using Lumo.UI;

namespace Scenes.Dashboard.Views.Main;

/// <summary>The strip that offers a pack code which is waiting to be used.</summary>
public sealed class PrefillCodeView : SubSectionView<PrefillCodeMapping>
{
    [Inject] public MainSignals Signals { get; set; }

    public override void Init() => UIHelper.DetectClick(ui.UseButton, Signals.NavMagicCube.Dispatch);

    public void FillForCode(string? code)
    {
        ui.ActiveSelf = !string.IsNullOrEmpty(code);
        ui.CodeLabel.Text = code ?? "";
    }
}
