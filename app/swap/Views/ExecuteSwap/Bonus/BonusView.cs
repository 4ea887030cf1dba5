/*
 * Presents a swap's bonus as a queue of steps: fill in the texts, bring the dialog in, build and
 * lay out the cards, wait for a close button, then take the dialog out. Init must run once before
 * the first bonus, as it creates the layouter and connects the buttons. The buttons and the queue
 * meet in one close signal, and the buttons only respond while the queue is about to wait for it
 * or waiting.
 */
using Controllers;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Layouters;
using Services;
using ShinyStickers.Services;
using Swap.Models;

namespace Swap.Views.ExecuteSwap.Bonus;

/// <summary>The dialog of one bonus: its texts by its kind, and its cards.</summary>
public sealed class BonusView : View<BonusMapping>
{
    private const float InOutSeconds = 0.3f;

    /// <summary>
    /// Each close button dispatches this, and the queue of the bonus on show waits for it.
    /// </summary>
    private readonly Signal _closeSignal = new();
    private readonly SimpleStickerFactory _stickerFactory = new();
    private CenteredLayouter _stickerLayouter;

    [Inject] public IStickerRepository StickerRepo { get; set; }
    [Inject] public IBabel Babel { get; set; }
    [Inject] public ExecuteSwapSignals Signals { get; set; }
    [Inject] public IStackController StackController { get; set; }
    [Inject] public IShinyStickersService ShinyService { get; set; }

    /// <summary>
    /// Calling this a second time would connect each close button twice.
    /// </summary>
    public void Init()
    {
        ui.ActiveSelf = false;
        foreach (var button in ui.CloseButtons)
        {
            UIHelper.DetectClick(button, _closeSignal.Dispatch);
        }

        _stickerLayouter = new CenteredLayouter(ui.StickerLayouter);
    }

    /// <summary>
    /// Nothing is shown until the returned queue runs; the texts, the cards and the album are all
    /// read inside its steps.
    /// </summary>
    public IQueueable PresentBonus(SwapBonus bonus)
    {
        // Belongs to one presentation: the lazy step fills it, and the layout and the overlays use
        // it. A second run of the same queue would find the old cards still in it, so each showing
        // needs its own call.
        List<SimpleStickerView> cards = [];
        return Q.Script(
            Q.Delegation(() =>
            {
                // Clears away the cards of the previous bonus, which stay in the area when the
                // dialog closes.
                ViewHelper.EmptyTransform(ui.StickerArea.Transform);
                ui.ActiveSelf = true;
                // Locked until the cards are laid out, since a click during the entrance would
                // come before the queue waits for the signal.
                setClosable(false);
                ui.TitleLabel.Text = Babel.Get($"swap.receive.bonus.{bonus.type}.title");
                ui.InfoLabel.Text = Babel.Get($"swap.receive.bonus.{bonus.type}.info");
            }),
            Q.Parallel(
                CanvasGroupTransitions.Pop.In(ui.Dialog, InOutSeconds),
                CanvasGroupTransitions.Fade.In(ui.Foreground, InOutSeconds),
                CanvasGroupTransitions.Fade.In(ui.Backdrop, InOutSeconds)),
            Q.Lazy(() =>
            {
                // Looked up when this step runs, so each card is compared with the album as it is
                // at that moment.
                var album = StackController.Info.Album;
                // A card for each copy: ids 4, 4 and 9, all known to the repository, make three
                // cards.
                foreach (var sticker in bonus.sticker_ids.ConvertAll(StickerRepo.Get).AsCompact)
                {
                    var card = _stickerFactory.BuildView(
                        new DirectStickerInfo(sticker!, default, !album.HasSticker(sticker!.id), false, Signals.ShareSticker),
                        ui.StickerArea, ShinyService);
                    card.Me.LocalPosition = default;
                    // Cards begin on one spot at a fifth of their size, and the layouter's run
                    // takes them on from there.
                    card.Me.LocalScale = new(0.2f, 0.2f, 0);
                    cards.Add(card);
                }

                // In sequence, so the overlays with their share buttons appear only after the
                // layout run has ended.
                return Q.Script(
                    _stickerLayouter.BuildRun(cards, Ease.OutCubic).BuildQueue(),
                    Q.Delegation(() => cards.ForEach(card => card.ShowOverlay(markNew: false, showShare: true))));
            }),
            Q.Delegation(() => setClosable(true)),
            new AwaitSignal(_closeSignal),
            Q.Parallel(
                CanvasGroupTransitions.Pop.Out(ui.Dialog, InOutSeconds),
                CanvasGroupTransitions.Fade.Out(ui.Foreground, InOutSeconds),
                CanvasGroupTransitions.Fade.Out(ui.Backdrop, InOutSeconds)),
            Q.Delegation(() => ui.ActiveSelf = false));
    }

    private void setClosable(bool isClosable)
    {
        foreach (var button in ui.CloseButtons)
        {
            button.IsInteractable = isClosable;
        }
    }
}
