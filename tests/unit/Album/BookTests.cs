/*
 * Tests turning the album's pages, which pages are kept loaded, and what is drawn meanwhile. The
 * constructor binds the real album service with spies around it, notes each reported flip in
 * _flipped, and prepares a book of 14 pages. Most tests go to a spread with turnTo, then check the
 * PageManager's loaded indices or compare captured frames pixel by pixel. ScreenRect tells them
 * where an object lies in such a frame.
 */
using System.Linq;
using System.Numerics;
using Challenges.Controllers;
using Controllers;
using DreamTeam.Views;
using Engine;
using Lumo.Collections;
using Models.VirtualAlbum;
using Scenes.Dashboard.Services;
using Scenes.Dashboard.Services.Album;
using Scenes.Dashboard.Services.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;
using Services;
using UnitTests.DashboardTests;

namespace UnitTests.AlbumTests;

/// <summary>The real book over the whole album, turned by itself as its buttons turn it.</summary>
public sealed class BookTests : CardTest
{
    private readonly AlbumView _book;
    private readonly AlbumWithPages _album;
    private readonly List<string> _flipped = [];

    public BookTests()
    {
        Binder.BindSingleton<VirtualAlbumSignals>();
        Binder.BindSingleton<IVirtualAlbumController, VirtualAlbumController>();
        Binder.BindSingleton<IPageContentHelper, PageContentHelper>();
        Binder.BindValue(Spy.On<ICanStickerGlueCheck>(Trace));
        Binder.BindValue(Spy.On<IGuestRestrictor>(Trace));
        Binder.BindValue(Spy.On<IVirtualAlbumChallengeController>(Trace));
        Binder.BindValue(Spy.On<IDreamTeamRuntime>(Trace));
        Binder.BindValue(Spy.On<Assets.Services.ITextureManager>(Trace));
        Binder.BindSingleton<ITaveloAdsController, OfflineMode.Mocks.Controllers.OfflineTaveloAdsController>();
        Binder.BindSingleton<IAlbumService, AlbumService>();
        _book = Binder.Get<IAlbumService>().Album;
        Binder.Get<VirtualAlbumSignals>().PageFlippedSignal.AddListener((left, right) => _flipped.Add($"{left} {right}"));
        // Each of the six groups gives a spread of two pages, with a single page before and after
        // them: 1 + 6 * 2 + 1 = 14. So Initial is at 1 and 2, KTQ at 3 and 4, MEX at 5 and 6, and
        // RSA at 7 and 8.
        _album = new AlbumWithPagesFactory(AppConfig.VirtualAlbum.Album.Mapping, ["Initial", "KTQ", "MEX", "RSA", "KOR", "CZE"])
            .AlbumWithPages;
        _book.Prepare(_album);
    }

    private Lumo.Collections.List<Page> pages => _album.Pages;

    [Fact]
    public void A_turn_across_many_spreads_is_one_turn_and_leaves_only_the_pages_around_it_loaded()
    {
        Assert.Equal(14, _book.totalPages);
        // Before the first turn only the front page is loaded, without its neighbours.
        Assert.Equal([0], _book.PageManager.LoadedIndices);

        turnTo(pages[7], pages[8]);
        Assert.Equal(["RSA_a RSA_b"], _flipped);
        Assert.Equal(8, _book.CurrentPageBIndex);
        // The open spread 7 and 8 is kept with two pages on either side.
        Assert.Equal([5, 6, 7, 8, 9, 10], _book.PageManager.LoadedIndices);

        // No page on the left means the book is closed at its front, where only the two pages
        // after it can be kept.
        turnTo(null, pages[0]);
        Assert.Equal(0, _book.CurrentPageBIndex);
        Assert.Equal([0, 1, 2], _book.PageManager.LoadedIndices);
    }

    [Fact]
    public void A_turn_back_to_pages_still_loaded_reuses_their_objects()
    {
        turnTo(pages[1], pages[2]);
        var welcome = _book.PageManager.GetViewForPage(pages[2])!.Go;
        // With 3 and 4 open, pages 1 to 6 are loaded, so page 2 is not dropped before the turn
        // back.
        turnTo(pages[3], pages[4]);
        turnTo(pages[1], pages[2]);

        Assert.Same(welcome, _book.PageManager.GetViewForPage(pages[2])!.Go);
        Assert.Equal(["Initial_a Initial_b", "KTQ_a KTQ_b", "Initial_a Initial_b"], _flipped);
    }

    [Fact]
    public void Open_with_a_page_on_each_side_the_book_shows_the_pattern_only_around_itself_and_looks_as_it_did_whole()
    {
        var ui = _book.Require<AlbumMapping>();
        RunSeconds(0.1f);
        Assert.True(ui.WholePattern.IsActive, "with no page on the left the whole pattern is shown");

        turnTo(pages[3], pages[4]);
        Assert.False(ui.WholePattern.IsActive);
        Assert.True(ui.FramingPattern.IsActive);
        // No frame is run between the two captures, so only the swapped patterns can make them
        // differ.
        using var framed = Renderer.Capture();
        (ui.WholePattern.IsActive, ui.FramingPattern.IsActive) = (true, false);
        using var whole = Renderer.Capture();
        var (differing, first) = (0, "");
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
            {
                if (whole.GetPixel(x, y) != framed.GetPixel(x, y))
                {
                    // The count is still 0 before the first difference, so only that one is
                    // described.
                    first = differing++ == 0 ? $"({x}, {y}): {whole.GetPixel(x, y)} whole, {framed.GetPixel(x, y)} framed" : first;
                }
            }
        }

        Assert.True(differing == 0, $"{differing} pixels differ, first at {first}");
    }

    [Fact]
    public void After_a_turn_by_hand_the_pages_around_it_are_made_a_frame_at_a_time_and_those_left_behind_dropped_in_a_frame_of_their_own()
    {
        turnTo(pages[3], pages[4]);
        Assert.Equal([1, 2, 3, 4, 5, 6], _book.PageManager.LoadedIndices);

        // Starts and ends the flip directly instead of playing BuildFlipTo, which leaves the
        // loading to the frames run below.
        _book.StartFlip(isForward: true, Vector3.Zero, DragPosition.Top, isRealFlip: true);
        _book.ReleasePageInstantly();
        var steps = new List<string>();
        var before = _book.PageManager.LoadedIndices.ToHashSet();
        for (var frame = 0; frame < 10; frame++)
        {
            RunFrames();
            var now = _book.PageManager.LoadedIndices.ToHashSet();
            var (made, dropped) = (now.Except(before).Count(), before.Except(now).Count());
            // Dropping several pages in one frame is allowed; making two, or making and dropping
            // together, is not.
            Assert.False(made > 1 || (made > 0 && dropped > 0), $"frame {frame} made {made} pages and dropped {dropped}");
            if (made + dropped > 0)
            {
                steps.Add(made > 0 ? "made" : "dropped");
            }

            before = now;
        }

        // From 1 to 6 the loaded pages become 3 to 8: pages 7 and 8 are made in a frame each, then
        // 1 and 2 go together.
        Assert.Equal(["made", "made", "dropped"], steps);
        Assert.Equal([3, 4, 5, 6, 7, 8], _book.PageManager.LoadedIndices);
    }

    [Fact]
    public void A_corner_dragged_past_the_book_is_cut_at_the_edges_of_its_pages()
    {
        turnTo(pages[3], pages[4]);
        using var atRest = Renderer.Capture();

        // Grabbed at the top and pulled across towards the spine, the leaf's far corner swings out above the book.
        var book = _book.Dimensions;
        _book.StartFlip(isForward: true, book.TopRightEdge, DragPosition.Top, isRealFlip: true);
        _book.UpdateRightToLeftFlip(new Vector3(0.2f * book.PageWidth, 0.3f * book.PageHeight, 0));
        using var turning = Renderer.Capture();

        // The panel is widened by 2 pixels, so that smoothed edges do not count as outside.
        var (shown, outside, inside) = (ScreenRect(_book.Require<AlbumMapping>().AlbumPanel).Grown(2), 0, 0);
        for (var y = 0; y < turning.Height; y++)
        {
            for (var x = 0; x < turning.Width; x++)
            {
                if (turning.GetPixel(x, y) != atRest.GetPixel(x, y))
                {
                    // The discard is needed because C# does not take a conditional expression as a
                    // statement.
                    _ = shown.Contains(x, y) ? inside++ : outside++;
                }
            }
        }

        // Without this check a leaf that never moved would pass, as nothing would differ outside
        // either.
        Assert.True(inside > 0, "the leaf did not turn");
        Assert.Equal(0, outside);
    }

    [Fact]
    public void A_page_waits_on_the_pixels_where_the_right_page_is_shown_so_that_its_picture_taken_ahead_serves_it_there()
    {
        var holders = _book.Require<AlbumMapping>().PageHolders;
        turnTo(pages[1], pages[2]);
        var shown = ScreenRect(holders.RightNext.Holder.Transform.Children.Single());
        var waiting = holders.PreloadedPages.Transform.Children.Select(ScreenRect).ToList();
        // Assert.All passes on an empty list, so there must be a waiting page for the comparison
        // to mean anything.
        Assert.NotEmpty(waiting);
        Assert.All(waiting, rect => Assert.Equal(shown, rect));
    }

    // Where a rectangle lies in the pixels of a captured frame, from its top left.
    private static SkiaSharp.SKRect ScreenRect(Transform rect)
    {
        var corners = rect.WorldCorners().Select(corner => Projection.Of(rect.Owner).WorldToScreen(corner).XY).ToArray();
        var (least, most) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        // Screen heights count from the bottom and bitmap rows from the top. On a screen 1080
        // high, corners between 100 and 900 give a top of 180 and a bottom of 980.
        return new SkiaSharp.SKRect(least.X, Screen.Height - most.Y, most.X, Screen.Height - least.Y);
    }

    [Fact]
    public void A_jump_while_a_corner_is_lifted_lays_the_leaf_back_and_holds_no_page_that_it_puts_away()
    {
        var holders = _book.Require<AlbumMapping>().PageHolders;
        turnTo(pages[1], pages[2]);
        // Left at rest this long, the book lifts a corner by itself.
        RunSeconds(2);
        Assert.True(holders.Right.Self.Owner.IsActive, "the corner is lifted");

        turnTo(pages[5], pages[6]);
        // The lifted corner is not reported as a flip; only the two turns are.
        Assert.Equal(["Initial_a Initial_b", "MEX_a MEX_b"], _flipped);
        Assert.False(holders.Right.Self.Owner.IsActive || holders.Left.Self.Owner.IsActive, "a leaf is left up");

        // A page put away while held would go on being drawn from its picture, where the put-away pages lie.
        string[] held = [.. holders.PreloadedPages.Transform.Children.Where(page => page.Owner.Get<Snapshot>() is { IsHeld: true })
            .Select(page => page.Owner.Name)];
        Assert.Empty(held);
    }

    /// <summary>
    /// Turns to a spread and runs frames until the turn is over, so callers can check the result at
    /// once. Null stands for a side without a page.
    /// </summary>
    private void turnTo(Page? left, Page? right)
    {
        _book.BuildFlipTo(left, right).Play();
        RunSeconds(1.2f);
    }
}
