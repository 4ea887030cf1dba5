using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Lumo.UI;
using Models.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;
using PageList = System.Collections.Generic.List<Models.VirtualAlbum.Page>;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>
/// Makes the views of pages from their layouts, keeps a few of them loaded around the shown spread and moves them between the
/// book's holders. A page is loaded once and reused while it stays near.
/// </summary>
public sealed class PageManager
{
    public const int CoverPageIndex = 0;
    private const string LoadedSuffix = " - Loaded (added)";
    private const string PreloadedSuffix = " - Preloaded (added)";

    private readonly PageList _pages = [];
    private readonly Dictionary<int, LoadedPage> _loaded = [];
    private readonly Dictionary<PageHolderMapping, LoadedPage?> _pagesInHolders = [];
    private readonly SceneObject _holder;
    private readonly DecorPools _decorPools;
    private readonly SceneObject _topHolder;

    public PageManager(SceneObject holder, DecorPools decorPools, PageHolderMapping firstHolder, SceneObject topHolder)
    {
        (_holder, _decorPools, _topHolder) = (holder, decorPools, topHolder);
        _pages.Add(AlbumWithPagesFactory.BuildCover);
        AddPage(firstHolder, true, CoverPageIndex, false);
    }

    /// <summary>How the view of each kind of page is made; a kind without an entry shows its layout without logic.</summary>
    public static Dictionary<PageViewKind, Type> ViewTypes { get; } = new()
    {
        [PageViewKind.Regular] = typeof(PageView),
        [PageViewKind.DreamTeam] = typeof(DreamTeamPage.DreamTeamPageView),
        [PageViewKind.Achievements] = typeof(AchievementPage.AchievementPageView),
        [PageViewKind.Initial] = typeof(InitialPage.InitialPageView),
    };

    /// <summary>The indices of the pages that exist.</summary>
    public IEnumerable<int> LoadedIndices => _loaded.Keys.Order();

    /// <summary>Takes the book's pages, whose first is the cover that is loaded already.</summary>
    public void Prepare(IEnumerable<Page> pages)
    {
        _pages.Clear();
        _pages.AddRange(pages);
    }

    public bool PageIsInHolder(PageHolderMapping holder) => _pagesInHolders.GetValueOrDefault(holder) is not null;

    /// <summary>The index of the page in a holder, or −1.</summary>
    public int PageIndexIn(PageHolderMapping holder) => _pagesInHolders.GetValueOrDefault(holder)?.PageIndex ?? -1;

    public IPageView? GetViewForPage(Page? page) =>
        page is null ? null : _pagesInHolders.Values.LastOrDefault(loaded => loaded is not null && loaded.Page == page)?.View;

    public void AddPage(PageHolderMapping holder, bool addPage, int pageIndex, bool shouldActivateSlots)
    {
        if (_pagesInHolders.GetValueOrDefault(holder) is { } shown && shown.PageIndex == pageIndex)
        {
            shown.View.ActivateSlots(shouldActivateSlots);
            return;
        }

        ClearPage(holder);
        if (addPage)
        {
            addPageToHolder(pageIndex, holder, shouldActivateSlots);
        }
    }

    /// <summary>Moves the page of one holder to another without loading it again.</summary>
    public void PassPage(PageHolderMapping source, PageHolderMapping target)
    {
        ClearPage(target);
        if (_pagesInHolders.GetValueOrDefault(source) is not { } page)
        {
            return;
        }

        ViewHelper.MakeChild(target.Holder, page.View.Go);
        put(target, page);
        page.View.ActivateSlots(true);
        page.View.Go.Name = page.View.Go.Name.Replace("(added)", "(passed)", StringComparison.Ordinal);
        put(source, null);
    }

    /// <summary>Empties a holder; its page stays loaded.</summary>
    public void ClearPage(PageHolderMapping holder)
    {
        if (_pagesInHolders.GetValueOrDefault(holder) is not { } page)
        {
            return;
        }

        // Offstage it keeps its stickers, so that its picture shows them when a turn brings it back. It is let go as it
        // leaves: a leaf laid back or put away in the middle of a turn, as a jump does to a lifted corner, holds its pages.
        page.IsOffstage = true;
        page.Still.IsHeld = false;
        page.View.ActivateSlots(true);
        ViewHelper.MakeChild(_holder, page.View.Go);
        put(holder, null);
    }

    /// <summary>
    /// Draws the pages in the holders from their pictures, or lets them go. The pages that a turn may show next are kept
    /// pictured ahead, so that it starts from pictures ready to draw.
    /// </summary>
    public void HoldPagesInHolders(bool isHeld)
    {
        foreach (var page in _pagesInHolders.Values)
        {
            page?.Still.IsHeld = isHeld;
        }
    }

    /// <summary>
    /// A page is pictured ahead only once its stickers' pictures are there: one taken before would be taken again at once.
    /// </summary>
    public void KeepPicturesAhead()
    {
        foreach (var page in _loaded.Values)
        {
            page.Still.TakesAhead = page.View is not PageView { IsWaitingForPictures: true };
        }
    }

    public void ActivatePageSlotsInHolder(PageHolderMapping holder) => _pagesInHolders.GetValueOrDefault(holder)?.View.ActivateSlots(true);

    /// <summary>Before an automatic turn, drops the pages of the old place that the new one will not need.</summary>
    public void DeleteNonVisiblePages(int currentPageIndex, int nextPageIndex)
    {
        var distance = nextPageIndex - currentPageIndex;
        if (distance > 0)
        {
            destroyPages(currentPageIndex - 2, currentPageIndex - 3);
            if (distance >= 6)
            {
                destroyPages(currentPageIndex + 1, currentPageIndex + 2);
            }
        }
        else if (distance < 0)
        {
            destroyPages(currentPageIndex + 1, currentPageIndex + 2);
            if (distance <= -6)
            {
                destroyPages(currentPageIndex - 2, currentPageIndex - 3);
            }
        }
    }

    /// <summary>Keeps the pages of the spread whose right page is at the index, and those that a turn either way needs.</summary>
    public void PreloadSurroundingPages(int pageIndex)
    {
        while (PreloadSurroundingPage(pageIndex))
        {
        }
    }

    /// <summary>
    /// The same a step at a time: loads one page that the window lacks, the next turn forward's first, and once it lacks
    /// none, drops the pages outside it. Making a page and destroying those left behind each take a millisecond or more,
    /// so no one step does both.
    /// False when there was nothing left to do.
    /// </summary>
    public bool PreloadSurroundingPage(int pageIndex)
    {
        var first = Math.Max(pageIndex - 3, 0);
        var last = Math.Min(pageIndex + 2, _pages.Count - 1);
        foreach (var index in (ReadOnlySpan<int>)[pageIndex + 1, pageIndex + 2, pageIndex, pageIndex - 1, pageIndex - 2, pageIndex - 3])
        {
            if (index >= first && index <= last && !_loaded.ContainsKey(index))
            {
                _loaded[index] = loadPage(index, PreloadedSuffix);
                return true;
            }
        }

        int[] outside = [.. _loaded.Keys.Where(index => index < first || index > last)];
        destroyPages(outside);
        return outside.Length > 0;
    }

    public void RemoveAllPagesAfterCover() => destroyPages([.. _loaded.Keys.Where(index => index > CoverPageIndex)]);

    private LoadedPage loadPage(int pageIndex, string suffix)
    {
        var page = _pages[pageIndex];
        var go = PageLoader.LoadTemplateIntoHolder(_holder, page.LayoutName);
        // A page that is not shown is still drawn, into the picture that a turn will show it from.
        var still = go.Add<Snapshot>();
        // Every page begins with paper or a ground that fills it.
        (still.TakesAhead, still.IsOffstage, still.IsSolid) = (true, true, true);
        IPageView view;
        if (ViewTypes.GetValueOrDefault(page.ViewClass) is { } type && go.Add(type) is IPageView pageView)
        {
            view = pageView;
            view.Init(page, _decorPools, _topHolder);
            go.Name = go.Name.Replace("Clone", pageIndex.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal) + suffix;
        }
        else
        {
            view = new EmptyPage(go);
        }

        return new LoadedPage(view, pageIndex, page, still);
    }

    private LoadedPage getLoadedPage(int pageIndex)
    {
        if (!_loaded.TryGetValue(pageIndex, out var loaded))
        {
            loaded = _loaded[pageIndex] = loadPage(pageIndex, LoadedSuffix);
        }

        loaded.IsOffstage = false;
        return loaded;
    }

    private void addPageToHolder(int pageIndex, PageHolderMapping holder, bool shouldActivateSlots)
    {
        var page = getLoadedPage(pageIndex);
        page.View.ActivateSlots(shouldActivateSlots);
        ViewHelper.MakeChild(holder.Holder, page.View.Go);
        put(holder, page);
    }

    // A page covers the paper under a leaf's face, which is drawn only where the leaf has none.
    private void put(PageHolderMapping holder, LoadedPage? page)
    {
        _pagesInHolders[holder] = page;
        holder.Backing?.IsActive = page is null;
    }

    private void destroyPages(params int[] indices)
    {
        foreach (var index in indices)
        {
            if (!_loaded.Remove(index, out var page))
            {
                continue;
            }

            foreach (var holder in _pagesInHolders.Where(entry => entry.Value == page).Select(entry => entry.Key).ToList())
            {
                put(holder, null);
            }

            page.View.Go.Destroy();
        }
    }
}
