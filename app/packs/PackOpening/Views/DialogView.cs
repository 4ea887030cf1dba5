/*
 * Fills and fades the dialog that sums up an opened pack. Prepare turns a PackOpeningInfo into
 * text and visible badges, while BuildIn and BuildOut return scripts for the caller to play. The
 * dialog starts hidden, so Prepare can run before BuildIn shows it.
 */
using System;
using System.Globalization;
using System.Linq;
using Engine;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.UI;
using PackOpening.Models;

namespace PackOpening.Views;

/// <summary>What the pack brought, and the button that keeps it.</summary>
public sealed class DialogView : View<DialogMapping>
{
    private const float InTime = 0.3f;

    [Inject] public IBabel Babel { get; set; }

    public void InitConfirmButton(Action action) => UIHelper.DetectClick(ui.ConfirmButton, action);

    public void Prepare(PackOpeningInfo info)
    {
        var hasPoints = info.CollectorPoints > 0;
        ui.CollectorPointsAmountLabel.Text = hasPoints
            ? Babel.Get("open_pack.collector_points.received", "amount", info.CollectorPoints.ToString(CultureInfo.InvariantCulture))
            : "";
        ui.CollectorPointsHolder.IsActive = hasPoints;
        ui.NewStickerInfo.IsActive = info.Entries.Any(entry => entry.IsMerelyNew);
        ui.CompletesGroupInfo.IsActive = info.Entries.Any(entry => entry.CompletesGroup);
        // Takes the place of the two pills when both are hidden. Set last, since it reads their
        // state.
        ui.BottomSpacer.IsActive = !ui.NewStickerInfo.IsActive && !ui.CompletesGroupInfo.IsActive;
    }

    /// <summary>
    /// Alpha is zeroed as the dialog is activated, so it fades in from nothing even after an
    /// earlier showing.
    /// </summary>
    public IQueueable BuildIn() => Q.Script(
        Q.Delegation(() => (ui.Dialog.Owner.IsActive, ui.Dialog.Alpha) = (true, 0)),
        Q.Tween(ui.Dialog.AnimatedAlpha.TweenTo(1, InTime).WithEase(Ease.OutCubic)));

    /// <summary>
    /// Deactivates only after the fade, or the dialog would vanish at once.
    /// </summary>
    public IQueueable BuildOut(float duration) => Q.Script(
        Q.Tween(ui.Dialog.AnimatedAlpha.TweenTo(0, duration).WithEase(Ease.InCubic)),
        Q.Delegation(() => ui.Dialog.Owner.IsActive = false));

    public void SetConfirmButtonInteractability(bool interactable) => ui.ConfirmButton.IsInteractable = interactable;

    [PostConstruct]
    private void setUp()
    {
        ui.CollectorPointsAmountLabel.Text = "";
        ui.CollectorPointsHolder.IsActive = false;
        ui.Dialog.Alpha = 0;
        ui.Dialog.Owner.IsActive = false;
    }
}
