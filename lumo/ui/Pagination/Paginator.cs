/*
 * Cuts a list into ready-made pages and keeps an index to the current one. UpdatePages rebuilds
 * the pages, and it and the moves all end in goTo, which sets the index and dispatches the page.
 */
using System;
using System.Linq;
using Lumo.Collections;
using Lumo.Signals;

namespace Lumo.Pagination;

public sealed record PageInfo<T>(List<T> Items, bool HasPrevious, bool HasNext);

/// <summary>Splits a list into pages and announces the current one after every move, also when it could not move.</summary>
public sealed class Paginator<T>
{
    private readonly PageInfo<T> _emptyPage = new([], HasPrevious: false, HasNext: false);
    private List<PageInfo<T>> _pages = [];
    private int _currentPageIndex = -1;

    public Signal<PageInfo<T>> PageReadySignal { get; } = new();
    /// <summary>
    /// Without pages the index may be 0 or -1, so emptiness is checked before it is used.
    /// </summary>
    public PageInfo<T> CurrentPage => _pages.IsEmpty ? _emptyPage : _pages[_currentPageIndex];
    public int CurrentPageNumber => _currentPageIndex + 1;
    public int LastPageNumber => _pages.Count;
    public bool HasPreviousPage => _currentPageIndex > 0;
    public bool HasNextPage => _currentPageIndex < _pages.Count - 1;

    /// <summary>Page numbers start at 1; one out of range gives the nearest page.</summary>
    public void UpdatePages(List<T> elements, int pageSize, int startPageNumber = -1)
    {
        // Chunk throws for a size below 1, so such a size gives no pages. Seven elements by 3 give
        // pages of 3, 3 and 1.
        var chunks = pageSize > 0 ? elements.Chunk(pageSize).ToArray() : [];
        _pages = [.. chunks.Select((items, index) => new PageInfo<T>([.. items], index > 0, index < chunks.Length - 1))];
        // Page 5 of 3 gives index 2; zero or less gives the first page.
        goTo(startPageNumber <= 0 ? 0 : Math.Min(startPageNumber, _pages.Count) - 1);
    }

    public void GoToNextPage() => goTo(_currentPageIndex + (HasNextPage ? 1 : 0));

    public void GoToPreviousPage() => goTo(_currentPageIndex - (HasPreviousPage ? 1 : 0));

    public void GoToFirstPage() => goTo(0);

    public void GoToLastPage() => goTo(_pages.Count - 1);

    private void goTo(int index)
    {
        _currentPageIndex = index;
        PageReadySignal.Dispatch(CurrentPage);
    }
}
