/*
 * Holds the state that the opened stack, the closed stack and MoveModeView share: the card lists,
 * the holders, the layout callbacks and the two pools. The views fill and empty the lists, and the
 * layouters place whatever is in them. For left, centre and right there is a list of cards and a
 * list of pile cards, which have to match in length and order, because one index stands for the
 * same pile in both. Cards of the opened and the closed stack come from the same pool.
 */
using System;
using Engine;
using Lumo.Collections;
using Lumo.Pooling;
using Lumo.Signals;
using Lumo.UI;
using Scenes.Dashboard.Views.Base;
using Scenes.Dashboard.Views.Base.StackedStickers;
using Scenes.Dashboard.Views.Layouters;
using ShinyStickers.Services;

namespace Scenes.Dashboard.Views.Stacks;

/// <summary>The cards of one move mode, by where they lie, and the pools they come from.</summary>
public sealed class LayoutablesContent
{
    private readonly ILayouter _leftLayouter;
    private readonly ILayouter _rightLayouter;
    private readonly ILayouter _centerLayouter;

    /// <summary>
    /// The transforms share one type, as do layoutCenter and layoutAll, so the compiler does not
    /// notice swapped arguments.
    /// </summary>
    public LayoutablesContent(
        Transform openedHolder, Transform closedHolder, Transform stackedStickersHolder, Transform dragParent, int stackMaxRotations,
        ILayouter leftLayouter, ILayouter rightLayouter, ILayouter centerLayouter, Action layoutCenter, Action layoutAll,
        Signal layoutSignal, IShinyStickersService shinyService, float largestCardScale)
    {
        (OpenedHolder, ClosedHolder, StackedStickersHolder, DragParent) = (openedHolder, closedHolder, stackedStickersHolder, dragParent);
        StackMaxRotations = stackMaxRotations;
        (_leftLayouter, _rightLayouter, _centerLayouter) = (leftLayouter, rightLayouter, centerLayouter);
        (LayoutAll, LayoutCenter, LayoutSignal) = (layoutAll, layoutCenter, layoutSignal);
        // The factories run when a pool needs a new object, and they read the holders and the drag
        // actions at that moment, not here.
        StickerPool = new Pool<StickerView>(() => newCard(shinyService, largestCardScale), destroy, 0);
        StackedStickersPool = new Pool<StackedStickerView>(() => newPile(shinyService, largestCardScale), destroy, 0);
    }

    public List<StickerView> LeftLayoutables { get; } = [];
    public List<StickerView> CenterLayoutables { get; } = [];
    public List<StickerView> RightLayoutables { get; } = [];
    public List<StackedStickerView> LeftStackedLayoutables { get; } = [];
    public List<StackedStickerView> CenterStackedLayoutables { get; } = [];
    public List<StackedStickerView> RightStackedLayoutables { get; } = [];

    /// <summary>The closed pile, its bottom first.</summary>
    public List<StickerView> StackLayoutables { get; } = [];

    public Transform OpenedHolder { get; }
    public Transform ClosedHolder { get; }
    public Transform StackedStickersHolder { get; }
    public Transform DragParent { get; }
    public int StackMaxRotations { get; }
    /// <summary>
    /// Starts a full layout run of MoveModeView, with its start and finish signals; LayoutCenter
    /// runs just the centre and sends neither.
    /// </summary>
    public Action LayoutAll { get; }
    public Action LayoutCenter { get; }
    public Signal LayoutSignal { get; }
    /// <summary>
    /// Both drag actions must be set before the first card is created, which OpenedStackView.Init
    /// does. Setting them later would not reach the cards that already exist.
    /// </summary>
    public Action<StickerView>? StickerDragStart { get; set; }
    public Action<StickerView>? StickerDragEnd { get; set; }
    public Pool<StickerView> StickerPool { get; }
    public Pool<StackedStickerView> StackedStickersPool { get; }

    /// <summary>
    /// Places the cards without animation, so that cards coming in from the left have a starting
    /// point for the next run. Both lists go through the same layouter, which is why a card and its
    /// pile card line up.
    /// </summary>
    public void LayoutLeftImmediate()
    {
        _leftLayouter.LayoutImmediate(LeftLayoutables);
        _leftLayouter.LayoutImmediate(LeftStackedLayoutables);
    }

    public void LayoutRightImmediate()
    {
        _rightLayouter.LayoutImmediate(RightLayoutables);
        _rightLayouter.LayoutImmediate(RightStackedLayoutables);
    }

    public void LayoutCenterImmediate()
    {
        _centerLayouter.LayoutImmediate(CenterLayoutables);
        _centerLayouter.LayoutImmediate(CenterStackedLayoutables);
    }

    /// <summary>
    /// Clearing belongs to releasing: a card left in a list could be handed out again by the pool
    /// while the layouters still move it, or be released twice. Empty lists are fine.
    /// </summary>
    public void Release(List<StickerView> cards, List<StackedStickerView> piles)
    {
        cards.ForEach(StickerPool.Release);
        piles.ForEach(StackedStickersPool.Release);
        cards.Clear();
        piles.Clear();
    }

    /// <summary>
    /// Destroys the whole scene object, not just the view component on it.
    /// </summary>
    private static void destroy(Component view) => view.Owner.Destroy();

    private StickerView newCard(IShinyStickersService shinyService, float largestCardScale)
    {
        var card = ViewHelper.AddChild(OpenedHolder, SimpleStickerFactory.Template).Add<StickerView>();
        card.InitFromFactory(shinyService);
        card.LargestFaceScale = largestCardScale;
        card.AddPlayMyLayouterAction(LayoutCenter);
        // Runs once for each created card, not for each Acquire, so a reused card does not collect
        // the drag actions twice. Cards of the closed pile get them too and are kept still by
        // SetInteractability.
        if (StickerDragStart is not null && StickerDragEnd is not null)
        {
            card.AddDragActions(StickerDragStart, StickerDragEnd);
        }

        return card;
    }

    private StackedStickerView newPile(IShinyStickersService shinyService, float largestCardScale)
    {
        var pile = ViewHelper.AddChild(StackedStickersHolder, StackedStickerFactory.Template).Add<StackedStickerView>();
        pile.InitFromFactory(shinyService);
        pile.LargestFaceScale = largestCardScale;
        return pile;
    }
}
