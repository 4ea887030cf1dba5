using System.Numerics;
using Engine;

namespace Lumo.UI.ListView;

/// <summary>Where in the view an item is brought. The centre is treated as the start.</summary>
public enum ScrollTarget
{
    Start,
    Center,
    End,
}

/// <summary>
/// The geometry of a recycling list. It scrolls along the primary axis; a line of items runs along the secondary one.
/// </summary>
public interface IWrapStrategy
{
    bool IsAtEnd { get; }

    /// <summary>One line more than can be seen.</summary>
    int NumberOfSlots { get; }

    int NumberOfVisibleSlots { get; }

    int NumberOfVisiblePrimarySlots { get; }

    int NumberOfVisibleSecondarySlots { get; }

    ScrollbarDirection ScrollbarDirection { get; }

    /// <summary>The viewport's size.</summary>
    Vector2 Area { get; }

    void UpdateScrollDirection();

    bool IsInVisibleRange(Vector2 anchoredPosition);

    /// <summary>Whether a slot has left the view on the side from which the list is scrolling away.</summary>
    bool NeedsWrap(Vector2 anchoredPosition);

    bool NeedsScrollbar(int totalItems);

    /// <summary>The free place on the other side of the view for a slot that has left it.</summary>
    Vector2 NewPosition(Vector2 anchoredPosition);

    int PositionToIndex(Vector2 anchoredPosition);

    Vector2 IndexToPosition(int index);

    /// <summary>The content's position that shows an item, as near to the target as the list's ends allow.</summary>
    Vector2 IndexToScrollPosition(int index, ScrollTarget target);

    float PositionToScrollValue(Vector2 anchoredPosition);

    /// <summary>The content's position for a scrollbar's value, but at most one viewport from where it is.</summary>
    Vector2 ScrollValueToPosition(float value);

    Vector2 ContentSize(int totalItems);
}
