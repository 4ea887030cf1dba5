
/*
 * Turns a pack's rare items and stickers into card views and builds the queues that move them
 * between pack, check, row and off screen. Init comes first, then BuildPrepare fills the lists,
 * and the caller plays either BuildContentOutOfPackToCheck or BuildShowAllContent. Once the row
 * stands, AfterShowAllLayoutDone makes the cards pressable, and GotoContentCheckFromShowAllContent
 * leads from there back into the check. Animators, shadows and frames sit in lists matched by
 * index, while the card list changes direction between check and row. Reset has to run between two
 * openings, because BuildPrepare appends to those indexed lists without emptying them.
 */
using System.Linq;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Signals;
using Lumo.UI;
using Lumo.UI.Detectors;
using Models;
using PackOpening.Models;
using RareItems.Services;
using RareItems.Views.RareItem;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Layouters;
using Services;
using Shared.Sticker.StickerFrame;
using ShinyStickers.Services;
using Generic = System.Collections.Generic;

namespace PackOpening.Views;

/// <summary>
/// The cards of one pack, rare items first: hidden in the pack until it opens, then dealt into the check or straight into the
/// row, and at last played off the screen and destroyed. Their cards go with the scene too, so every step that waits
/// before it touches them belongs to this view and ends with it.
/// </summary>
public sealed class ContentView : View<ContentMapping>
{
    /// <summary>
    /// These names are passed to AnimatorCrossFade, so they must match states in the controller
    /// from the mapping.
    /// </summary>
    public const string StickerOutOfPackToCheckAnim = "StickerOutOfPackToCheck";
    public const string StickerOutOfPackToBackAnim = "StickerOutOfPackToBack";
    public const string StickerCheckToBackAnim = "StickerCheckToBack";
    public const string StickerOutOfScreenAnim = "StickerOutOfScreen";
    /// <summary>
    /// Delay from the start of the row layout until new and group markers appear on the stickers.
    /// </summary>
    public const float ShowAllContentMarkersTimeout = 0.4f;

    private const float MarkerTime = 0.3f;

    private readonly SimpleStickerFactory _stickerFactory = new();
    /// <summary>
    /// Filled by prepare in build order, rare items and then stickers, and never reversed. The same
    /// index in _shadows belongs to the same card.
    /// </summary>
    private readonly List<Animator> _contentAnimators = [];
    /// <summary>
    /// Gets an entry only when the frame template carries a FrameMapping, so it can be shorter than
    /// _contentAnimators; queues check the index before reading it.
    /// </summary>
    private readonly List<FrameView> _frameViews = [];
    private readonly List<Graphic> _shadows = [];
    /// <summary>
    /// In build order for the pack and the check, reversed for the row. Do not pair its indexes
    /// with _contentAnimators or _shadows.
    /// </summary>
    private readonly List<ILayoutable> _allContent = [];
    private readonly Dictionary<ILayoutable, ShortPressDetector> _shortPressDetectors = [];
    private List<RareItemView> _rareItemViews = [];
    private List<SimpleStickerView> _stickerViews = [];
    private Signal<Sticker> _shareSignal;
    private StackLayouter _startLayouter;
    private CenteredLayouter _showAllLayouter;
    private StackLayouter _outLayouter;
    private ContentCheckView _contentCheck;
    /// <summary>
    /// Set once a card of the row has been opened in the check, and cleared only by the next
    /// BuildPrepare. It tells BuildShowAllContent that the cards have already played their way to
    /// the back.
    /// </summary>
    private bool _enteredContentCheckFromShowAll;

    [Inject] public IShinyStickersService ShinyService { get; set; }
    [Inject] public IRareItemFactory RareItemFactory { get; set; }
    [Inject] public PackOpeningSignals Signals { get; set; }
    [Inject] public IStickerTranslator StickerTranslator { get; set; }

    /// <summary>Every card of the opening on show, rare items first.</summary>
    public Generic.IReadOnlyList<ILayoutable> AllContent => _allContent;

    public ContentCheckView ContentCheck => _contentCheck;

    /// <summary>
    /// Must run before the other methods, since they use the layouters and the check view made
    /// here. The share signal is kept and handed to each sticker card built later.
    /// </summary>
    public void Init(Signal<Sticker> shareSignal)
    {
        _shareSignal = shareSignal;
        _startLayouter = new StackLayouter(ui.StartLayouter);
        _showAllLayouter = new CenteredLayouter(ui.ShowAllLayouter);
        _outLayouter = new StackLayouter(ui.OutLayouter);
        _contentCheck = ui.ContentCheck.AddView<ContentCheckView>();
    }

    /// <summary>
    /// The flag and the rare item list are reset as soon as this is called, not when the returned
    /// queue plays. The cards themselves are built while it plays.
    /// </summary>
    public IQueueable BuildPrepare(PackOpeningInfo info)
    {
        _enteredContentCheckFromShowAll = false;
        _rareItemViews = [];
        var steps = Q.Script();
        foreach (var uid in info.RareItems)
        {
            // An item without a template is left out: the factory answers none, and the pack plays on without it.
            steps.Add(Q.Task(done => RareItemFactory.BuildViewAsync(uid, ui.StickerArea.Go, view =>
            {
                if (view is not null)
                {
                    _rareItemViews.Add(view);
                    prepare(view, view.AnimatorObject, view.Shadow);
                }

                // Runs for a missing view as well; without it the task would not finish and the
                // queue would stop at that item.
                done();
            })));
        }

        // Delayed until the rare items are built, so that their animators and shadows take the
        // lower indexes.
        steps.Add(Q.Delegation(() => buildStickerCards(info)));
        // Lazy because both view lists are still empty when BuildPrepare returns; they are joined
        // only when the queue gets here.
        steps.Add(Q.Lazy(() =>
        {
            _allContent.Clear();
            _allContent.AddRange(_rareItemViews.Cast<ILayoutable>().Concat(_stickerViews));
            return _startLayouter.BuildRun(_allContent, Ease.Linear).BuildQueue();
        }));
        return steps;
    }

    /// <summary>
    /// prepare leaves each card inactive, so this has to come before the cards can be seen leaving
    /// the pack for the check.
    /// </summary>
    public void ActivateStickers()
    {
        _rareItemViews.ForEach(view => view.Go.IsActive = true);
        _stickerViews.ForEach(view => view.Go.IsActive = true);
    }

    public IQueueable BuildContentOutOfPackToCheck() => Q.Lazy(() =>
    {
        // In build order the last card is the top one, so its label, entry and markers are shown
        // first.
        var top = _allContent.Last()!;
        // Start delays run backwards through the indexes: with 5 cards, index 4 starts at once and
        // index 0 waits four steps, so the top card leads.
        var count = _contentAnimators.Count;
        return Q.ScriptOf(
            this,
            Q.Timeout(ui.OutOfPackTimeout),
            Q.Parallel(
                Q.Parallel([.. _contentAnimators.Select((animator, index) => Q.ScriptOf(
                    this,
                    Q.Timeout(_contentCheck.CheckLayoutTimeBetweenCardsAddition * (count - 1 - index)),
                    Q.Parallel(
                        new AnimatorCrossFade(animator, StickerOutOfPackToCheckAnim, 0),
                        Q.Tween(_shadows[index].AnimatedAlpha.TweenTo(1, _contentCheck.CheckLayoutTime)))))]),
                Q.Script(Q.Timeout(ui.OutOfPackLayoutTimeout), _contentCheck.BuildLayoutComingFromPack(_allContent)),
                _contentCheck.BuildInfoIn(ContentHelper.GetLayoutableLabel(top, StickerTranslator), ContentHelper.GetPackEntry(top), withTimeout: true),
                Q.ScriptOf(
                    this,
                    Q.Timeout(ui.ShowStickerMarkersOnOutOfPackTimeout),
                    Q.Delegation(() => ContentHelper.ShowStickerMarkers(top, withBurst: true, MarkerTime)))),
            Q.Delegation(_contentCheck.OnStartLayoutDone));
    });

    public IQueueable BuildContentCheckDialogIn() => _contentCheck.BuildDialogIn(ui.DialogFadeTime);

    public IQueueable BuildShowAllContent(bool isFastOpen) => Q.Lazy(() =>
    {
        foreach (var card in _allContent)
        {
            // Keeping the world pose stops the cards from jumping when they change parent; the
            // layout then moves them from where they are.
            card.Me.SetParent(ui.ShowAllLayouter.LayoutLine, keepWorldPose: true);
            // Switched on here too, so a fast open does not depend on ActivateStickers.
            card.Go.IsActive = true;
        }

        // Cards R, S1, S2 become S2, S1, R, while the animators stay R, S1, S2. The delays below
        // therefore still count from S2, which waits 0, to R, which waits two steps.
        // GotoContentCheckFromShowAllContent undoes this, so the two must alternate.
        _allContent.Reverse();
        var layout = _showAllLayouter.BuildRun(_allContent, Ease.InOutCubic, reverse: true);
        var count = _contentAnimators.Count;
        // The frame waits FrameFadeInTimeout and fades for the rest of the tween time, so it ends
        // with the card's move: with a time of 0.5 and a timeout of 0.2, it fades for 0.3.
        var (between, time) = (ui.ShowAllLayouter.TimeBetweenCardsAddition, ui.ShowAllLayouter.TweenTime);
        // The start state differs: a fast open comes straight from the pack, otherwise the cards
        // come from the check. Neither is played when the check was entered from the row, as that
        // step leaves the animators alone.
        var toBack = isFastOpen ? StickerOutOfPackToBackAnim : StickerCheckToBackAnim;
        return Q.ScriptOf(
            this,
            Q.Timeout(isFastOpen ? ui.OutOfPackTimeout : 0),
            Q.Parallel(
                Q.Parallel([.. _contentAnimators.Select((animator, index) => Q.ScriptOf(
                    this,
                    Q.Timeout(between * (count - 1 - index)),
                    Q.Parallel(
                        _enteredContentCheckFromShowAll ? Q.Base(true) : new AnimatorCrossFade(animator, toBack, 0),
                        index < _frameViews.Count
                            ? Q.Script(Q.Timeout(ui.FrameFadeInTimeout), _frameViews[index].BuildFadeIn(time - ui.FrameFadeInTimeout))
                            : Q.Base(true),
                        Q.Tween(_shadows[index].AnimatedAlpha.TweenTo(0, time)))))]),
                layout.BuildQueue(),
                Q.ScriptOf(this, Q.Timeout(ShowAllContentMarkersTimeout), Q.Delegation(() => _stickerViews.ForEach(sticker =>
                {
                    // Sharing stays hidden while the cards move; AfterShowAllLayoutDone turns it
                    // on.
                    sticker.ShowOverlay(markNew: true, showShare: false);
                    sticker.ShowCompletesGroupDecor(true, MarkerTime);
                })))));
    });

    /// <summary>
    /// Can run each time the row is laid out again, undoing what GotoContentCheckFromShowAllContent
    /// switched off.
    /// </summary>
    public void AfterShowAllLayoutDone()
    {
        foreach (var sticker in _stickerViews)
        {
            sticker.AllowLabelShow = true;
            sticker.ShowOverlay(markNew: true, showShare: true);
        }

        _rareItemViews.ForEach(view => view.AllowLabelShow = true);
        foreach (var card in _allContent)
        {
            // The detector and its listener are added only on a card's first visit to the row and
            // merely enabled again later, so one press does not dispatch twice.
            if (_shortPressDetectors.Get(card) is not { } detector)
            {
                detector = _shortPressDetectors[card] = card.Go.Add<ShortPressDetector>();
                detector.PressSignal.AddListener(() => Signals.LayoutableClicked.Dispatch(card));
            }

            detector.Enabled = true;
        }
    }

    /// <summary>
    /// Unlike the Build methods, this plays its queue itself.
    /// </summary>
    public void GotoContentCheckFromShowAllContent(ILayoutable card)
    {
        _enteredContentCheckFromShowAll = true;
        // Presses are ignored until the row is back, so a second card cannot start another check
        // meanwhile.
        _shortPressDetectors.Values.ToList().ForEach(detector => detector.Enabled = false);
        foreach (var sticker in _stickerViews)
        {
            sticker.AllowLabelShow = false;
            sticker.HideShareMarker(immediate: false, MarkerTime);
            // Opening a sticker hides the markers of the other stickers and keeps its own; opening
            // a rare item leaves them all as they are.
            if (card is SimpleStickerView && sticker != card)
            {
                ContentHelper.HideStickerMarkers(sticker, MarkerTime);
            }
        }

        _rareItemViews.ForEach(view => view.AllowLabelShow = false);
        // Back to build order, which the check works with, before the layout below reads the list.
        _allContent.Reverse();
        Q.ScriptOf(
            this,
            Q.Parallel(
                Q.Parallel([.. _frameViews.Select(frame => frame.BuildFadeOut(ui.FrameFadeOutTime))]),
                Q.Parallel([.. _shadows.Select(shadow => Q.Tween(shadow.AnimatedAlpha.TweenTo(1, _contentCheck.CheckLayoutTime)))]),
                _contentCheck.BuildLayoutComingFromShowingAll(_allContent, card),
                _contentCheck.BuildInfoIn(ContentHelper.GetLayoutableLabel(card, StickerTranslator), ContentHelper.GetPackEntry(card), withTimeout: false)),
            _contentCheck.BuildDialogIn(ui.DialogFadeTime)).Play();
    }

    /// <summary>
    /// Works from either stage and lays the cards out in whichever direction the list has at that
    /// moment.
    /// </summary>
    public IQueueable GetOutTransition() => Q.Lazy(() =>
    {
        var layout = _outLayouter.BuildRun(_allContent, Ease.InOutCubic);
        var count = _contentAnimators.Count;
        var between = ui.OutLayouter.TimeBetweenCardsAddition;
        return Q.Parallel(
            Q.Parallel([.. _contentAnimators.Select((animator, index) => Q.ScriptOf(
                this,
                Q.Timeout(between * (count - 1 - index)),
                Q.Parallel(
                    new AnimatorCrossFade(animator, StickerOutOfScreenAnim, 0),
                    index < _frameViews.Count
                        ? Q.Script(Q.Timeout(between), _frameViews[index].BuildFadeOut(ui.FrameFadeOutTime))
                        : Q.Base(true))))]),
            Q.ScriptOf(
                this,
                Q.Timeout(ui.OutLayoutTimeout),
                Q.Delegation(() =>
                {
                    foreach (var sticker in _stickerViews)
                    {
                        sticker.HideNotInAlbumMarker(immediate: false, MarkerTime);
                        sticker.AllowLabelShow = false;
                        sticker.ShowCompletesGroupDecor(false, MarkerTime);
                    }

                    _rareItemViews.ForEach(view => view.AllowLabelShow = false);
                }),
                layout.BuildQueue()),
            Q.Timeout(ui.FadeOutTimeout));
    });

    /// <summary>Destroys the cards wherever the opening has put them.</summary>
    public void Reset()
    {
        // Collected before the lists are emptied. The view lists are included because, during
        // preparation, built cards may not be in _allContent yet; Distinct keeps a card found in
        // both from being destroyed twice.
        var cards = _allContent.Concat(_rareItemViews).Concat(_stickerViews).Distinct().ToList();
        _contentAnimators.Clear();
        _shadows.Clear();
        _allContent.Clear();
        _rareItemViews = [];
        _stickerViews = [];
        _frameViews.Clear();
        _contentCheck.Reset();
        _shortPressDetectors.Clear();
        // This dictionary is static and outlives the opening, so the entries of destroyed cards
        // have to be removed by hand.
        ContentHelper.PackEntries.Clear();
        // Emptying StickerArea alone would miss cards that BuildShowAllContent moved under the
        // row's layout line.
        cards.ForEach(card => card.Go.Destroy());
        ViewHelper.EmptyTransform(ui.StickerArea.Me);
    }

    private void buildStickerCards(PackOpeningInfo info)
    {
        // Landscape cards go first, so that they lie at the bottom of the pile and at the start of the row.
        var sorted = info.Entries.OrderByDescending(entry => entry.Sticker.info.rotated).ToList();
        // The caller's own list is reordered in place. The sorted copy has to exist before Clear,
        // or nothing would be left to add back.
        info.Entries.Clear();
        info.Entries.AddRange(sorted);
        _stickerViews = [];

        // The card being checked is the largest, and it grows a little more on its way back into the row.
        var largest = ui.ContentCheck.CheckingLayouter.Scale * CardAnimations.Bump;
        foreach (var entry in info.Entries)
        {
            var card = _stickerFactory.BuildView(
                new DirectStickerInfo(entry.Sticker, ui.PackStickerPosition.Position, entry.IsNew, entry.CompletesGroup, _shareSignal),
                ui.StickerArea.Go,
                ShinyService,
                largest);
            ContentHelper.PackEntries[card] = entry;
            _stickerViews.Add(card);
            prepare(card, card.AnimatorObject, card.Shadow);
        }
    }

    /// <summary>
    /// Shared by rare items and stickers, and called once per card, since each call adds one
    /// animator and one shadow at the same index.
    /// </summary>
    private void prepare(ILayoutable card, SceneObject animated, Graphic shadow)
    {
        card.Me.Position = ui.PackStickerPosition.Position;
        card.RotationRect.EulerAngles = default;
        _contentAnimators.Add(animated.Add(new Animator { Controller = ui.StickerAnimatorController }));
        _shadows.Add(shadow);

        var frame = ViewHelper.AddChild(card.RotationRect, ui.FrameTemplate);
        if (frame.Get<FrameMapping>() is { } mapping)
        {
            var view = frame.Add<FrameView>();
            view.Init(card);
            // First among its siblings, ahead of the card's own children.
            frame.Transform.SiblingIndex = 0;
            if (mapping.Shadow is not null)
            {
                mapping.Shadow.Owner.Add<DynamicShadowView>().Init(card);
            }

            // A fade of zero length, played at once, so the frame starts hidden until the row
            // fades it in.
            view.BuildFadeOut(0).Play();
            _frameViews.Add(view);
        }

        // The shadow stays invisible inside the pack; the way into the check raises it to 1 and
        // the way into the row takes it to 0.
        shadow.Alpha = 0;
        switch (card)
        {
            case SimpleStickerView sticker:
                (sticker.AllowLabelShow, sticker.ShowLabelWithTimeout) = (false, true);
                break;
            case RareItemView rareItem:
                (rareItem.AllowLabelShow, rareItem.ShowLabelWithTimeout) = (false, true);
                break;
        }

        card.Go.IsActive = false;
    }
}
