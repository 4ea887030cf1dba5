/*
 * Holds the controls for the two ways of offering a code: an editable field or a fixed label.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualMagicCube.EnterCode;

public sealed class EnterCodeMapping : ViewMapping
{
    public TextInput CodeInput;
    public Button RedeemButton;
}

public sealed class PreEnteredCodeMapping : ViewMapping
{
    public Label CodeLabel;
    public Button RedeemButton;
}
