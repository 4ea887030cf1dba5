/*
 * Keeps three things in step: the piles, the window of indices over them and the card lists in
 * LayoutablesContent. OnShow rebuilds the piles and fills the centre; NextPage and PreviousPage
 * shift the window and pass cards between the left, centre and right lists. A drag takes a copy
 * off its pile in onDragStart, and then either onDragEnd puts it back or StickerMoved settles the
 * loss. The centre lists run from LeftIndex down to RightIndex, so the card at place p has Index
 * LeftIndex - p. Init has to come before all this.
 */
using System;
using System.Linq;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.UI;
using Models;
using Scenes.Dashboard.Views.Base.StackedStickers;
using Services;

namespace Scenes.Dashboard.Views.Stacks;

/// <summary>
/// The open stack a page at a time, the copies of a sticker piled into one card. The page is a window over the piles, from
/// <see cref="LeftIndex"/> down to <see cref="RightIndex"/>; it starts at the end of the list, where the smallest sort ids are.
/// </summary>
public sealed class OpenedStackView : StackStateView
{
    /// <summary>
    /// Piles per screen height of width: 1920 by 1080 gives 1920 * 2.5 / 1080 = 4.44, so 4 piles on
    /// a page.
    /// </summary>
    public const float StickersPerScreenRatio = 2.5f;

    /// <summary>The shape of screen that the stacks are laid out for; a narrower one shows that layout smaller.</summary>
    public const float LaidOutRatio = 16f / 9;

    /// <summary>
    /// Sorted, with one entry for each sticker. Index in StickerView points into this list, so
    /// removing an entry means renumbering the cards above it.
    /// </summary>
    private readonly List<StackedSticker> _stackedStickers = [];
    private Stack _stack;
    private LayoutablesContent _content;
    private OpenedStackMapping _ui;

    [Inject] public Controllers.IStackController StackController { get; set; }
    [Inject] public IStickerRepository StickerRepo { get; set; }

    public int StickersPerPage { get; private set; }
    /// <summary>
    /// An empty window is -1 and 0, which makes the loops from left down to right run zero times.
    /// </summary>
    public int LeftIndex { get; private set; } = -1;
    public int RightIndex { get; private set; }
    public int PileCount => _stackedStickers.Count;

    /// <summary>How many piles fit on a page of a screen this wide, a tie going to the even number.</summary>
    public static int StickersPerPageOf(float width, float height) =>
        (int)MathF.Round(width * StickersPerScreenRatio / height, MidpointRounding.ToEven);

    public void Init(Stack openedStack, LayoutablesContent content)
    {
        (_stack, _content, _ui) = (openedStack, content, Require<OpenedStackMapping>());
        // Read once here, so a later change of the screen size does not alter the page.
        StickersPerPage = StickersPerPageOf(Screen.Width, Screen.Height);
        // These must be set before the pool creates its first card, because a card receives its
        // drag actions at creation.
        content.StickerDragStart = onDragStart;
        content.StickerDragEnd = onDragEnd;
        content.LayoutSignal.AddListener(updateButtons);
        UIHelper.DetectClick(_ui.NextButton, NextPage);
        UIHelper.DetectClick(_ui.PreviousButton, PreviousPage);
        Hide(immediate: true);
    }

    /// <summary>Pages towards the start of the list: the piles with the larger sort ids.</summary>
    public void NextPage()
    {
        // With 10 piles and 4 to a page the window goes from 9..6 to 5..2 and then to 3..0. The
        // last step moves by 2, so just piles 1 and 0 come in and two cards leave.
        var count = Math.Abs(moveCenterIndices(-StickersPerPage));
        // The right lists may still hold the cards that the last PreviousPage moved out; they go
        // back to the pool before the lists are reused.
        _content.Release(_content.RightLayoutables, _content.RightStackedLayoutables);
        for (var index = RightIndex + count - 1; index >= RightIndex; index--)
        {
            addPile(index, _content.RightLayoutables, _content.RightStackedLayoutables, atFront: false, asFirstChild: true);
        }

        // Places the incoming cards at the right without animation, so that LayoutAll, after they
        // have joined the centre, moves them in from there.
        _content.LayoutRightImmediate();
        _content.Release(_content.LeftLayoutables, _content.LeftStackedLayoutables);
        // The first cards of the centre have the highest indices and leave to the left. They stay
        // in the left lists while they move, until a later page turn or cleanup releases them.
        moveRange(_content.CenterLayoutables, 0, count, _content.LeftLayoutables);
        moveRange(_content.CenterStackedLayoutables, 0, count, _content.LeftStackedLayoutables);
        _content.CenterLayoutables.AddRange(_content.RightLayoutables);
        _content.CenterStackedLayoutables.AddRange(_content.RightStackedLayoutables);
        _content.RightLayoutables.Clear();
        _content.RightStackedLayoutables.Clear();
        _content.LayoutAll();
    }

    public void PreviousPage()
    {
        // The mirror of NextPage: with 10 piles the window 3..0 goes to 7..4 and then, by 2, to
        // 9..6.
        var count = moveCenterIndices(StickersPerPage);
        _content.Release(_content.LeftLayoutables, _content.LeftStackedLayoutables);
        // Counts upwards and inserts at the front, so the left lists also end up with the highest
        // index first and can go before the centre as they are.
        for (var index = LeftIndex - count + 1; index <= LeftIndex; index++)
        {
            addPile(index, _content.LeftLayoutables, _content.LeftStackedLayoutables, atFront: true, asFirstChild: false);
        }

        _content.LayoutLeftImmediate();
        _content.Release(_content.RightLayoutables, _content.RightStackedLayoutables);
        var centre = _content.CenterLayoutables.Count;
        // The cards with the lowest indices are at the end of the centre lists, so the outgoing
        // ones are cut from there.
        moveRange(_content.CenterLayoutables, centre - count, count, _content.RightLayoutables);
        moveRange(_content.CenterStackedLayoutables, centre - count, count, _content.RightStackedLayoutables);
        _content.CenterLayoutables.InsertRange(0, _content.LeftLayoutables);
        _content.CenterStackedLayoutables.InsertRange(0, _content.LeftStackedLayoutables);
        _content.LeftLayoutables.Clear();
        _content.LeftStackedLayoutables.Clear();
        _content.LayoutAll();
    }

    /// <summary>A copy has left its pile for the closed pile for good.</summary>
    public void StickerMoved(StickerView card)
    {
        // The card must still be in the centre list. The amount was already lowered in
        // onDragStart, so it is not lowered again here and counts the copies left behind.
        var pile = _stackedStickers[card.Index];
        var place = _content.CenterLayoutables.IndexOf(card);
        var siblingIndex = card.Me.SiblingIndex;
        var pileCard = _content.CenterStackedLayoutables[place];
        pileCard.Render(pile.Amount);
        _content.CenterLayoutables.RemoveAt(place);
        // That was the last copy, so the pile goes with its pile card, and a neighbour may fill
        // the gap. The centre is not laid out here; MoveModeView.switchStack does that afterwards.
        if (pile.Amount <= 0)
        {
            _content.CenterStackedLayoutables.RemoveAt(place);
            _content.StackedStickersPool.Release(pileCard);
            removeStickerFromIndex(card.Index);
            return;
        }

        // Copies remain, so a new card takes the moved one's place in the list, its sibling
        // position and its index. The pose comes from the pile card, as the moved card is
        // elsewhere by now.
        var fresh = _content.StickerPool.Acquire();
        fresh.Me.SetParent(_content.OpenedHolder, keepWorldPose: false);
        fresh.Me.SiblingIndex = siblingIndex;
        fresh.Init(StickerRepo.Get(pile.StickerID)!, card.Index, _content.DragParent, showOverlay: true);
        fresh.PassStickerImage(pileCard.GetUiStickerImage);
        (fresh.RotationRect.LocalEulerAngles, fresh.Me.Position) = (pileCard.RotationRect.LocalEulerAngles, pileCard.Me.Position);
        _content.CenterLayoutables.Insert(place, fresh);
        _content.LayoutCenterImmediate();
        pileCard.AnimateHideBottomSticker();
        // The fresh card stands for the one copy left, so the pile card is hidden but stays in its
        // list to keep both lists the same length.
        if (pile.Amount == 1)
        {
            pileCard.Hide();
        }
    }

    protected override void OnShow()
    {
        sortAndStackStickers();
        // With 10 piles and 4 to a page this gives 9 and 6; with 3 piles, 2 and 0; with none, -1
        // and 0.
        LeftIndex = _stackedStickers.Count - 1;
        RightIndex = Math.Max(0, _stackedStickers.Count - StickersPerPage);
        for (var index = LeftIndex; index >= RightIndex; index--)
        {
            addPile(index, _content.CenterLayoutables, _content.CenterStackedLayoutables, atFront: false, asFirstChild: true);
        }
    }

    protected override void OnCleanup()
    {
        _content.Release(_content.LeftLayoutables, _content.LeftStackedLayoutables);
        _content.Release(_content.CenterLayoutables, _content.CenterStackedLayoutables);
        _content.Release(_content.RightLayoutables, _content.RightStackedLayoutables);
        // Shrinking comes after the cards are released, so that the returned ones count. The
        // closed stack uses this card pool as well.
        _content.StickerPool.ShrinkToMinimum();
        _content.StackedStickersPool.ShrinkToMinimum();
    }

    /// <summary>
    /// The range must lie within the list, as RemoveRange throws otherwise. Callers pass the
    /// distance the window really moved, which does not exceed the cards on the page.
    /// </summary>
    private static void moveRange<T>(List<T> from, int start, int count, List<T> to)
    {
        to.AddRange(from.Skip(start).Take(count));
        from.RemoveRange(start, count);
    }

    private void sortAndStackStickers()
    {
        _stackedStickers.Clear();
        var comparer = new RegularStackTopService.Comparer();
        // Ids that the repository does not know are left out, which is why later lookups can rely
        // on a result. Only neighbours are merged, so the sort has to bring copies together: 7, 7,
        // 3 becomes a pile of two and a pile of one.
        foreach (var id in _stack.AllStickerIds.Where(id => StickerRepo.Get(id) is not null).OrderBy(id => StickerRepo.Get(id)!, comparer))
        {
            if (_stackedStickers.Count > 0 && _stackedStickers[^1] is var last && last.StickerID == id)
            {
                last.Amount++;
            }
            else
            {
                _stackedStickers.Add(new StackedSticker(id));
            }
        }
    }

    /// <summary>
    /// Adds the same pile to both lists at the same end, which keeps them parallel. The child order
    /// follows the same rule: a lower index comes earlier among the siblings.
    /// </summary>
    private void addPile(int index, List<StickerView> cards, List<StackedStickerView> piles, bool atFront, bool asFirstChild)
    {
        var pile = _stackedStickers[index];
        var sticker = StickerRepo.Get(pile.StickerID)!;
        var card = _content.StickerPool.Acquire();
        card.Me.SetParent(_content.OpenedHolder, keepWorldPose: false);
        card.Me.SiblingIndex = asFirstChild ? 0 : int.MaxValue;
        card.Init(sticker, index, _content.DragParent, showOverlay: true);
        var pileCard = _content.StackedStickersPool.Acquire();
        pileCard.Me.SetParent(_content.StackedStickersHolder, keepWorldPose: false);
        pileCard.Me.SiblingIndex = asFirstChild ? 0 : int.MaxValue;
        pileCard.Init(sticker, pile.Amount);
        if (atFront)
        {
            cards.Insert(0, card);
            piles.Insert(0, pileCard);
        }
        else
        {
            cards.Add(card);
            piles.Add(pileCard);
        }
    }

    // Returns how far the window moved; at the ends it moves less than asked.
    private int moveCenterIndices(int offset)
    {
        int delta;
        // Each direction is limited by its leading edge, and the other edge moves by the same
        // distance, so the page keeps its size.
        if (offset <= 0)
        {
            var right = Math.Max(0, RightIndex + offset);
            delta = right - RightIndex;
        }
        else
        {
            var left = Math.Min(LeftIndex + offset, _stackedStickers.Count - 1);
            delta = left - LeftIndex;
        }

        (LeftIndex, RightIndex) = (LeftIndex + delta, RightIndex + delta);
        return delta;
    }

    private void removeStickerFromIndex(int index)
    {
        // Has to be read before the removal. With 5 piles and the window 3..0 there is a pile to
        // the left, but once the list has 4 entries the same test would say no.
        var hasPreviousPage = LeftIndex < _stackedStickers.Count - 1;
        if (index < LeftIndex)
        {
            // The removed card has already left the centre list, so its first LeftIndex - index
            // cards are those with higher indices. With the window 7..4 and pile 5 removed, cards
            // 7 and 6 become 6 and 5.
            foreach (var card in _content.CenterLayoutables.Take(LeftIndex - index))
            {
                card.Index--;
            }
        }

        _stackedStickers.RemoveAt(index);
        // The gap is filled from the right if anything is there: the window 7..4 becomes 6..3 and
        // pile 3 comes in.
        if (RightIndex > 0)
        {
            (RightIndex, LeftIndex) = (RightIndex - 1, LeftIndex - 1);
            _content.Release(_content.RightLayoutables, _content.RightStackedLayoutables);
            addPile(RightIndex, _content.RightLayoutables, _content.RightStackedLayoutables, atFront: false, asFirstChild: true);
            _content.LayoutRightImmediate();
            _content.CenterLayoutables.AddRange(_content.RightLayoutables);
            _content.CenterStackedLayoutables.AddRange(_content.RightStackedLayoutables);
            _content.RightLayoutables.Clear();
            _content.RightStackedLayoutables.Clear();
        }
        else if (hasPreviousPage)
        {
            // Nothing is left on the right, so the next pile on the left fills in. The window
            // stays as it is, because the removal has moved that pile down to LeftIndex.
            _content.Release(_content.LeftLayoutables, _content.LeftStackedLayoutables);
            addPile(LeftIndex, _content.LeftLayoutables, _content.LeftStackedLayoutables, atFront: false, asFirstChild: false);
            _content.LayoutLeftImmediate();
            _content.CenterLayoutables.InsertRange(0, _content.LeftLayoutables);
            _content.CenterStackedLayoutables.InsertRange(0, _content.LeftStackedLayoutables);
            _content.LeftLayoutables.Clear();
            _content.LeftStackedLayoutables.Clear();
        }
        else
        {
            // All the piles were on this page, so the page gets one shorter; after the last pile
            // LeftIndex is -1 again.
            LeftIndex--;
        }
    }

    /// <summary>
    /// Called through LayoutSignal at the start of each full layout, after the page methods have
    /// moved the window.
    /// </summary>
    private void updateButtons()
    {
        _ui.PreviousButton.IsInteractable = _stackedStickers.Count > 0 && LeftIndex < _stackedStickers.Count - 1;
        _ui.NextButton.IsInteractable = RightIndex > 0;
    }

    // Picking a copy up takes it off its pile at once; it goes back unless a drop zone takes it.
    private void onDragStart(StickerView card)
    {
        if (pileCardOf(card) is not { } pileCard)
        {
            return;
        }

        var pile = _stackedStickers[card.Index];
        // The amount can reach 0 here while the pile stays in the list, since the copy may still
        // come back; only StickerMoved removes a pile.
        pile.Amount--;
        pileCard.Render(pile.Amount);
        pileCard.AnimateShowBottomSticker(pile.Amount);
    }

    private void onDragEnd(StickerView card)
    {
        // A zone that took the card keeps it, whether the closed pile or the link. After a drop on
        // the link the pile stays one short until OnShow rebuilds the piles from the stack.
        if (card.DropZone is not null || pileCardOf(card) is not { } pileCard)
        {
            return;
        }

        var pile = _stackedStickers[card.Index];
        pile.Amount++;
        pileCard.Render(pile.Amount);
        pileCard.AnimateHideBottomSticker();
    }

    /// <summary>
    /// Returns null for a card that is not on the current page, such as one in the closed pile or
    /// one that has moved aside, so drag events for it change no amount.
    /// </summary>
    private StackedStickerView? pileCardOf(StickerView card)
    {
        var place = _content.CenterLayoutables.IndexOf(card);
        return place >= 0 && card.Index >= 0 && card.Index < _stackedStickers.Count ? _content.CenterStackedLayoutables[place] : null;
    }

    /// <summary>
    /// Has to be a class: the amount is changed through locals taken from the list, which with a
    /// struct would change just a copy.
    /// </summary>
    public sealed class StackedSticker(long stickerId)
    {
        public long StickerID { get; } = stickerId;
        /// <summary>
        /// Starts at 1 for the copy that created the pile; a copy being held is not included.
        /// </summary>
        public int Amount { get; set; } = 1;
    }
}
