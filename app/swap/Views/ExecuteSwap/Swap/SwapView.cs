/*
 * Builds the queues that show one swap after another; nothing moves until the caller runs the
 * queue it gets. Init comes first, as it creates the sub-views, layouters and card pool used by
 * the rest. PresentSwap then fills both card lists and brings the cards into the two boxes,
 * ExecuteSwapAnimation lets them cross over and waits for the user's confirmation, and
 * GetOutTransition clears the scene. The two card lists are the shared state: some steps take them
 * when a queue is built, others only when the step runs, so a queue should be through before the
 * next PresentSwap replaces them.
 */
using System;
using System.Linq;
using Controllers;
using Engine;
using Engine.Injection;
using FastForward.Views;
using Lumo.Collections;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.Pooling;
using Lumo.Queues;
using Lumo.Sections;
using Models;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Layouters;
using ShinyStickers.Services;
using Swap.Services;
using Swap.Views.ExecuteSwap.Earth;

namespace Swap.Views.ExecuteSwap.Swap;

/// <summary>
/// One executed swap as a show: the globe turns to the user's country and the given cards come into the user's box, then
/// to the partner's and the received cards come into theirs; on execution the cards cross over.
/// </summary>
public sealed class SwapView : View<SwapMapping>
{
    public const string StickerReceiveAnimation = "StickerReceive";
    public const string StickerGiveAnimation = "StickerGive";

    /// <summary>
    /// Taken off the width of the place for the received cards: a place 400 wide gives a line of
    /// 340.
    /// </summary>
    private const float SwappedLineMargin = 60;

    private readonly SimpleStickerFactory _stickerFactory = new();
    private List<SimpleStickerView> _givenStickerViews = [];
    private List<SimpleStickerView> _receivedStickerViews = [];
    private Pool<SimpleStickerView> _stickerPool;
    /// <summary>
    /// Cleared by a step of the first queue and not by the call to PresentSwap, so it stays true
    /// until that queue has got so far.
    /// </summary>
    private bool _firstSwap = true;
    private Color _activeColor;
    private Color _inactiveColor;
    /// <summary>
    /// The highest number of received cards that still fits the small areas; Init derives it from
    /// the reference layout.
    /// </summary>
    private int _maxStickersInMinimizedStickerArea = 1;
    /// <summary>
    /// The line's width as laid out in the scene, kept because each execution narrows the line.
    /// </summary>
    private float _swappedLineWidth;
    private CenteredLayouter _myBoxLayouter;
    private CenteredLayouter _otherBoxLayouter;
    private CenteredLayouter _mySwappedLayouter;
    private StackLayouter _mySpawnLayouter;
    private StackLayouter _otherSpawnLayouter;
    private StackLayouter _myShowLayouter;
    private StackLayouter _otherShowLayouter;
    private StackLayouter _myOutlayouter;
    private StackLayouter _otherOutStack;
    private EarthView _earth;
    private SwapBoxView _mySwapBox;
    private SwapBoxView _otherSwapBox;
    private FastForwardView _fastForward;
    /// <summary>
    /// Dispatched by both the OK and the continue button, so either one ends the wait in
    /// ExecuteSwapAnimation.
    /// </summary>
    private readonly Lumo.Signals.Signal _confirmSignal = new();

    [Inject] public IBabel Babel { get; set; }
    [Inject] public ExecuteSwapSignals Signals { get; set; }
    [Inject] public IStackController StackController { get; set; }
    [Inject] public IShinyStickersService ShinyService { get; set; }
    [Inject] public IEarthInfoService EarthInfoService { get; set; }

    public void Init()
    {
        Lumo.UI.UIHelper.DetectClick(ui.OkButton, _confirmSignal.Dispatch);
        Lumo.UI.UIHelper.DetectClick(ui.ContinueButton, _confirmSignal.Dispatch);
        _mySwapBox = ui.MySwapBox.AddView<SwapBoxView>();
        _otherSwapBox = ui.OtherSwapBox.AddView<SwapBoxView>();
        _fastForward = ui.FastForward.AddView<FastForwardView>();
        _earth = ui.Earth.AddView<EarthView>();

        _mySwapBox.SetUserName("");
        _otherSwapBox.SetUserName("");
        ui.CountdownLabel.Text = "";
        ui.OkButtonGo.IsActive = ui.ContinueButtonGo.IsActive = false;
        // Read before anything dims a title, since showTexts later uses it to restore both titles
        // for the next swap.
        _activeColor = _mySwapBox.GetTitleLabelColor();
        // Calmer than the active title, yet still readable on the paper.
        _inactiveColor = Theming.Palette.Outline;

        (_myBoxLayouter, _otherBoxLayouter, _mySwappedLayouter) =
            (new(ui.MyStickersLayouter), new(ui.OtherStickersLayouter), new(ui.MySwappedLayouter));
        (_mySpawnLayouter, _otherSpawnLayouter) = (new(ui.SpawnStickersStack), new(ui.SpawnStickersStack));
        (_myShowLayouter, _otherShowLayouter) = (new(ui.ShowStickersStack), new(ui.ShowStickersStack));
        (_myOutlayouter, _otherOutStack) = (new(ui.MyStickersOutStack), new(ui.OtherStickersOutStack));
        // The pool creates cards through createCard and destroys their scene objects when it
        // discards them.
        _stickerPool = new(createCard, card => card.Go.Destroy(), 0);
        // Stays hidden until the first swap's queue has set texts and areas, so the blank state
        // above is not seen.
        ui.ActiveSelf = false;

        _swappedLineWidth = ui.MySwappedLayouter.LayoutLine.Size.X;
        var reference = ui.ReferenceLayoutSize.Size;
        // Width over height, rounded up: a reference of 500 by 200 gives 2.5 and so 3 cards.
        _maxStickersInMinimizedStickerArea = (int)MathF.Ceiling(reference.X / reference.Y);
    }

    /// <summary>
    /// Works in two phases. Cards are acquired, filled and put on the spawn stack during the call
    /// itself, while texts, visible areas and movements wait for the queue. The first swap fades
    /// the dialog and globe in; later ones first send the previous cards away and turn the globe
    /// back to the user.
    /// </summary>
    public IQueueable PresentSwap(
        List<Sticker> given, List<Sticker> received, UserInfo? myself, UserInfo? partner, int currentSwapCount, int totalSwapCount)
    {
        _fastForward.SetInteractability(true);
        // Kept before the fields are overwritten, because the leaving step still has to move and
        // release these cards.
        var (previousReceived, previousGiven) = (_receivedStickerViews, _givenStickerViews);
        var album = StackController.Info.Album;
        // Whether a card is new is decided now, against the album as it is during this call; two
        // copies of one missing sticker both count as new. Only received cards get the share
        // signal.
        _receivedStickerViews = received.ConvertAll(sticker => card(sticker, !album.HasSticker(sticker.id), Signals.ShareSticker));
        _givenStickerViews = given.ConvertAll(sticker => card(sticker, false, null));
        // The given cards are kept back to front, and their runs to the show stack, the box and
        // the partner pass reverse: true to match.
        _givenStickerViews.Reverse();
        _mySpawnLayouter.LayoutImmediate(_givenStickerViews);
        _otherSpawnLayouter.LayoutImmediate(_receivedStickerViews);

        // Only the received cards decide the size, however many are given: with a limit of 3,
        // three cards keep the small areas and four take the large ones.
        var big = _receivedStickerViews.Count > _maxStickersInMinimizedStickerArea;
        // The invisible areas change at once, but the visible ones only in the areas step, so that
        // they keep their size while the previous cards are still leaving.
        copyArea(big ? ui.StickerAreasMaximized : ui.StickerAreasMinimized, ui.InvisibleStickerAreas);

        var texts = Q.Delegation(() => showTexts(received.Count, currentSwapCount, totalSwapCount, myself, partner));
        var areas = Q.Delegation(() =>
        {
            ui.AdditionalDecoWhileStickerAreaMinimized.IsActive = !big;
            copyArea(big ? ui.StickerAreasMaximized : ui.StickerAreasMinimized, ui.VisibleStickerAreas);
        });

        if (_firstSwap)
        {
            return Q.Script(
                texts,
                areas,
                Q.Delegation(() =>
                {
                    // Texts and areas are already set when this step turns the view on, so the
                    // first picture shown is complete.
                    _firstSwap = false;
                    ui.ActiveSelf = true;
                }),
                Q.Parallel(CanvasGroupTransitions.Fade.In(ui.ActionDialog, ui.ActionDialogInTime), buildMySwapBoxAndEarthIn(myself)),
                buildMyStickerLayout(),
                buildSwapBoxAndEarthRotation(partner, isUserMe: false),
                buildOtherStickerLayout());
        }

        return Q.Script(
            Q.Parallel(buildCardsLeave(previousReceived, previousGiven), _mySwapBox.BuildForSwappedStickersOut(ui.MyStickersOutStack)),
            texts,
            areas,
            buildSwapBoxAndEarthRotation(myself, isUserMe: true),
            buildMyStickerLayout(),
            buildSwapBoxAndEarthRotation(partner, isUserMe: false),
            buildOtherStickerLayout());
    }

    /// <summary>
    /// Takes both card lists at the call, so PresentSwap has to be called for the same swap
    /// beforehand. The queue halts after the crossing until a button is clicked, and isLast only
    /// decides whether the fast-forward control then goes away or becomes usable again.
    /// </summary>
    public IQueueable ExecuteSwapAnimation(bool isLast)
    {
        // Held in locals so that the steps below keep to this swap's cards even once the fields
        // point to other lists.
        var received = _receivedStickerViews;
        var given = _givenStickerViews;
        // The user's side: each received card starts its animation one layouter interval after the
        // one before, so the third card waits two intervals.
        var receive = Q.Parallel(
            _mySwapBox.BuildForSwappedStickers(received, ui.MySwappedLayouter),
            _otherSwapBox.CountryPointer.BuildBack(),
            Q.Parallel([.. received.Select((card, i) => Q.Script(
                Q.Timeout(i * ui.MySwappedLayouter.TimeBetweenCardsAddition),
                new AnimatorCrossFade(card.AnimatorObject.Get<Animator>(), StickerReceiveAnimation, 0)))]));
        // The partner's side, staggered from the end because the given list is reversed: of three
        // cards, the last starts at once, the middle one after one interval and the first after
        // two.
        var give = Q.Parallel(
            _otherSwapBox.BuildChangeTitleLabelToOffer(),
            Q.Script(Q.Timeout(ui.OtherSwapBoxOutTimeout), _otherSwapBox.BuildOut()),
            Q.Parallel([.. given.Select((card, i) => Q.Script(
                Q.Timeout((given.Count - 1 - i) * ui.OtherStickersOutStack.TimeBetweenCardsAddition),
                new AnimatorCrossFade(card.AnimatorObject.Get<Animator>(), StickerGiveAnimation, 0)))]));
        return Q.Script(
            Q.Parallel(
                Q.Delegation(() => given.Concat(received).ToList().ForEach(card => card.HideOverlay())),
                Q.Lazy(() =>
                {
                    // The cards gather in the middle of the box as it will be once widened.
                    var line = ui.MySwappedLayouter.LayoutLine;
                    // Undoes the narrowing left by an earlier execution before the place is worked
                    // out with this layouter.
                    line.SizeDelta = line.SizeDelta with { X = _swappedLineWidth };
                    var (x, width) = _mySwapBox.SwappedPlace(received, ui.MySwappedLayouter);
                    // The place's middle in the coordinates of the box's parent: with a left edge
                    // of -300, x 50 and width 400 it is -300 + 50 + 200 = -50. The next line turns
                    // it into a world position, as the line may have another parent.
                    var middle = ui.MySwapBox.ParentRectTr.Rect.Min.X + x + (width / 2);
                    line.Position = line.Position with { X = ui.MySwapBox.ParentRectTr.PointToWorld(new(middle, 0, 0)).X };
                    line.SizeDelta = line.SizeDelta with { X = width - SwappedLineMargin };
                    // Built only here, after the line has been moved and resized, which is why the
                    // whole step is lazy.
                    return _mySwappedLayouter.BuildRun(received, ui.LayoutingEase).BuildQueue();
                }),
                _otherOutStack.BuildRun(given, ui.LayoutingEase, reverse: true).BuildQueue(),
                receive,
                give),
            Q.Delegation(() =>
            {
                // Overlays were hidden for the flight and return on the received cards only, now
                // with the new mark and the share button.
                received.ForEach(card => card.ShowOverlay(markNew: true, showShare: true));
                ui.OkButtonGo.IsActive = ui.ContinueButtonGo.IsActive = true;
                _fastForward.SetInteractability(false);
                // Fast-forwarding ends before the wait for the confirmation, so that the result is
                // shown at normal speed.
                _fastForward.Stop();
            }),
            new AwaitSignal(_confirmSignal),
            Q.Delegation(() =>
            {
                ui.OkButtonGo.IsActive = ui.ContinueButtonGo.IsActive = false;
                // The partner's title stays active until the confirmation; the user's own was
                // dimmed once the given cards lay in the box.
                _otherSwapBox.SetTitleLabelColor(_inactiveColor);
                if (isLast)
                {
                    _fastForward.Hide();
                }
                else
                {
                    _fastForward.SetInteractability(true);
                }
            }));
    }

    /// <summary>
    /// Takes the card lists at the call, so build it after the last PresentSwap. Cards, box and
    /// globe leave together, and the dialog fades only when they are gone.
    /// </summary>
    public IQueueable GetOutTransition() => Q.Script(
        Q.Parallel(
            buildCardsLeave(_receivedStickerViews, _givenStickerViews),
            _mySwapBox.BuildForSwappedStickersOut(ui.MyStickersOutStack),
            _earth.BuildOut()),
        CanvasGroupTransitions.Fade.Out(ui.ActionDialog, 0.4f));

    protected override void OnDestroyed()
    {
        _givenStickerViews.Concat(_receivedStickerViews).ToList().ForEach(_stickerPool.Release);
        base.OnDestroyed();
    }

    /// <summary>
    /// Called by the pool when it needs another card. The sticker is empty here because card fills
    /// it on each use, while the animator is added once and stays with the card for the cross-fades
    /// in ExecuteSwapAnimation.
    /// </summary>
    private SimpleStickerView createCard()
    {
        var card = _stickerFactory.BuildView(new DirectStickerInfo(null, default, false, false, null), ui.StickerArea, ShinyService);
        card.AnimatorObject.Add(new Animator { Controller = ui.StickerSwapAnimatorController });
        return card;
    }

    private SimpleStickerView card(Sticker sticker, bool isNew, Lumo.Signals.Signal<Sticker>? share)
    {
        var card = _stickerPool.Acquire();
        // A pooled card may lie anywhere in the drawing order, so each acquired one goes on top;
        // PresentSwap acquires the given cards last, which puts them above the received ones.
        card.Me.BringToFront();
        card.Fill(new DirectStickerInfo(sticker, default, isNew, false, share));
        return card;
    }

    /// <summary>
    /// The countdown and its parent show only when there is more than one swap. The button has a
    /// singular text for exactly one received card and the plural for any other count, zero
    /// included. Rendering both boxes in the active colour undoes the dimming of the previous swap.
    /// </summary>
    private void showTexts(int receivedCount, int current, int total, UserInfo? myself, UserInfo? partner)
    {
        ui.TitleLabel.Text = total > 1 ? Babel.Get("swap.receive.title_multiple", "amount", total) : Babel.Get("swap.receive.title");
        ui.CountdownLabel.Text = total > 1 ? Babel.Get("swap.receive.count_multiple", "current", current, "total", total) : "";
        ui.CountdownLabel.Transform.Parent!.Owner.IsActive = total > 1;
        ui.OkButtonLabel.Text = Babel.Get(receivedCount == 1 ? "swap.receive.btn_execute_sn" : "swap.receive.btn_execute_pl");
        _mySwapBox.Render(myself, _activeColor);
        _otherSwapBox.Render(partner, _activeColor);
    }

    private static void copyArea(Transform from, Transform to) =>
        to.Place(from.AnchorMin, from.AnchorMax, from.AnchoredPosition, from.SizeDelta);

    /// <summary>
    /// Both groups leave at the same time, the received ones over the user's out stack and the
    /// given ones towards the partner's spawn place. Releasing comes last, since the pool could
    /// otherwise hand out a card that is still moving.
    /// </summary>
    private IQueueable buildCardsLeave(List<SimpleStickerView> received, List<SimpleStickerView> given) => Q.Script(
        Q.Parallel(
            _myOutlayouter.BuildRun(received, Ease.InSine).BuildQueue(),
            _otherSpawnLayouter.BuildRun(given, Ease.OutCubic).BuildQueue()),
        Q.Delegation(() => received.Concat(given).ToList().ForEach(_stickerPool.Release)));

    private IQueueable buildMySwapBoxAndEarthIn(UserInfo? myself) => Q.Parallel(
        _earth.BuildIn(EarthInfoService.GetRotationForUser(myself)),
        Q.Script(Q.Timeout(ui.SwapBoxInTimeout), _mySwapBox.BuildIn()));

    /// <summary>
    /// Turns the globe to one side's country and brings in that side's box after a delay. On the
    /// partner's turn the pointer of the user's box also goes back; on the user's turn an empty
    /// queue fills that branch.
    /// </summary>
    private IQueueable buildSwapBoxAndEarthRotation(UserInfo? user, bool isUserMe) => Q.Parallel(
        _earth.BuildRotateTo(EarthInfoService.GetRotationForUser(user), isUserMe),
        isUserMe ? Q.Base(true) : _mySwapBox.CountryPointer.BuildBack(),
        Q.Script(Q.Timeout(ui.SwapBoxInTimeout), (isUserMe ? _mySwapBox : _otherSwapBox).BuildIn()));

    /// <summary>
    /// The run into the box starts one tween time after the run to the show stack, not after its
    /// end, so the two may overlap. Only when both are done do the overlays appear and the user's
    /// title dim.
    /// </summary>
    private IQueueable buildMyStickerLayout() => Q.Script(
        Q.Parallel(
            _myShowLayouter.BuildRun(_givenStickerViews, Ease.OutCubic, reverse: true).BuildQueue(),
            Q.Script(
                Q.Timeout(ui.ShowStickersStack.TweenTime),
                Q.Lazy(() => _myBoxLayouter.BuildRun(_givenStickerViews, Ease.OutCubic, reverse: true).BuildQueue()))),
        Q.Delegation(() =>
        {
            _givenStickerViews.ForEach(card => card.ShowOverlay(markNew: true, showShare: true));
            _mySwapBox.SetTitleLabelColor(_inactiveColor);
        }),
        Q.Timeout(ui.AfterMyStickersLayoutTimeout));

    /// <summary>
    /// Like the user's layout, but without overlays or dimming, which ExecuteSwapAnimation does for
    /// this side after the crossing.
    /// </summary>
    private IQueueable buildOtherStickerLayout() => Q.Script(
        Q.Parallel(
            _otherShowLayouter.BuildRun(_receivedStickerViews, Ease.OutCubic).BuildQueue(),
            Q.Script(
                Q.Timeout(ui.ShowStickersStack.TweenTime),
                Q.Lazy(() => _otherBoxLayouter.BuildRun(_receivedStickerViews, Ease.OutCubic).BuildQueue()))),
        Q.Timeout(ui.AfterOtherStickersLayoutTimeout));
}
