/*
 * Asks an opt-in with a yes and a no toggle that exclude each other. Both the known answer and a
 * click go through show, and RetrieveValue reads the answer back from the toggles.
 */
using Engine.Injection;
using TermsAndConditions.Models;

namespace TermsAndConditions.Views.Shared;

public sealed class OptinRadiosView : OptinView<OptinRadiosMapping>
{
    private const string FALLBACK_YES_KEY = "options.default.radio_yes";
    private const string FALLBACK_NO_KEY = "options.default.radio_no";

    public override void RenderOptinInfo(OptinInfo info)
    {
        base.RenderOptinInfo(info);
        // A text for this opt-in, such as optins.SHARE_TAVELO_BR.radio_yes, wins over the general
        // one.
        ui.YesLabel.Text = textOr($"optins.{info.uid}.radio_yes", FALLBACK_YES_KEY);
        ui.NoLabel.Text = textOr($"optins.{info.uid}.radio_no", FALLBACK_NO_KEY);
        show(info.accepted);
    }

    public override void RenderValidation(bool valid)
    {
        base.RenderValidation(valid);
        ui.ErrorPill.IsActive = !valid;
    }

    /// <summary>
    /// Null while neither is on, which lets a missing answer be told from a no.
    /// </summary>
    public override bool? RetrieveValue() => ui.YesCheckbox.IsOn ? true : ui.NoCheckbox.IsOn ? false : null;

    [PostConstruct]
    private void wire()
    {
        ui.YesCheckbox.ValueChanged += _ => show(true);
        ui.NoCheckbox.ValueChanged += _ => show(false);
    }

    private string textOr(string key, string fallbackKey) => Babel.Get(Babel.Has(key) ? key : fallbackKey);

    // The chosen option cannot be switched off, only replaced by the other.
    private void show(bool? answer)
    {
        // Set silently, since a change event from here would run the wired handlers and call show
        // again. With null, both are off and both can be clicked.
        ui.YesCheckbox.SetSilently(answer == true);
        ui.NoCheckbox.SetSilently(answer == false);
        (ui.YesCheckbox.IsInteractable, ui.NoCheckbox.IsInteractable) = (answer != true, answer != false);
    }
}
