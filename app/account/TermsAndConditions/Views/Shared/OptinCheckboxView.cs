/*
 * Asks an opt-in with a single check box and a pill that marks it as required.
 */
using TermsAndConditions.Models;

namespace TermsAndConditions.Views.Shared;

public sealed class OptinCheckboxView : OptinView<OptinCheckboxMapping>
{
    public override void RenderOptinInfo(OptinInfo info)
    {
        base.RenderOptinInfo(info);
        ui.Checkbox.SetSilently(info.accepted == true);
        ui.RequiredPill.IsActive = info.mandatory;
    }

    public override void RenderValidation(bool valid)
    {
        base.RenderValidation(valid);
        ui.RequiredPillError.IsActive = !valid;
        ui.RequiredPillImage.Color = valid ? ui.ColorRequiredPillDefault : ui.ColorRequiredPillError;
    }

    /// <summary>
    /// Never null: an unticked box is a no. So confirming answers an explicit opt-in either way,
    /// and only a mandatory one can be reported missing.
    /// </summary>
    public override bool? RetrieveValue() => ui.Checkbox.IsOn;
}
