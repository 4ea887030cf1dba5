
/*
 * Leads the user through a pack's cards by moving them between four piles: still to see, on show,
 * seen, and put back. One of the two BuildLayoutComing methods deals the cards and
 * OnStartLayoutDone opens the controls. Buttons and drags then lead to checkNextUnguarded or
 * checkPrevious, and after the last card endCheck fades everything and empties the piles. Dragging
 * is armed for the card on show, disarmed before each move and armed again by checkingLayoutDone.
 * Reset restores the template's values, which a check alters, for the next opening.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Handlers;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.UI;
using PackOpening.Models;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Layouters;
using Services;
using Generic = System.Collections.Generic;

namespace PackOpening.Views;

/// <summary>
/// Shows the cards of a torn pack one at a time: the card on show in the middle, those still to see darkened beneath it, those
/// seen to the left. A swipe or the next button moves on, the previous button steps back.
/// </summary>
public sealed class ContentCheckView : View<ContentCheckMapping>
{
    /// <summary>
    /// Delay from the start of a move until the next card's markers appear.
    /// </summary>
    public const float StickerMarkersShowTimeout = 0.09f;
    /// <summary>
    /// Share of a move at which the next card's markers are done, delay included: in a move of 0.5
    /// they get 0.5 * 0.9 - 0.09 = 0.36.
    /// </summary>
    public const float StickerMarkersShowLayoutTimeFactor = 0.9f;
    public const float StickerMarkersHideLayoutTimeFactor = 0.5f;
    /// <summary>
    /// Share of a move in which the info fades out; the rest fades it in again. A move of 0.4 gives
    /// 0.1 out and 0.3 in.
    /// </summary>
    public const float InfoSwitchFadeOutLayoutTimeFactor = 0.25f;
    public const float InfoSwitchFadeOutAlpha = 0.3f;
    public const int StickerDarkenerSiblingIndex = 6;
    public const float DarkenAmount = 0.3f;

    /// <summary>Screen pixels a second.</summary>
    public const float SwipeVelocityThreshold = 200;

    public const float OnToNextMarkerCrossedDarkenersFadeTweenTime = 0.15f;

    /// <summary>
    /// In the three piles beside the middle one the last element is taken first, so the order of
    /// adding decides which card comes next.
    /// </summary>
    private readonly List<ILayoutable> _checkContent = [];
    /// <summary>
    /// Holds one card at most: each move takes the old card out before it adds the new one.
    /// </summary>
    private readonly List<ILayoutable> _checkingContent = [];
    private readonly List<ILayoutable> _checkedContent = [];
    private readonly List<ILayoutable> _checkPreviousContent = [];
    /// <summary>
    /// Cards that have been on show. Moving on to a card that is not in here shows its markers with
    /// a burst.
    /// </summary>
    private readonly Set<ILayoutable> _contentCheckedOnce = new();
    /// <summary>
    /// Kept through endCheck and cleared by Reset, like the darkeners, so that dealing the same
    /// cards again reuses what they already carry.
    /// </summary>
    private readonly Dictionary<ILayoutable, Dragger> _draggers = [];
    private readonly Dictionary<ILayoutable, Graphic> _darkeners = [];

    private StackLayouter _checkLayouter;
    private StackLayouter _checkingLayouter;
    private StackLayouter _checkedLayouter;
    private StackLayouter _checkPreviousLayouter;
    /// <summary>
    /// These originals are taken in setUp, because dealing and moving overwrite the layouters'
    /// values; Reset writes them back.
    /// </summary>
    private float _originalCheckTweenTime;
    private float _originalCheckLayoutRotation;
    private float _originalCheckLayoutTimeBetweenAddition;
    private float _originalCheckingTweenTime;
    private Vector3 _originalCheckingPoint;
    /// <summary>
    /// Brings a released card back to the middle. It is aborted before a new drag or move, which
    /// would otherwise compete with it for the card.
    /// </summary>
    private ILayoutRun? _returnToCenterAfterDragLRun;
    private List<Tween> _onToNextMarkerCrossedDarkenersFadeTween = [];
    private bool _toNextMarkerCrossed;
    /// <summary>
    /// The card whose dragger holds the listeners, kept apart from Checking so that disarmDrag
    /// finds the right dragger whatever the piles hold.
    /// </summary>
    private ILayoutable? _armed;

    [Inject] public PackOpeningSignals Signals { get; set; }
    [Inject] public IStickerTranslator StickerTranslator { get; set; }

    /// <summary>
    /// Gives the dealing time until OnStartLayoutDone replaces it with that of the middle pile;
    /// Reset brings it back. The time between cards below likewise turns 0.
    /// </summary>
    public float CheckLayoutTime => ui.CheckLayouter.TweenTime;
    public float CheckLayoutTimeBetweenCardsAddition => ui.CheckLayouter.TimeBetweenCardsAddition;
    public bool IsNextAvailable => !_checkPreviousContent.IsEmpty || !_checkContent.IsEmpty;

    /// <summary>The card on show, if any.</summary>
    public ILayoutable? Checking => _checkingContent.FirstOrDefault();

    // The last card has none after it.
    private ILayoutable? NextCard =>
        _checkPreviousContent.IsEmpty ? _checkContent.LastOrDefault() : _checkPreviousContent.LastOrDefault();

    /// <param name="cards">Rare items first, the top of the pack last.</param>
    public IQueueable BuildLayoutComingFromPack(List<ILayoutable> cards) => Q.Lazy(() =>
    {
        // There must be at least one card. Of A, B, C the last, C, goes on show, and A and B wait,
        // so that B comes next.
        var top = cards.Last()!;
        foreach (var card in cards.Where(card => card != top))
        {
            moveInto(_checkContent, card, ui.CheckLayouter);
        }

        markSeen(top);
        moveInto(_checkingContent, top, ui.CheckingLayouter);
        // Each card needs its cover before darken looks it up below.
        cards.ForEach(prepare);
        _darkeners[top].Alpha = 0;

        // The waiting pile takes the rotation of the card on show, and checkNextUnguarded repeats
        // this for each card taken from that pile.
        ui.CheckLayouter.Rotation = top.InducedRotation.Z;
        var time = ui.CheckLayouter.TweenTime;
        ui.CheckingLayouter.TweenTime = time;
        // The covers stay clear for the first half of the time and darken during the second.
        return Q.Parallel(
            _checkLayouter.BuildRun(_checkContent, Ease.InOutCubic, reverse: true).BuildQueue(),
            _checkingLayouter.BuildRun(_checkingContent, Ease.InOutCubic).BuildQueue(),
            Q.Script(Q.Timeout(time * 0.5f), darken(cards.Where(card => card != top), DarkenAmount, time * 0.5f, Ease.OutQuad)));
    });

    /// <param name="cards">In the order of the pile, its top last.</param>
    public IQueueable BuildLayoutComingFromShowingAll(List<ILayoutable> cards, ILayoutable card) => Q.Lazy(() =>
    {
        ui.CheckPreviousLayouter.OnlyLayoutRotations = false;
        _checkPreviousLayouter.ResetRotations();
        // Marks the whole pile as seen beforehand, so moving through it brings no bursts.
        cards.ForEach(markSeen);
        moveInto(_checkingContent, card, ui.CheckingLayouter);
        // For A, B, C, D with B chosen, A is put back and comes next. D and then C go to the seen
        // pile, so the previous button leads to C.
        var index = cards.IndexOf(card);
        cards.Take(index).ToList().ForEach(before => moveInto(_checkPreviousContent, before, ui.CheckPreviousLayouter));
        cards.Skip(index + 1).Reverse().ToList().ForEach(after => moveInto(_checkedContent, after, ui.CheckedLayouter));
        cards.ForEach(prepare);
        _darkeners[card].Alpha = 0;

        var time = ui.CheckPreviousLayouter.TweenTime;
        ui.CheckingLayouter.TweenTime = time;
        return Q.Script(
            Q.Parallel(
                _checkingLayouter.BuildRun(_checkingContent, Ease.InOutCubic).BuildQueue(),
                _checkPreviousLayouter.BuildRun(_checkPreviousContent, Ease.InOutCubic).BuildQueue(),
                _checkedLayouter.BuildRun(_checkedContent, Ease.InOutCubic).BuildQueue(),
                Q.Script(Q.Timeout(time * 0.5f), darken(cards.Where(each => each != card), DarkenAmount, time * 0.5f, Ease.OutQuad))),
            Q.Delegation(() =>
            {
                ui.CheckPreviousLayouter.OnlyLayoutRotations = true;
                // This path opens the controls by itself; BuildLayoutComingFromPack leaves that
                // call to its caller.
                OnStartLayoutDone();
            }));
    });

    public void OnStartLayoutDone()
    {
        // Dealing one by one is over: from here the waiting pile moves as a whole, in the same
        // time as the card on show.
        ui.CheckLayouter.TimeBetweenCardsAddition = 0;
        ui.CheckLayouter.TweenTime = ui.CheckingLayouter.TweenTime = _originalCheckingTweenTime;
        ui.CheckDialog.Interactable = true;
        // After a torn pack nothing lies on the seen pile yet, so the button starts disabled.
        ui.CheckPreviousButton.IsInteractable = !_checkedContent.IsEmpty;
        armDrag();
    }

    /// <summary>
    /// A null entry shows neither album note. The text is set before the optional wait, while the
    /// info is still to fade in.
    /// </summary>
    public IQueueable BuildInfoIn(string label, PackEntry? entry, bool withTimeout) => Q.Script(
        Q.Delegation(() =>
        {
            ui.InfoGo.IsActive = true;
            ui.CheckingLabel.Text = label;
            showAlbumInfo(entry);
        }),
        Q.Timeout(withTimeout ? ui.OutOfPackInfoInTimeout : 0),
        Q.Tween(ui.InfoDialog.AnimatedAlpha.TweenTo(1, ui.OutOfPackInfoInTime)));

    public IQueueable BuildDialogIn(float time) => Q.Lazy(() =>
    {
        ui.CheckDialogGo.IsActive = true;
        // Stops a fade of the same dialog that may still be running, such as the one of endCheck.
        Tweens.Kill(ui.CheckDialog);
        return Q.Tween(ui.CheckDialog.AnimatedAlpha.TweenTo(1, time));
    });

    public void Reset()
    {
        // Has to come before the draggers are cleared, because disarmDrag looks the armed one up
        // there to take its listeners off.
        disarmDrag();
        _draggers.Clear();
        _darkeners.Clear();
        emptyPiles();
        resetInfo();
        ui.CheckLayouter.Rotation = _originalCheckLayoutRotation;
        ui.CheckLayouter.TweenTime = _originalCheckTweenTime;
        ui.CheckLayouter.TimeBetweenCardsAddition = _originalCheckLayoutTimeBetweenAddition;
        ui.CheckingLayouter.TweenTime = _originalCheckingTweenTime;
        ui.CheckingLayouter.OnlyLayoutRotations = false;

        // Stepping back borrows the checking point; the next opening starts from where the template put it.
        ui.CheckingLayouter.LayoutPoint.LocalPosition = _originalCheckingPoint;
        _checkLayouter.ResetRotations();
        _checkedLayouter.ResetRotations();
        _checkPreviousLayouter.ResetRotations();
    }

    [PostConstruct]
    private void setUp()
    {
        _checkLayouter = new StackLayouter(ui.CheckLayouter);
        _checkingLayouter = new StackLayouter(ui.CheckingLayouter);
        _checkedLayouter = new StackLayouter(ui.CheckedLayouter);
        _checkPreviousLayouter = new StackLayouter(ui.CheckPreviousLayouter);
        _originalCheckTweenTime = ui.CheckLayouter.TweenTime;
        _originalCheckLayoutRotation = ui.CheckLayouter.Rotation;
        _originalCheckLayoutTimeBetweenAddition = ui.CheckLayouter.TimeBetweenCardsAddition;
        _originalCheckingTweenTime = ui.CheckingLayouter.TweenTime;
        _originalCheckingPoint = ui.CheckingLayouter.LayoutPoint.LocalPosition;
        ui.CheckDialogGo.IsActive = false;
        ui.CheckDialog.Alpha = 0;
        UIHelper.DetectClick(ui.ContinueButton, endCheck);
        UIHelper.DetectClick(ui.CheckNextButton, onNext);
        UIHelper.DetectClick(ui.CheckPreviousButton, checkPrevious);
        resetInfo();
    }

    /// <summary>
    /// Keeping the world pose leaves the card where it is on screen, and the layout run moves it
    /// from there. The pile it came from is not touched; the caller removes it.
    /// </summary>
    private static void moveInto(List<ILayoutable> pile, ILayoutable card, StackLayouterMapping layouter)
    {
        card.Me.SetParent(layouter.LayoutPoint, keepWorldPose: true);
        pile.Add(card);
    }

    private void markSeen(ILayoutable card)
    {
        if (!_contentCheckedOnce.Contains(card))
        {
            _contentCheckedOnce.Add(card);
        }
    }

    /// <summary>
    /// Adds a dragger and a cover to a card the first time; later calls reuse them. Either way the
    /// dragger ends up disabled and the cover clear.
    /// </summary>
    private void prepare(ILayoutable card)
    {
        if (_draggers.Get(card) is { } dragger)
        {
            dragger.IsEnabled = false;
        }
        else
        {
            _draggers[card] = card.Go.Add<Dragger>();
            _draggers[card].IsEnabled = false;
        }

        if (_darkeners.Get(card) is not { } darkener)
        {
            var copy = ViewHelper.AddChild(card.RotationRect, ui.DarkenerTemplate);
            // A SimpleStickerView needs its cover at a set place among its children; other cards
            // keep the place that AddChild gives.
            if (card is SimpleStickerView)
            {
                copy.Transform.SiblingIndex = StickerDarkenerSiblingIndex;
            }

            ViewHelper.StretchRectTransform(copy.Transform);
            darkener = _darkeners[card] = copy.Require<Graphic>();
        }

        // A fade still running would overwrite the 0 set next.
        Tweens.Kill(darkener);
        darkener.Alpha = 0;
    }

    /// <summary>
    /// Covers are looked up and tweens made when this is called, not when the queue plays, so the
    /// cards must have been through prepare by then.
    /// </summary>
    private IQueueable darken(Generic.IEnumerable<ILayoutable> cards, float alpha, float time, Ease ease) =>
        Q.Parallel([.. cards.Select(card => Q.Tween(_darkeners[card].AnimatedAlpha.TweenTo(alpha, time).WithEase(ease)))]);

    private IQueueable darken(ILayoutable card, float alpha, float time, Ease ease) => darken([card], alpha, time, ease);

    private void onNext()
    {
        if (IsNextAvailable)
        {
            checkNextUnguarded(throughDrag: false);
        }
        else
        {
            endCheck();
        }
    }

    /// <summary>
    /// Needs a card on show and one to follow, so callers check IsNextAvailable first. The card on
    /// show goes to the seen pile, the next one to the middle, and the pile it left is laid out
    /// anew. The flag throughDrag just picks the easing of the seen pile.
    /// </summary>
    private void checkNextUnguarded(bool throughDrag)
    {
        disarmDrag();
        _returnToCenterAfterDragLRun?.Abort();
        var current = Checking!;
        var next = NextCard!;
        // Read before the move, because its end marks the card as seen and the burst depends on
        // the earlier state.
        var seenBefore = _contentCheckedOnce.Contains(next);
        _checkingContent.Remove(current);
        moveInto(_checkedContent, current, ui.CheckedLayouter);
        moveInto(_checkingContent, next, ui.CheckingLayouter);
        // Keeps the buttons from starting a second move during this one; checkingLayoutDone allows
        // them again.
        ui.CheckDialog.Interactable = false;
        // Cleared by checkingLayoutDone before dragging is armed, so the run that returns a
        // released card is built without it.
        ui.CheckingLayouter.OnlyLayoutRotations = true;

        ILayoutRun pileRun;
        Ease ease;
        // The same test as in NextCard, so the card is removed from the pile it was taken from.
        if (_checkPreviousContent.IsEmpty)
        {
            // A squared distance below 1e-10 counts as the same rotation. With a real turn the
            // pile's rotations are reset first and the easing starts gently.
            var turnDifference = Vector3.DistanceSquared(current.InducedRotation, next.InducedRotation);
            ease = turnDifference < 1e-10f ? Ease.OutCubic : Ease.InOutCubic;
            if (ease == Ease.InOutCubic)
            {
                _checkLayouter.ResetRotations();
            }

            _checkContent.Remove(next);
            ui.CheckLayouter.Rotation = next.InducedRotation.Z;
            pileRun = _checkLayouter.BuildRun(_checkContent, ease);
        }
        else
        {
            _checkPreviousContent.Remove(next);
            pileRun = _checkPreviousLayouter.BuildRun(_checkPreviousContent, Ease.OutCubic);
            ease = Ease.OutCubic;
        }

        var time = ui.CheckingLayouter.TweenTime;
        ContentHelper.HideStickerMarkers(current, time * StickerMarkersHideLayoutTimeFactor);
        // Stays positive as long as the layout time is above 0.1.
        var markersTime = time * StickerMarkersShowLayoutTimeFactor - StickerMarkersShowTimeout;
        Q.ScriptOf(
            this,
            Q.Parallel(
                pileRun.BuildQueue(),
                _checkedLayouter.BuildRun(_checkedContent, throughDrag ? Ease.OutSine : Ease.InCubic).BuildQueue(),
                _checkingLayouter.BuildRun(_checkingContent, ease).BuildQueue(),
                darken(next, 0, time, Ease.OutQuad),
                buildInfoSwitch(time, next),
                Q.ScriptOf(this, Q.Timeout(StickerMarkersShowTimeout),
                    Q.Delegation(() => ContentHelper.ShowStickerMarkers(next, withBurst: !seenBefore, markersTime)))),
            Q.Delegation(() =>
            {
                checkingLayoutDone();
                markSeen(next);
            })).Play();
    }

    /// <summary>
    /// Undoes one step: the last seen card returns to the middle and the current one is put back.
    /// With C seen and B on show, C is shown again, and moving on brings B before the cards not yet
    /// seen.
    /// </summary>
    private void checkPrevious()
    {
        if (_checkedContent.IsEmpty)
        {
            return;
        }

        disarmDrag();
        _returnToCenterAfterDragLRun?.Abort();
        var current = Checking!;
        var previous = _checkedContent.Last()!;
        // Read before moveInto, which gives the card another parent and with it another local
        // position.
        var position = previous.Me.LocalPosition;
        _checkingContent.Remove(current);
        _checkedContent.Remove(previous);
        moveInto(_checkingContent, previous, ui.CheckingLayouter);
        moveInto(_checkPreviousContent, current, ui.CheckPreviousLayouter);
        ui.CheckDialog.Interactable = false;

        // The card keeps the small offset that it had on the seen pile; the reset puts the point back for the next opening.
        ui.CheckingLayouter.LayoutPoint.LocalPosition = position;
        ui.CheckingLayouter.OnlyLayoutRotations = false;

        var time = ui.CheckingLayouter.TweenTime;
        // A card can lie on the seen pile with its cover at 0.3, after a drag past the marker or a
        // deal from the full pile, and has to be clear in the middle.
        _darkeners[previous].Alpha = 0;
        ContentHelper.HideStickerMarkers(current, time * StickerMarkersHideLayoutTimeFactor);
        ContentHelper.ShowStickerMarkers(previous, withBurst: false, time);
        Q.ScriptOf(
            this,
            Q.Parallel(
                _checkedLayouter.BuildRun(_checkedContent, Ease.OutCubic).BuildQueue(),
                _checkingLayouter.BuildRun(_checkingContent, Ease.OutCubic).BuildQueue(),
                _checkPreviousLayouter.BuildRun(_checkPreviousContent, Ease.OutCubic).BuildQueue(),
                darken(current, DarkenAmount, time, Ease.InQuad),
                buildInfoSwitch(time, previous)),
            Q.Delegation(checkingLayoutDone)).Play();
    }

    private void checkingLayoutDone()
    {
        // The queue may end after the view is destroyed or the piles are emptied, and then there
        // is no card to arm.
        if (IsDestroyed || Checking is null)
        {
            return;
        }

        ui.CheckDialog.Interactable = true;
        ui.CheckingLayouter.OnlyLayoutRotations = false;
        ui.CheckPreviousButton.IsInteractable = !_checkedContent.IsEmpty;
        armDrag();
    }

    /// <summary>
    /// Text and notes change between the two fades, at an alpha of 0.3, so the switch is less
    /// abrupt.
    /// </summary>
    private IQueueable buildInfoSwitch(float time, ILayoutable card) => Q.Script(
        Q.Tween(ui.InfoDialog.AnimatedAlpha.TweenTo(InfoSwitchFadeOutAlpha, time * InfoSwitchFadeOutLayoutTimeFactor)),
        Q.Delegation(() =>
        {
            ui.CheckingLabel.Text = ContentHelper.GetLayoutableLabel(card, StickerTranslator);
            showAlbumInfo(ContentHelper.GetPackEntry(card));
        }),
        Q.Tween(ui.InfoDialog.AnimatedAlpha.TweenTo(1, time * (1 - InfoSwitchFadeOutLayoutTimeFactor))));

    private void showAlbumInfo(PackEntry? entry)
    {
        // At most one note shows, since IsMerelyNew is false for a card that completes its group.
        ui.IsNewInfo.IsActive = entry is { IsMerelyNew: true };
        ui.CompletesGroupInfo.IsActive = entry is { CompletesGroup: true };
    }

    private void armDrag()
    {
        // Takes off earlier listeners first, so that arming twice does not make a drag count
        // double.
        disarmDrag();
        if (Checking is { } card && _draggers.Get(card) is { } dragger)
        {
            _armed = card;
            dragger.IsEnabled = true;
            dragger.DragStartSignal.AddListener(onDragStart);
            dragger.DraggingSignal.AddListener(onDragging);
            dragger.DragEndSignal.AddListener(onDragEnd);
        }
    }

    /// <summary>
    /// With nothing armed this changes nothing, so it can be called before any move without a
    /// check.
    /// </summary>
    private void disarmDrag()
    {
        if (_armed is not null && _draggers.Get(_armed) is { } dragger)
        {
            dragger.IsEnabled = false;
            dragger.DragStartSignal.RemoveListener(onDragStart);
            dragger.DraggingSignal.RemoveListener(onDragging);
            dragger.DragEndSignal.RemoveListener(onDragEnd);
        }

        _armed = null;
    }

    private void onDragStart(Transform card)
    {
        // Starts from the side where the card really is, so the first drag event causes a fade
        // only if the card has crossed since.
        _toNextMarkerCrossed = card.Position.X < ui.ToNextMarker.Position.X;
        _returnToCenterAfterDragLRun?.Abort();
    }

    private void onDragging(Transform card)
    {
        var crossed = card.Position.X < ui.ToNextMarker.Position.X;
        // Fades start when the side changes, not with each drag event. Past the marker the current
        // card darkens and the next one clears, as a preview of the move; crossing back reverses
        // both. The last card has no next one to fade.
        if (crossed != _toNextMarkerCrossed && Checking is { } current)
        {
            _onToNextMarkerCrossedDarkenersFadeTween.ForEach(tween => tween.Kill());
            _onToNextMarkerCrossedDarkenersFadeTween = [fade(current, crossed ? DarkenAmount : 0)];
            if (NextCard is { } next)
            {
                _onToNextMarkerCrossedDarkenersFadeTween.Add(fade(next, crossed ? 0 : DarkenAmount));
            }
        }

        _toNextMarkerCrossed = crossed;

        Tween fade(ILayoutable card, float alpha) =>
            _darkeners[card].AnimatedAlpha.TweenTo(alpha, OnToNextMarkerCrossedDarkenersFadeTweenTime).WithEase(Ease.Linear);
    }

    private void onDragEnd(Vector2 velocity)
    {
        // Ignores an end that comes without an armed card, or when its dragger is no longer
        // dragging.
        if (_armed is null || _draggers.Get(_armed) is not { IsDragging: true } || Checking is not { } card)
        {
            return;
        }

        var x = card.Me.Position.X;
        var flicked = x < ui.CheckingLayouter.LayoutPoint.Position.X && velocity.X > SwipeVelocityThreshold;
        // Left of the marker the card moves on at whatever speed it is let go; if none follows,
        // the check ends as with the next button.
        if (flicked || x < ui.ToNextMarker.Position.X)
        {
            ui.CheckDialog.Interactable = false;
            disarmDrag();
            if (IsNextAvailable)
            {
                checkNextUnguarded(throughDrag: true);
            }
            else
            {
                endCheck();
            }
        }
        else
        {
            // Laying out the middle pile again brings the card back. The run is kept so that a new
            // drag or move can abort it.
            _returnToCenterAfterDragLRun = _checkingLayouter.BuildRun(_checkingContent, Ease.OutCubic);
            _returnToCenterAfterDragLRun.BuildQueue().Play();
        }
    }

    private void endCheck()
    {
        disarmDrag();
        _returnToCenterAfterDragLRun?.Abort();
        ui.CheckDialog.Interactable = false;
        // Sent before the fade-out starts, so listeners must not take it to mean that the dialog
        // is gone.
        Signals.ContentCheckDone.Dispatch();
        // Takes in each prepared card, whichever pile it lies on, so that none keeps a dark cover.
        var cards = _darkeners.Keys.ToArray();
        Q.ScriptOf(
            this,
            Q.Parallel(
                Q.Tween(ui.CheckDialog.AnimatedAlpha.TweenTo(0, ui.CheckUiOutTime)),
                darken(cards, 0, ui.CheckLayouter.TweenTime, Ease.InQuad),
                Q.Tween(ui.InfoDialog.AnimatedAlpha.TweenTo(0, ui.CheckUiOutTime))),
            Q.Delegation(() =>
            {
                ui.CheckDialogGo.IsActive = false;
                ui.InfoGo.IsActive = false;
                // Comes at the end of the fade; until then Checking still gives the last card.
                emptyPiles();
            })).Play();
    }

    /// <summary>
    /// Forgets the cards without touching their objects or parents. Clearing the seen set lets
    /// markers burst again in the next check.
    /// </summary>
    private void emptyPiles()
    {
        _checkContent.Clear();
        _checkingContent.Clear();
        _checkedContent.Clear();
        _checkPreviousContent.Clear();
        _contentCheckedOnce.Clear();
    }

    /// <summary>
    /// The hidden state from which BuildInfoIn starts, set both at creation and by Reset.
    /// </summary>
    private void resetInfo()
    {
        ui.CheckingLabel.Text = "";
        ui.InfoDialog.Alpha = 0;
        ui.InfoGo.IsActive = false;
    }
}
