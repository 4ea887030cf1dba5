/*
 * Ties the opened stack, the closed pile, the link and the hint together and runs the card
 * layouts. Init builds the layouters and the shared LayoutablesContent and then the views that use
 * them; Open shows the views and starts the first layout, and Close hides them. Every full layout
 * goes through layoutAll, which sends the start signal, counts the runs in progress and sends the
 * finish signal when the last one ends. A card dropped on the closed pile arrives in switchStack,
 * which changes the lists, reports the move and lays out again.
 */
using System.Linq;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Signals;
using Models;
using Scenes.Dashboard.Views.Layouters;
using ShinyStickers.Services;

namespace Scenes.Dashboard.Views.Stacks;

/// <summary>One stack opened a page at a time, with the other as a closed pile, the link and the hint.</summary>
public sealed class MoveModeView : View<MoveModeMapping>
{
    private Signal<Sticker> _moveStickerSignal;
    private Signal _layoutStartSignal;
    private Signal _layoutFinishedSignal;
    private OpenedStackView _openedStack;
    private ClosedStackView _closedStack;
    private LinkView _link;
    private HintView _hint;
    private StackLayouter _startLayouter;
    private StackLayouter _leftLayouter;
    private StackLayouter _rightLayouter;
    private StackLayouter _stackLayouterOrigin;
    private StackLayouter _stackLayouter;
    private CenteredLayouter _centerLayouter;
    private LayoutablesContent _content;
    /// <summary>
    /// The number of layoutAll runs of the current opening that have begun and not yet ended.
    /// </summary>
    private int _layoutCount;

    // Layouts of an earlier opening may still end after the next one has begun; those must not count.
    private int _opening;

    [Inject] public IShinyStickersService ShinyService { get; set; }

    public LayoutablesContent Content => _content;
    public OpenedStackView OpenedStack => _openedStack;
    public Transform AlbumTransform => ui.Link.AlbumTransform;

    /// <summary>
    /// Meant to be called once, since it adds listeners and views. The order matters: the layouters
    /// go into the content, and the content goes into both stack views.
    /// </summary>
    public void Init(
        Signal<Sticker> moveStickerSignal, Signal openSignal, Signal<Sticker?> linkSignal, Signal layoutStartSignal,
        Signal layoutFinishedSignal, Stack openedStack, Stack closedStack, StackType closedStackType)
    {
        (_moveStickerSignal, _layoutStartSignal, _layoutFinishedSignal) = (moveStickerSignal, layoutStartSignal, layoutFinishedSignal);
        // While cards are on the move the backdrop blocks hits, from the first start signal to the
        // finish signal. Overlapping runs send several start signals but one finish.
        layoutStartSignal.AddListener(() => ui.StickerBackdropOnArrows.BlocksHits = true);
        layoutFinishedSignal.AddListener(() => ui.StickerBackdropOnArrows.BlocksHits = false);
        ui.StickerBackdropOnArrows.BlocksHits = false;

        _link = ui.Link.AddView<LinkView>();
        _link.Init(linkSignal);
        _hint = ui.Hint.AddView<HintView>();
        _hint.Init();
        if (ui.TaveloLogo is { } logo)
        {
            logo.IsActive = false;
        }

        _startLayouter = new StackLayouter(ui.StartLayouter);
        _leftLayouter = new StackLayouter(ui.LeftLayouter);
        _centerLayouter = new CenteredLayouter(ui.CenterLayouter);
        _rightLayouter = new StackLayouter(ui.RightLayouter);
        _stackLayouterOrigin = new StackLayouter(ui.StackLayouterOrigin);
        _stackLayouter = new StackLayouter(ui.StackLayouter);
        // The callbacks build a new script on each call, so they always use the lists as they are
        // at that time. The start signal also becomes the content's LayoutSignal, on which the
        // opened stack updates its page buttons.
        _content = new LayoutablesContent(
            ui.OpenedStickerHolder, ui.ClosedStickerHolder, ui.StackedStickersHolder, ui.DragParent, ui.StackLayouter.MaxRotations,
            _leftLayouter, _rightLayouter, _centerLayouter, () => layoutCenter().Play(), () => layoutAll().Play(), layoutStartSignal,
            ShinyService, ui.CenterLayouter.MaxScale);

        _closedStack = ui.ClosedStack.AddView<ClosedStackView>();
        _closedStack.DropSignal.AddListener(switchStack);
        _closedStack.Init(openSignal, closedStack, closedStackType, _content);
        // Sets the drag actions on the content. No card may be acquired before this, and the
        // closed stack's Init above acquires none.
        _openedStack = ui.OpenedStack.AddView<OpenedStackView>();
        _openedStack.Init(openedStack, _content);
    }

    public void Open()
    {
        _openedStack.Show();
        _closedStack.Show();
        _link.Show();
        _hint.Show();
        setDecorations(true);
        // Comes after the stacks are shown, because it lays out the lists that they fill.
        layoutStart();
    }

    public void Close()
    {
        _openedStack.Hide(immediate: true);
        _closedStack.Hide(immediate: true);
        _link.Hide(immediate: true);
        _hint.Hide(immediate: true);
        setDecorations(false);
    }

    private void setDecorations(bool isActive)
    {
        if (ui.Deco is { } deco)
        {
            deco.IsActive = isActive;
        }

        if (ui.TaveloLogo is { } logo)
        {
            logo.IsActive = isActive;
        }
    }

    private void layoutStart()
    {
        // Runs of the previous opening skip their count-down, so the count restarts at 0 and the
        // new number tells them apart.
        _layoutCount = 0;
        _opening++;
        // Puts the cards at their starting poses at once; the runs below then animate from there
        // to their places.
        _startLayouter.LayoutImmediate(_content.CenterLayoutables);
        _startLayouter.LayoutImmediate(_content.CenterStackedLayoutables);
        _stackLayouterOrigin.LayoutImmediate(_content.StackLayoutables);
        _stackLayouter.BuildRun(_content.StackLayoutables, Ease.OutCubic).BuildQueue().Play();
        layoutAll().Play();
    }

    private Script layoutAll()
    {
        // Taken when the script is built, so that the end of the run can tell whether another
        // opening has begun since.
        var opening = _opening;
        return Q.Script(
            Q.Parallel(
                layoutCenter(),
                _leftLayouter.BuildRun(_content.LeftLayoutables, Ease.OutCubic).BuildQueue(),
                _rightLayouter.BuildRun(_content.RightLayoutables, Ease.OutCubic).BuildQueue(),
                _leftLayouter.BuildRun(_content.LeftStackedLayoutables, Ease.OutCubic).BuildQueue(),
                _rightLayouter.BuildRun(_content.RightStackedLayoutables, Ease.OutCubic).BuildQueue(),
                _stackLayouter.BuildRun(_content.StackLayoutables, Ease.OutCubic).BuildQueue(),
                Q.Delegation(() =>
                {
                    // Leaves just the cards of the current page to be picked up: layoutCenter
                    // enables them in the same run, and cards that went aside or onto the pile are
                    // disabled here.
                    _content.LeftLayoutables.Concat(_content.RightLayoutables).Concat(_content.StackLayoutables).ToList()
                        .ForEach(card => card.SetInteractability(false));
                    _layoutStartSignal.Dispatch();
                    _layoutCount++;
                })),
            Q.Delegation(() =>
            {
                // Returns before touching the count, which by now belongs to the newer opening, or
                // to a view that is gone.
                if (opening != _opening || IsDestroyed)
                {
                    return;
                }

                // With two overlapping runs the count goes to 2. The first to end sees 2 and
                // lowers it to 1; the second sees 1, trims the pile and sends the finish signal.
                if (_layoutCount == 1)
                {
                    releaseStackBottomStickers();
                    _layoutFinishedSignal.Dispatch();
                }

                _layoutCount--;
            }));
    }

    /// <summary>
    /// Also played alone through LayoutCenter, in which case it neither counts as a layout run nor
    /// sends signals.
    /// </summary>
    private Parallel layoutCenter() => Q.Parallel(
        _centerLayouter.BuildRun(_content.CenterLayoutables, Ease.OutCubic).BuildQueue(),
        _centerLayouter.BuildRun(_content.CenterStackedLayoutables, Ease.OutCubic).BuildQueue(),
        Q.Delegation(() => _content.CenterLayoutables.ForEach(card => card.SetInteractability(true))));

    // The pile keeps a whole cycle of tilts, so the cards that stay keep theirs.
    private void releaseStackBottomStickers()
    {
        // Removes a multiple of the tilt count from the bottom, so each remaining card keeps its
        // position within the cycle. With 5 tilts, 9 cards all stay, while 13 cards give 5 * ((13
        // - 5) / 5) = 5 to remove and 8 left. The integer division needs a tilt count above zero.
        var (tilts, count) = (ui.StackLayouter.MaxRotations, _content.StackLayoutables.Count);
        if (count < 2 * tilts)
        {
            return;
        }

        var gone = tilts * ((count - tilts) / tilts);
        _content.StackLayoutables.Take(gone).ToList().ForEach(_content.StickerPool.Release);
        _content.StackLayoutables.RemoveRange(0, gone);
    }

    private void switchStack(StickerView card)
    {
        // Must come first: it finds the card by its place in the centre list and by its Index, and
        // takes it out of that list before the card joins the pile.
        _openedStack.StickerMoved(card);
        // The end of the list is the top of the pile. Added before layoutAll is built, so the card
        // is part of that run.
        _content.StackLayoutables.Add(card);
        card.SetInteractability(false);
        _moveStickerSignal.Dispatch(card.Sticker!);
        Q.Script(layoutAll(), Q.Delegation(() =>
        {
            // The card changes its parent once it has arrived, keeping its pose so that it does
            // not jump. The pile may have been emptied or the card destroyed during the run, for
            // example by Close.
            if (!card.IsDestroyed && _content.StackLayoutables.Contains(card))
            {
                card.Me.SetParent(ui.ClosedStickerHolder, keepWorldPose: true);
                card.Me.SiblingIndex = int.MaxValue;
            }
        })).Play();
    }
}
