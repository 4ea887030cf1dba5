/*
 * Passes the scan and redeem clicks on as signals and holds the current code. Setting Code also
 * refreshes the label and redeem button where the mapping has them.
 */
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;

namespace Scenes.Dashboard.Views.VirtualMagicCube.ScanCode;

/// <summary>Starts the QR scanner, and shows the code that it read.</summary>
public sealed class ScanCodeView : SubSectionView<ScanCodeMapping>
{
    private string _code = "";

    public Signal ScanSignal { get; } = new();
    public Signal RedeemSignal { get; } = new();

    public string Code
    {
        get => _code;
        set
        {
            _code = value;
            ui.CodeLabel?.Text = value;
            ui.RedeemButton?.IsInteractable = value.Length > 0;
        }
    }

    public override void Init()
    {
        UIHelper.DetectClick(ui.ScanButton, ScanSignal.Dispatch);
        if (ui.RedeemButton is not null)
        {
            UIHelper.DetectClick(ui.RedeemButton, RedeemSignal.Dispatch);
        }

        // Goes through the setter for its side effect: the redeem button, if present, starts out
        // disabled.
        Code = "";
    }
}
