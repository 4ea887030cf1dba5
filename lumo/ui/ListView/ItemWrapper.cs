using System.Globalization;
using System.Linq;
using System.Numerics;
using Engine;
using Lumo.Collections;
using Range = Lumo.Types.Range;

namespace Lumo.UI.ListView;

/// <summary>
/// Shows a list or grid of any length in the scroll view on its object with a fixed handful of slots: one that scrolls out on one
/// side comes back on the other with a new item. It places and sizes the view's content, and drives its scrollbar.
/// </summary>
public sealed class ItemWrapper : Component
{
    private const float DecelerationRate = 0.135f;
    private const float Elasticity = 0.1f;
    private const float ScrollbarMinSize = 0.05f;
    private const float ScrollbarMaxSize = 0.95f;

    private ScrollView _scrollRect;
    private IWrapStrategy _strategy;
    private List<ISlot> _slots = [];
    private Scrollbar? _scrollbar;
    private float? _wantedScrollValue;
    private bool _isNotifying;
    private bool _wasAtEnd;

    public IWrapConfig Config { get; private set; }

    /// <summary>The indexes in view.</summary>
    public Range ActiveRange { get; private set; } = Range.Empty;

    /// <summary>The indexes that exist.</summary>
    public Range TotalRange { get; private set; } = Range.Empty;

    public int NumberOfVisibleSlots => _strategy.NumberOfVisibleSlots;
    public int NumberOfVisiblePrimarySlots => _strategy.NumberOfVisiblePrimarySlots;
    public int NumberOfVisibleSecondarySlots => _strategy.NumberOfVisibleSecondarySlots;
    public bool isActiveRangeAtEnd => ActiveRange.Maximum >= TotalRange.Maximum;
    public bool isActiveRangeAtStart => ActiveRange.Minimum <= TotalRange.Minimum;

    private Transform Content => _scrollRect.Content;

    /// <summary>Measures the viewport, which must have its final size, and builds the slots.</summary>
    public void Init(IWrapConfig config)
    {
        (Config, ActiveRange, TotalRange) = (config, Range.Empty, Range.Empty);
        LayoutPass.Run();
        setUpScrollView();
        takeOverScrollbar();
        _slots = [.. Enumerable.Range(0, _strategy.NumberOfSlots).Select(_ => config.BuildSlot(Content.Owner))];
        _slots.ForEach(place);
    }

    public void UpdateRanges(Range totalRange, Range activeRange)
    {
        var formerStart = ActiveRange.Minimum;
        (TotalRange, ActiveRange) = (totalRange, activeRange);
        Content.SizeDelta = _strategy.ContentSize(totalRange.Size);

        // An update that only echoes the user's scrolling must not move anything.
        if (!_isNotifying)
        {
            resetSlots(jump: formerStart != activeRange.Minimum);
        }

        updateScrollbar();
    }

    /// <summary>Fills every slot again with the item that it stands for.</summary>
    public void Refill()
    {
        _slots.ForEach(slot => place(slot, indexOf(slot)));
        ActiveRange = rangeInView();
        updateScrollbar();
    }

    public void ScrollToIndex(int index, ScrollTarget target) => jumpTo(_strategy.IndexToScrollPosition(index, target));

    // The content moves a viewport at a time, so it goes on catching up with a scrollbar that was pulled further than that.
    protected override void OnUpdate()
    {
        if (_wantedScrollValue is { } value)
        {
            var position = _strategy.ScrollValueToPosition(value);
            _wantedScrollValue = position == Content.AnchoredPosition ? null : value;
            moveContent(position);
        }
    }

    private void setUpScrollView()
    {
        _scrollRect = Require<ScrollView>();
        _scrollRect.HasInertia = _scrollRect.IsElastic = true;
        (_scrollRect.DecelerationRate, _scrollRect.Elasticity) = (DecelerationRate, Elasticity);
        _scrollRect.ScrollsVertically = !_scrollRect.ScrollsHorizontally;
        _scrollRect.PositionChanged -= onScroll;
        _scrollRect.PositionChanged += onScroll;
        Content.Pivot = Vector2.UnitY;
        Content.Place(Vector2.UnitY, Vector2.UnitY, Vector2.Zero, Vector2.Zero);
        _strategy = _scrollRect.ScrollsHorizontally
            ? new WrapHorizontalStrategy(_scrollRect, Config.ItemSize)
            : new WrapVerticalStrategy(_scrollRect, Config.ItemSize);
    }

    private void takeOverScrollbar()
    {
        if ((_scrollRect.ScrollsHorizontally ? _scrollRect.HorizontalScrollbar : _scrollRect.VerticalScrollbar) is { } scrollbar)
        {
            _scrollRect.HorizontalScrollbar = _scrollRect.VerticalScrollbar = null;
            _scrollbar = scrollbar;
            scrollbar.Direction = _strategy.ScrollbarDirection;
            scrollbar.ValueChanged += value => _wantedScrollValue = value;
        }

        updateScrollbar();
    }

    private void updateScrollbar()
    {
        if (!_scrollbar.Exists())
        {
            return;
        }

        var isShown = _strategy.NeedsScrollbar(TotalRange.Size) && !ActiveRange.IsEmpty;
        var shareInView = RangeCalc.PercentageOf(TotalRange, NumberOfVisibleSlots);
        _scrollbar.SetSilently(_wantedScrollValue ?? _strategy.PositionToScrollValue(Content.AnchoredPosition));
        _scrollbar.Size = isShown ? Scalar.Lerp(ScrollbarMinSize, ScrollbarMaxSize, shareInView) : 0;
        _scrollbar.Owner.IsActive = isShown;
    }

    private void resetSlots(bool jump)
    {
        var scrollValue = _strategy.PositionToScrollValue(Content.AnchoredPosition);
        jumpTo(jump ? positionAfterReset() : _strategy.ScrollValueToPosition(scrollValue));

        // The slots follow where the content has come to rest, which near the list's end is short of the range asked for.
        var first = _strategy.PositionToIndex(-Content.AnchoredPosition);
        if (first > 0 && _strategy.IsInVisibleRange(_strategy.IndexToPosition(first - 1)))
        {
            first -= NumberOfVisibleSecondarySlots;
        }

        _slots.ForEach((slot, offset) => place(slot, first + offset));
        ActiveRange = rangeInView();
    }

    private Vector2 positionAfterReset() =>
        ActiveRange.IsEmpty || TotalRange.Size < _slots.Count ? Vector2.Zero
        : _wasAtEnd ? _strategy.IndexToScrollPosition(ActiveRange.Maximum, ScrollTarget.End)
        : _strategy.IndexToScrollPosition(ActiveRange.Minimum, ScrollTarget.Start);

    private void onScroll(Vector2 normalizedPosition)
    {
        _strategy.UpdateScrollDirection();
        _wasAtEnd = _strategy.IsAtEnd;
        _slots.ForEach(wrap);
        var former = ActiveRange;
        ActiveRange = rangeInView();
        if (!former.Equals(ActiveRange))
        {
            _isNotifying = true;
            Log.Guard(Config.NotifyActiveRange);
            _isNotifying = false;
        }

        updateScrollbar();
    }

    // However far the content has jumped, a slot is filled only once.
    private void wrap(ISlot slot)
    {
        var position = slot.LocalPosition;
        while (_strategy.NeedsWrap(position))
        {
            position = _strategy.NewPosition(position);
        }

        if (position != slot.LocalPosition)
        {
            slot.LocalPosition = position;
            show(slot, indexOf(slot));
        }
    }

    private void place(ISlot slot, int index)
    {
        slot.LocalPosition = _strategy.IndexToPosition(index);
        show(slot, index);
    }

    private void show(ISlot slot, int index)
    {
        slot.DebugName = index.ToString(CultureInfo.InvariantCulture);
        if (TotalRange.ContainsValue(index))
        {
            Config.Fill(slot, index);
        }
        else
        {
            Config.Clear(slot);
        }
    }

    private int indexOf(ISlot slot) => _strategy.PositionToIndex(slot.LocalPosition);

    private Range rangeInView()
    {
        var shown = _slots.FindAll(slot => _strategy.IsInVisibleRange(slot.LocalPosition))
            .ConvertAll(indexOf)
            .FindAll(TotalRange.ContainsValue);
        return shown.IsEmpty ? Range.Empty : new Range(shown.Min(), shown.Max());
    }

    private void jumpTo(Vector2 position)
    {
        _wantedScrollValue = null;
        moveContent(position);
    }

    private void moveContent(Vector2 position)
    {
        _scrollRect.StopMoving();
        Content.AnchoredPosition = position;
    }
}
