/*
 * Holds the scan form's controls; the label and redeem button are optional.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualMagicCube.ScanCode;

public sealed class ScanCodeMapping : ViewMapping
{
    public Button ScanButton;
    public Label? CodeLabel;
    public Button? RedeemButton;
}
