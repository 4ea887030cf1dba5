/*
 * Works out where a wrapping list's slots and content belong, for a grid that scrolls along one
 * axis. A line is a row or column across the scroll axis, and a place is a position within it;
 * indexes fill one line before the next. The caller updates the scroll direction first, then asks
 * which slots need wrapping and where they go, and turns the new position back into an index. The
 * two concrete strategies choose only the axis and the scrollbar's direction.
 */
using System;
using System.Numerics;
using Engine;

namespace Lumo.UI.ListView;

/// <summary>
/// Lines are columns here: with two rows, index 1 sits below index 0 and index 2 starts the next
/// column.
/// </summary>
public sealed class WrapHorizontalStrategy(ScrollView view, Vector2 itemSize)
    : WrapAbstractStrategy(view, itemSize, Axis.Horizontal)
{
    public override ScrollbarDirection ScrollbarDirection => ScrollbarDirection.LeftToRight;
}

public sealed class WrapVerticalStrategy(ScrollView view, Vector2 itemSize)
    : WrapAbstractStrategy(view, itemSize, Axis.Vertical)
{
    public override ScrollbarDirection ScrollbarDirection => ScrollbarDirection.TopToBottom;
}

/// <summary>
/// The geometry for content that hangs from its viewport's top left. All of it is in the viewport's own units, so it stays right
/// while the list is moved or scaled.
/// </summary>
public abstract class WrapAbstractStrategy : IWrapStrategy
{
    private const float EndZone = 0.98f;

    // Indexes grow to the right and downwards.
    private static readonly Vector2 Onwards = new(1, -1);

    private readonly Transform _content;
    private readonly Vector2 _itemSize;
    /// <summary>
    /// Element numbers into a vector, so the axis has to be 0 or 1 for the other one to come out
    /// right.
    /// </summary>
    private readonly int _primary;
    private readonly int _secondary;
    private float _lastScrolled;
    private bool _increasingScroll = true;

    protected WrapAbstractStrategy(ScrollView view, Vector2 itemSize, Axis axis)
    {
        (_content, _itemSize, _primary, _secondary) = (view.Content, itemSize, (int)axis, 1 - (int)axis);
        // Taken once and before the counts, which read it through ViewLength; they hold for the
        // viewport's size at this moment.
        Area = view.Viewport.Size;
        // Rounded up, since a partly visible line needs slots, while places are rounded down to
        // fit: a 250 by 250 view with 100 by 100 items has 3 lines of 2 places. The minimum of 1
        // also keeps the index divisions from dividing by zero.
        NumberOfVisiblePrimarySlots = Math.Max(1, (int)MathF.Ceiling(ViewLength / ItemLength));
        NumberOfVisibleSecondarySlots = Math.Max(1, (int)(Area[_secondary] / itemSize[_secondary]));
    }

    public abstract ScrollbarDirection ScrollbarDirection { get; }
    public Vector2 Area { get; }
    public int NumberOfVisiblePrimarySlots { get; }
    public int NumberOfVisibleSecondarySlots { get; }
    public int NumberOfVisibleSlots => NumberOfVisibleSecondarySlots * NumberOfVisiblePrimarySlots;
    /// <summary>
    /// One spare line covers the partly scrolled state: 3 lines of 2 places need 8 slots.
    /// </summary>
    public int NumberOfSlots => NumberOfVisibleSlots + NumberOfVisibleSecondarySlots;
    /// <summary>
    /// With a span of 1000 this holds from 980 on; content that fits its view is never at its end.
    /// </summary>
    public bool IsAtEnd => Span > 0 && Scrolled >= EndZone * Span;

    private float ViewLength => Area[_primary];
    private float ItemLength => _itemSize[_primary];

    /// <summary>How far the content can be scrolled.</summary>
    private float Span => MathF.Max(0, _content.Size[_primary] - ViewLength);

    /// <summary>
    /// Content moves against the scroll, hence the minus: a vertical list whose content stands at y
    /// 150 is scrolled by 150.
    /// </summary>
    private float Scrolled => -along(_content.AnchoredPosition);

    // Not from the normalised position: that stands still while a list too short to scroll is pulled and springs back.
    public void UpdateScrollDirection() => (_increasingScroll, _lastScrolled) = (Scrolled > _lastScrolled, Scrolled);

    public bool IsInVisibleRange(Vector2 anchoredPosition) => !isBeforeView(anchoredPosition) && !isBeyondView(anchoredPosition);

    /// <summary>
    /// Looks only at the side that slots leave by, so it depends on the last UpdateScrollDirection;
    /// standing still counts as scrolling back.
    /// </summary>
    public bool NeedsWrap(Vector2 anchoredPosition) =>
        _increasingScroll ? isBeforeView(anchoredPosition) : isBeyondView(anchoredPosition);

    public bool NeedsScrollbar(int totalItems) => ContentSize(totalItems)[_primary] > ViewLength;

    public Vector2 NewPosition(Vector2 anchoredPosition)
    {
        var (line, place) = cellAt(anchoredPosition);
        return extent(line + (_increasingScroll ? 1 : -1) * (NumberOfVisiblePrimarySlots + 1), place) * Onwards;
    }

    public int PositionToIndex(Vector2 anchoredPosition)
    {
        var (line, place) = cellAt(anchoredPosition);
        return line * NumberOfVisibleSecondarySlots + place;
    }

    public Vector2 IndexToPosition(int index) =>
        extent(index / NumberOfVisibleSecondarySlots, index % NumberOfVisibleSecondarySlots) * Onwards;

    /// <summary>
    /// For End, the item's far edge meets the view's: an item at 500, 100 long in a view of 250,
    /// gives a scroll of 350.
    /// </summary>
    public Vector2 IndexToScrollPosition(int index, ScrollTarget target) =>
        contentPosition(along(IndexToPosition(index)) - (target == ScrollTarget.End ? ViewLength - ItemLength : 0));

    public float PositionToScrollValue(Vector2 anchoredPosition) => Scalar.InverseLerp(0, Span, -along(anchoredPosition));

    /// <summary>
    /// Moves at most one view length per call: from 0 towards 1000 in a view of 250 it gives 250.
    /// </summary>
    public Vector2 ScrollValueToPosition(float value) =>
        contentPosition(Scalar.MoveTowards(Scrolled, Scalar.Clamp01(value) * Span, ViewLength));

    /// <summary>
    /// Rounds up to whole lines: 7 items at 2 places take 4 lines, and no items take none.
    /// </summary>
    public Vector2 ContentSize(int totalItems) =>
        extent((totalItems + NumberOfVisibleSecondarySlots - 1) / NumberOfVisibleSecondarySlots, NumberOfVisibleSecondarySlots);

    private float along(Vector2 position) => (position * Onwards)[_primary];

    /// <summary>
    /// An item that only touches the view's edge counts as outside, here and in isBeyondView.
    /// </summary>
    private bool isBeforeView(Vector2 position) => along(position) + ItemLength <= Scrolled;

    private bool isBeyondView(Vector2 position) => along(position) >= Scrolled + ViewLength;

    /// <summary>
    /// The inverse of Scrolled. Span is never negative, which Clamp needs, as it throws when its
    /// upper bound is below its lower one.
    /// </summary>
    private Vector2 contentPosition(float scrolled) =>
        Vector2.Zero.WithElement(_primary, -Math.Clamp(scrolled, 0, Span)) * Onwards;

    private Vector2 extent(int lines, int places) => new Vector2(places).WithElement(_primary, lines) * _itemSize;

    private (int Line, int Place) cellAt(Vector2 position)
    {
        var cell = Vector2.Round(position * Onwards / _itemSize);
        return ((int)cell[_primary], (int)cell[_secondary]);
    }
}
