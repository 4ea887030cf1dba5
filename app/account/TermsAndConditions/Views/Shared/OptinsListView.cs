/*
 * Shows a row for each opt-in and turns the rows into an OptinsUpdate. RenderOptinStatus picks the
 * opt-ins by mode, then reuses, adds or removes rows. A click on the confirm button gathers the
 * answers and marks the missing ones, then either scrolls to the first of these or dispatches
 * ConfirmSignal. The same _optins list serves both steps, so what is checked is what was last
 * rendered.
 */
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;
using TermsAndConditions.Models;

namespace TermsAndConditions.Views.Shared;

public enum OptinsListMode
{
    All,
    /// <summary>
    /// Opt-ins that still need an answer, less those hidden during onboarding.
    /// </summary>
    MissingOnly,
}

/// <summary>Asks a list of opt-ins, and lets only complete answers through.</summary>
public sealed class OptinsListView : View<OptinsListMapping>
{
    private const float ScrollSeconds = 0.3f;

    // Any other opt-in is asked with a check box.
    private static readonly Dictionary<string, OptinInputType> InputTypes = new()
    {
        [OptinUids.SHARE_TAVELO_BR] = OptinInputType.Radios,
        [OptinUids.SHARE_TAVELO_NA] = OptinInputType.Radios,
    };

    /// <summary>
    /// Keyed by uid. After a render it has a row for each entry of _optins, which onConfirmClick
    /// relies on for its lookups.
    /// </summary>
    private readonly Dictionary<string, IOptinView> _optinViews = [];
    private IOptinView? _emptyOptinView;
    private List<OptinInfo> _optins = [];

    public Signal<OptinsUpdate> ConfirmSignal { get; } = new();

    public void RenderOptinStatus(OptinsStatusInfo info, OptinsListMode mode)
    {
        _optins = mode == OptinsListMode.MissingOnly ? info.DetectOptinsForOnboarding() : info.DetectExplicitOptins();
        // Drops rows whose opt-in is no longer listed. Their entries must go too, or the reuse
        // below would pick up a removed view.
        _optinViews.FindAll((uid, _) => !_optins.Exists(optin => optin.uid == uid)).ForEach((uid, view) =>
        {
            view.Remove();
            _optinViews.Remove(uid);
        });
        // Reused rows are rendered again as well, so a choice not yet sent gives way to the
        // server's answer.
        _optins.ForEach(optin => (_optinViews[optin.uid] = _optinViews.Get(optin.uid) ?? buildOptinView(optin)).RenderOptinInfo(optin));
        renderPlaceholder();

        ui.BackdropHolder.SendToBack();
        ui.ActionsHolder.BringToFront();
        ui.ScrollRect.VerticalPosition = 1;
        // Holds for an empty list too, where a click dispatches an update without answers.
        ui.ConfirmButton.IsInteractable = true;
    }

    [PostConstruct]
    private void wire()
    {
        // Off until the first render, as there is nothing to confirm before it.
        ui.ConfirmButton.IsInteractable = false;
        ui.ConfirmButton.Clicked += onConfirmClick;
    }

    private IOptinView buildOptinView(OptinInfo optin) => InputTypes.Get(optin.uid) == OptinInputType.Radios
        ? ui.OptinRadiosTemplate.Copy(ui.Holder).Add<OptinRadiosView>()
        : ui.OptinCheckboxTemplate.Copy(ui.Holder).Add<OptinCheckboxView>();

    private void renderPlaceholder()
    {
        if (_optins.IsEmpty)
        {
            // Repeated empty renders keep the same placeholder.
            _emptyOptinView ??= ui.OptinEmptyTemplate.Copy(ui.Holder).Add<OptinEmptyView>();
            return;
        }

        _emptyOptinView?.Remove();
        _emptyOptinView = null;
    }

    private void onConfirmClick()
    {
        // Starts from the answers the server knows; those on screen then overwrite them.
        var update = new OptinsUpdate(_optins);
        foreach (var optin in _optins)
        {
            if (_optinViews[optin.uid].RetrieveValue() is { } answer)
            {
                update.Answer(optin.uid, answer);
            }
        }

        var missing = update.GetMissingAnswers();
        // Runs for valid rows too, which clears the marks of an earlier click.
        _optinViews.ForEach((uid, view) => view.RenderValidation(!missing.Contains(uid)));
        if (missing.First is { } firstMissing)
        {
            scrollTo(_optinViews[firstMissing]);
        }
        else
        {
            ConfirmSignal.Dispatch(update);
        }
    }

    private void scrollTo(IOptinView view)
    {
        var content = ui.ScrollRect.Content;
        var position = ScrollRectHelper.CalculateChildAnchoredPosition(ui.ScrollRect, view.Me, Axis.Vertical);
        // The furthest the content can scroll. Content of 900 in a viewport of 480 gives 420, so a
        // row at 600 scrolls to 420. Content of 300 would give -180, which is raised to 0 to keep
        // the clamp's range valid.
        var lowest = float.Max(0, content.Size.Y - ui.ScrollRect.Viewport.Size.Y);
        // Stops a scroll still running from an earlier click, which would compete with the new
        // one.
        Tweens.Kill(content);
        content.AnimatedAnchoredY.TweenTo(float.Clamp(position.Y, 0, lowest), ScrollSeconds).WithEase(Ease.InCubic);
    }
}
