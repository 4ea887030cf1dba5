/*
 * Keeps the spread now open, as a left page, a right page and a bookmark, and links the view's
 * signals to the album controller. Init builds the pages, picks the opening spread and registers
 * the listeners. The buttons and the contents go through flipTo, which starts the animation, and
 * onPageFlipped then takes over the pages that PageFlippedSignal reports. A glue is flushed at
 * once, and onFlushingEnd decides what follows, including leaving the album. The pages have to be
 * built before anything looks up a neighbour, because pageAfter and pageBefore search that list.
 */
using System.Linq;
using Achievements.Controllers;
using Challenges.Controllers;
using Controllers;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Notifications;
using Lumo.Sections;
using Lumo.Suspending;
using Lumo.UI;
using Models.GroupSelector;
using Models.VirtualAlbum;
using Scenes.Dashboard.Services.VirtualAlbum;
using Services;
using Services.Memory;
using Tracking.Signals;

namespace Scenes.Dashboard.Views.VirtualAlbum;

/// <summary>
/// The reading position in the album, its table of contents and the glue flow: every glue goes into the working copy at once
/// and is flushed to the server straight away.
/// </summary>
public sealed class VirtualAlbumMediator : SectionMediator<VirtualAlbumView>
{
    public const float CleanUpDelay = 1.5f;

    private AlbumWithPages _albumWithPages = new();
    private VirtualAlbumPayload _payload = new();
    private GroupSelectorPayload _groupSelectorPayload;
    private StickerListWithGoldenCalculator _groupSelectorCalculator;
    /// <summary>
    /// Init reads the value left here when the payload names no bookmark, so a later Init on the
    /// same instance goes back to the last chapter.
    /// </summary>
    private Bookmark? _currentBookmark;
    private Page? _currentPageA;
    private Page? _currentPageB;
    /// <summary>
    /// Runs once, in place of the status refresh, when the next flush ends without an error; a
    /// failed flush discards it.
    /// </summary>
    private System.Action? _customAfterFlush;

    [Inject] public IAchievementController AchievementController { get; set; }
    [Inject] public IGameConfigController ConfigController { get; set; }
    [Inject] public IMemoryManager MemoryManager { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public IPageContentHelper PageContentHelper { get; set; }
    [Inject] public IStickerRepository StickerRepo { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public ITracker Tracker { get; set; }
    [Inject] public IStackController StackController { get; set; }
    [Inject] public IVirtualAlbumChallengeController VirtualAlbumChallengeController { get; set; }
    [Inject] public IVirtualAlbumController VirtualAlbumController { get; set; }
    [Inject] public VirtualAlbumSignals Signals { get; set; }

    private PageList pages => _albumWithPages.Pages;

    protected override void Init(object? data)
    {
        _payload = data as VirtualAlbumPayload ?? new VirtualAlbumPayload();
        _groupSelectorCalculator = new StickerListWithGoldenCalculator(StickerRepo);
        VirtualAlbumController.Sync();
        VirtualAlbumChallengeController.ResetAll();
        _albumWithPages = new AlbumWithPagesFactory(AppConfig.VirtualAlbum.Album.Mapping, ConfigController.GameConfigInfo.album_chapters)
            .AlbumWithPages;
        View.PrepareAlbum(_albumWithPages);

        var bookmarks = _albumWithPages.Bookmarks;
        // A bookmark named in the payload wins, and an unknown uid falls back to the first one.
        // The remembered bookmark counts only when the payload names none.
        _currentBookmark = _payload.HasBookmark
            ? bookmarks.Find(_payload.Bookmark) ?? bookmarks.First
            : _currentBookmark ?? bookmarks.First;

        // Hidden bookmarks are missing from the contents but can still be opened through the
        // payload, because the search above covers the whole list.
        var groups = new List<string>(bookmarks.FindAll(bookmark => !bookmark.Hidden).Select(bookmark => bookmark.MainUid));
        _groupSelectorPayload = new GroupSelectorPayload(
            groups, groups, _currentBookmark?.MainUid, _groupSelectorCalculator, IsMissingAmount: false);
        // The payload holds this same calculator, so updating the calculator is enough and the
        // payload need not be rebuilt.
        recount();

        // A book without chapters, as after a failed configuration, opens on its cover.
        _currentPageA = _currentBookmark?.Page;
        // With no left page the right one is the first of the book, which is the cover; otherwise
        // it is the page following the bookmark's.
        _currentPageB = _currentPageA is null ? pages.First : pageAfter(_currentPageA);
        View.InitModels(_currentPageA, _currentPageB, _groupSelectorPayload);
        if (_currentBookmark is not null)
        {
            View.SetGroupSelector(_currentBookmark.MainUid);
        }

        updatePagination();
        // The start of a flush delays the suspender and onFlushingEnd finishes it, so these two
        // registrations belong together.
        EarlyListeners
            .Register(Signals.PageFlippedSignal, onPageFlipped)
            .Register(VirtualAlbumController.GlueSignal, onGlue)
            .Register(VirtualAlbumController.FlushingStartSignal, () => Suspender.Delay(this))
            .Register(VirtualAlbumController.FlushingEndSignal, onFlushingEnd)
            .Register(AchievementController.ChangedAchievementsSignal, refreshChallengeStatuses);
        Listeners
            .Register(Signals.CloseSignal, onClose)
            .Register(Signals.NextSignal, onNext)
            .Register(Signals.PreviousSignal, onPrevious)
            .Register(Signals.JumpSignal, onJump)
            .Register(Signals.GlueIntoSlotSignal, VirtualAlbumController.GlueSlotFromStack)
            .Register(Signals.GlueGoldenIntoSlotSignal, VirtualAlbumController.GlueGoldenSticker)
            .Register(StackController.ReceivedStickersSignal, onReceivedStickers);
    }

    protected override void Prepare() => VirtualAlbumChallengeController.Activate();

    protected override void Activate() => track();

    protected override void Deactivate() => VirtualAlbumChallengeController.Deactivate();

    private Page? pageAfter(Page? page) => page is null ? null : pageAt(pages.IndexOf(page) + 1);

    private Page? pageBefore(Page? page) => page is null ? null : pageAt(pages.IndexOf(page) - 1);

    /// <summary>
    /// Gives null past either end, and pageAfter and pageBefore pass null on, so callers can chain
    /// them without checking.
    /// </summary>
    private Page? pageAt(int index) => index >= 0 && index < pages.Count ? pages[index] : null;

    private void updatePagination()
    {
        var previous = pageBefore(_currentPageA);
        var next = pageAfter(_currentPageB);
        // The first and last pages do not count as targets for the buttons. With pages 0 to 9, the
        // spread 1 and 2 has previous page 0 and turns that button off, 5 and 6 allows both, and 7
        // and 8 has next page 9 and turns the next button off.
        View.UpdatePagination(previous is not null && previous != pages.First, next is not null && next != pages.Last);
    }

    private void recount() =>
        _groupSelectorCalculator.Update(VirtualAlbumController.GlueableStickerIds.Select(id => StickerRepo.Get(id)));

    private Bookmark? bookmarkFor(Page? page) =>
        _albumWithPages.Bookmarks.Find(bookmark => bookmark.Page == page) ?? _currentBookmark ?? _albumWithPages.Bookmarks.First;

    private void flipTo(Page? pageA, Page? pageB, Bookmark? bookmark = null)
    {
        bookmark ??= bookmarkFor(pageA);
        // Asking for the spread already shown ends here, before the suspender is delayed for a
        // flip that would not be needed.
        if (pageA == _currentPageA && pageB == _currentPageB || bookmark is null)
        {
            return;
        }

        (_currentPageA, _currentPageB, _currentBookmark) = (pageA, pageB, bookmark);
        updatePagination();
        // Registered before the flip starts, so that a dispatch during FlipTo is not missed; it
        // lifts the delay set on the next line.
        Signals.PageFlippedSignal.WhenNextDispatched(() => Suspender.Finish(this));
        Suspender.Delay(this, silentMode: true);
        View.FlipTo(pageA, pageB, bookmark);
        track();
    }

    private void onNext()
    {
        // Moves by a whole spread: from pages 3 and 4 to 5 and 6.
        var pageA = pageAfter(_currentPageB);
        flipTo(pageA, pageAfter(pageA));
    }

    private void onPrevious()
    {
        // Works from right to left: from pages 5 and 6 the new right page is 4 and the left one 3.
        // From 1 and 2 it reaches page 0 with nothing to its left.
        var pageB = pageBefore(_currentPageA);
        flipTo(pageBefore(pageB), pageB);
    }

    private void onJump(string uid)
    {
        // An unknown uid is ignored. The bookmark found is passed along, so flipTo need not look
        // one up by page.
        if (_albumWithPages.Bookmarks.Find(uid) is { } bookmark)
        {
            flipTo(bookmark.Page, pageAfter(bookmark.Page), bookmark);
        }
    }

    private void onPageFlipped(Page? pageA, Page? pageB)
    {
        (_currentPageA, _currentPageB) = (pageA, pageB);
        _currentBookmark = bookmarkFor(pageA);
        updatePagination();
        if (_currentBookmark is not null)
        {
            View.SetGroupSelector(_currentBookmark.MainUid);
        }

        track();
        refreshChallengeStatuses();
        // Beside the cover there is no left page, and the contents then keep the group they had.
        if (pageA is not null)
        {
            View.UpdateGroupSelectorPayload(_groupSelectorPayload = _groupSelectorPayload with { CurrentGroupUid = pageA.GroupUid });
        }

        Timing.After(CleanUpDelay, () => MemoryManager.CleanUp(true));
    }

    private void onGlue(long stickerId)
    {
        // Set before the flush, because a failing flush puts it back to standard in onFlushingEnd.
        View.SaveState = VirtualAlbumView.State.saved;
        VirtualAlbumController.Flush();
        recount();
        Tracker.GlueSticker(stickerId);
    }

    private void onFlushingEnd(bool success, Models.Error? error)
    {
        // Done for both outcomes, or the delay from the start of the flush would stay after an
        // error.
        Suspender.Finish(this);
        if (error is null)
        {
            if (_customAfterFlush is { } after)
            {
                // Cleared before the call, so that a flush started by the action itself cannot run
                // it a second time.
                _customAfterFlush = null;
                after();
            }
            else
            {
                refreshChallengeStatuses();
            }

            return;
        }

        View.SaveState = VirtualAlbumView.State.standard;
        // A failed save also drops a pending close, so the album stays open with the error shown.
        _customAfterFlush = null;
        Notifier.ShowCriticalError(error);
    }

    private void onClose()
    {
        // Set before Flush, since the flush may end during the call. Leaving happens only in
        // onFlushingEnd.
        _customAfterFlush = Switcher.Back;
        VirtualAlbumController.Flush();
    }

    private void onReceivedStickers()
    {
        VirtualAlbumController.Sync();
        recount();
    }

    // What the shown pages display is registered for the challenge marks.
    private void refreshChallengeStatuses()
    {
        // The order matters: the helper is emptied, the view fills it from the shown pages, and
        // only then are its achievements and stickers registered and refreshed. Without the two
        // resets, entries from earlier pages would remain.
        PageContentHelper.Reset();
        View.CollectPageContent();
        VirtualAlbumChallengeController.ResetRegistered();
        PageContentHelper.GetCurrentAchievements().ForEach(VirtualAlbumChallengeController.Register);
        PageContentHelper.GetCurrentStickers().ForEach(VirtualAlbumChallengeController.Register);
        VirtualAlbumChallengeController.Refresh();
    }

    private void track()
    {
        if (_currentBookmark is { } bookmark)
        {
            // Reports the index of the page where the bookmark stands, not of the page shown, so
            // turning pages under the same bookmark repeats the same number.
            Tracker.AlbumPage(pages.IndexOf(bookmark.Page), bookmark.MainUid);
        }
    }
}
