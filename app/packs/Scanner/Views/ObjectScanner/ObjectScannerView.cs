/*
 * Renders the scanner screen and turns its clicks into signals, leaving decisions to the mediator.
 * Init puts it in the searching state with empty texts, and the Render methods can then be called
 * in any order.
 */
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;

namespace Scanner.Views.ObjectScanner;

/// <summary>The camera's view with what it is looking for, and the button that claims what it found.</summary>
public sealed class ObjectScannerView : SectionView<ObjectScannerMapping>
{
    private const float FadeSeconds = 0.3f;

    public Signal CloseSignal { get; } = new();
    public Signal UseSignal { get; } = new();

    public override void Init()
    {
        RenderState(found: false);
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
        UIHelper.DetectClick(ui.UseButton, UseSignal.Dispatch);
        RenderTexts("", "", "");
        RenderDebug("");
    }

    /// <summary>
    /// The two indicators are opposites, and the claim button follows the found one: with false,
    /// searching shows and the button is disabled.
    /// </summary>
    public void RenderState(bool found)
    {
        ui.SearchingIndicator.IsActive = !found;
        ui.FoundIndicator.IsActive = found;
        ui.UseButton.IsInteractable = found;
    }

    public void RenderTexts(string subtitle, string info, string unlock)
    {
        // The subtitle label is optional in the mapping, so a null one is skipped.
        ui.SubTitle?.Text = subtitle;
        ui.InfoLabel.Text = info;
        ui.UnlockLabel.Text = unlock;
    }

    public void RenderDebug(string text) => ui.DebugLabel.Text = text;

    /// <summary>
    /// Both transitions fade the dialog group and not the backdrop, which lies outside it.
    /// </summary>
    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Fade.In(ui.Dialog, FadeSeconds);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Fade.Out(ui.Dialog, FadeSeconds);
}
