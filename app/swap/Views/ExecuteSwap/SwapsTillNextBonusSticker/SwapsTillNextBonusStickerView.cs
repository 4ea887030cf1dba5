/*
 * Builds one queue that opens the dialog, moves the handle from the mark for the current count to
 * the next lower one, and waits for a close button before hiding everything. Init must have run,
 * as it connects the close buttons to the signal that the queue awaits.
 */
using System;
using System.Numerics;
using Controllers;
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Swap.Models;
using Swap.Services;

namespace Swap.Views.ExecuteSwap.SwapsTillNextBonusSticker;

/// <summary>How many swaps are left until the next bonus sticker, as a marker that moves one step along a track.</summary>
public sealed class SwapsTillNextBonusStickerView : View<SwapsTillNextBonusStickerMapping>
{
    private const float StretchSeconds = 0.25f;
    private const float BackdropSeconds = 0.3f;
    private const float HandleSeconds = 2;

    private readonly Signal _closeSignal = new();

    [Inject] public ExecutedSwapLocalizer Localizer { get; set; }
    [Inject] public IGameConfigController GameConfigController { get; set; }

    public void Init()
    {
        ui.ActiveSelf = false;
        foreach (var button in ui.CloseButtons)
        {
            UIHelper.DetectClick(button, _closeSignal.Dispatch);
        }
    }

    /// <summary>
    /// With fewer than one swap left there is no step to show, so the caller gets an empty queue
    /// and the view stays hidden.
    /// </summary>
    public IQueueable PresentSwapsTillNextBonusSticker(ExecutedSwapInfo result)
    {
        var left = result.swaps_left_till_next_bonus_sticker;
        if (left < 1)
        {
            return Q.Base(true);
        }

        var last = ui.UntilSteps.Length - 1;
        // A mark's index is its number of swaps left, capped at the last mark. With five marks, 3
        // left moves from mark 3 to 2 and 1 left ends on mark 0, while 7 left starts and ends on
        // mark 4, so the handle stays put.
        var (start, target) = (ui.UntilSteps[Math.Min(last, left)], ui.UntilSteps[Math.Min(last, left - 1)]);
        return Q.Script(
            Q.Delegation(() =>
            {
                ui.ActiveSelf = true;
                ui.UntilHandle.LocalPosition = placeOf(start);
                ui.UntilHandle.LocalScale = start.LocalScale;
                ui.TitleLabel.Text = Localizer.SwapsTillNextBonusTitle(left);
                ui.InfoLabel.Text = Localizer.SwapsTillNextBonusInfo(GameConfigController.GameConfigInfo.fansticker.after_num_swaps);
                // The buttons stay locked until the handle has arrived; the wait for the close
                // signal begins only after that.
                setClosable(false);
            }),
            Q.Parallel(
                CanvasGroupTransitions.Stretch.In(ui.Dialog, StretchSeconds),
                CanvasGroupTransitions.Fade.In(ui.Backdrop, BackdropSeconds)),
            Q.Lazy(() => Q.Tween(new Sequence()
                .Append(ui.UntilHandle.AnimatedLocalPosition.TweenTo(placeOf(target), HandleSeconds))
                .Join(ui.UntilHandle.AnimatedLocalScale.TweenTo(target.LocalScale, HandleSeconds))
                .WithEase(Ease.InOutBack))),
            Q.Delegation(() => setClosable(true)),
            new AwaitSignal(_closeSignal),
            Q.Parallel(
                CanvasGroupTransitions.Stretch.Out(ui.Dialog, StretchSeconds),
                CanvasGroupTransitions.Fade.Out(ui.Backdrop, BackdropSeconds)),
            Q.Delegation(() => ui.ActiveSelf = false));
    }

    // In the handle's own parent, so that the dialog's stretching does not matter.
    private Vector3 placeOf(Transform mark) => ui.UntilHandle.Parent!.PointToLocal(mark.Position);

    private void setClosable(bool isClosable)
    {
        foreach (var button in ui.CloseButtons)
        {
            button.IsInteractable = isClosable;
        }
    }
}
