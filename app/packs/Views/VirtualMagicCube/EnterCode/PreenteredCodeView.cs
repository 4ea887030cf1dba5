using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;

namespace Scenes.Dashboard.Views.VirtualMagicCube.EnterCode;

/// <summary>A code that came with a link or from the server, offered with one button.</summary>
public sealed class PreenteredCodeView : SubSectionView<PreEnteredCodeMapping>, IEnterCodeView
{
    public Signal RedeemSignal { get; private set; }

    public string Code
    {
        get => ui.CodeLabel.Text;
        set => ui.CodeLabel.Text = value;
    }

    public override void Init()
    {
        RedeemSignal = new Signal();
        UIHelper.DetectClick(ui.RedeemButton, RedeemSignal.Dispatch);
        Code = "";
    }
}
