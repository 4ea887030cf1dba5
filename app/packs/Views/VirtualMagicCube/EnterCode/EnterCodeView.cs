/*
 * Keeps the redeem button in step with the text field and turns a click or a submitted text into
 * one signal. The mediator reads Code when that signal arrives.
 */
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;

namespace Scenes.Dashboard.Views.VirtualMagicCube.EnterCode;

/// <summary>A code typed by the user. It can be sent once there is something in the field.</summary>
public sealed class EnterCodeView : SubSectionView<EnterCodeMapping>, IEnterCodeView
{
    public Signal RedeemSignal { get; private set; }

    public string Code
    {
        get => ui.CodeInput.Text;
        set
        {
            ui.CodeInput.Text = value;
            updateButton(value);
        }
    }

    public override void Init()
    {
        // Created here, so listeners can register only after Init.
        RedeemSignal = new Signal();
        UIHelper.DetectClick(ui.RedeemButton, RedeemSignal.Dispatch);
        ui.CodeInput.ValueChanged += updateButton;
        ui.CodeInput.Submitted += submitted;
        // Goes through the setter, so the button starts out disabled.
        Code = "";
    }

    protected override void OnDestroyed()
    {
        // Undoes the two subscriptions made in Init.
        ui.CodeInput.ValueChanged -= updateButton;
        ui.CodeInput.Submitted -= submitted;
        base.OnDestroyed();
    }

    private void submitted(string text)
    {
        // Submitting bypasses the button, so the empty text has to be refused here too.
        if (text.Length > 0)
        {
            RedeemSignal.Dispatch();
        }
    }

    private void updateButton(string text) => ui.RedeemButton.IsInteractable = text.Length > 0;
}
