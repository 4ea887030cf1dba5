/*
 * Checks how a sticker's group and index become a slot number, a place in the book and a share of
 * completion. A slot number is the group's index times 200, plus the position's index times 100,
 * plus the index within the position. The resolver must turn it both ways, since the server stores
 * the number while the album works with Slot. The tests use the built catalogue, except the last,
 * which puts in its own.
 */
using System;
using System.Linq;
using Models;
using Models.VirtualAlbum;
using Services;

namespace UnitTests.CollectionTests;

public sealed class GeometryTests : CollectionTest
{
    private ISlotInAlbumResolver Resolver => Binder.Get<ISlotInAlbumResolver>();

    [Theory]
    [InlineData("KTQ", 0, 0)]
    [InlineData("MEX", 5, 205)]
    [InlineData("Trophy", 99, 11499)]
    [InlineData("golden_MEX", 5, 11805)]
    [InlineData("golden_PAN", 11, 21211)]
    public void Slots_have_the_numbers_that_the_server_stores(string group, long index, long number)
    {
        // MEX is group 1, so index 5 gives 1 * 200 + 5 = 205; golden_PAN is group 106, so index 11
        // gives 21211.
        var slot = new Slot(group, "fix", index);

        Assert.Equal(number, Resolver.BuildSlotInAlbum(slot));
        Assert.Equal(slot, Resolver.ResolveSlot(number));
    }

    /// <summary>
    /// 21400 / 200 is 107, one past the last group. 350 leaves 150 after group 1, which is position
    /// 1, while "fix" at 0 is the only one. -5 divides to group 0 and position 0 and keeps -5 as
    /// its index.
    /// </summary>
    [Theory]
    [InlineData(21400, "GroupIndex invalid - 107 -> 21400")]
    [InlineData(350, "PositionIndex invalid - 1 -> 350")]
    [InlineData(-5, "IndexInPosition invalid - -5 -> -5")]
    public void A_number_outside_the_album_is_refused(long number, string message) =>
        Assert.Equal(message, Assert.Throws<ArgumentException>(() => Resolver.ResolveSlot(number)).Message);

    [Fact]
    public void Every_sticker_has_a_slot_that_finds_it_and_its_twin_and_a_bookmark_on_its_groups_pages()
    {
        var mapping = AppConfig.VirtualAlbum.Album.Mapping;
        var book = new AlbumWithPagesFactory(mapping, mapping.ConvertAll(entry => entry.Chapter)).AlbumWithPages;
        var (finder, golden) = (Binder.Create<KTQ26BookmarkFinder>(), Binder.Get<IGoldenResolver>());
        // The id -7 belongs to no sticker; the search has to pass over it.
        var everything = new Stack([-7, .. Repository.All().Select(sticker => sticker.id)]);

        Assert.Equal(61, mapping.Count);
        Assert.All(Repository.All(), sticker =>
        {
            // ResolveRegularSticker gives null for a sticker that is regular itself.
            var regular = golden.ResolveRegularSticker(sticker) ?? sticker;
            Assert.Same(sticker, Resolver.FindMatchingSticker(slotOf(sticker), everything));
            Assert.Equal(sticker.info.golden ? slotOf(regular) : null, golden.BuildRegularSlot(slotOf(sticker)));
            // Golden groups have no pages of their own: the finder leads a golden sticker to the
            // group of its twin.
            Assert.Equal(regular.group_uid, book.Bookmarks.Find(finder.UidForSticker(sticker))?.Page.GroupUid);
        });

        static Slot slotOf(Sticker sticker) => new(sticker.group_uid, sticker.pos, sticker.pos_slot!.Value);
    }

    /// <summary>
    /// A QXB bookmark covers 16 slots: 47 / 16 is 2, hence the third. Poster has 8 to a bookmark
    /// and 16 slots in all, so slot 16 is past its end and, like a missing slot, gives the plain
    /// group.
    /// </summary>
    [Theory]
    [InlineData("QXB", 15L, "QXB_1")]
    [InlineData("QXB", 16L, "QXB_2")]
    [InlineData("QXB", 47L, "QXB_3")]
    [InlineData("QXB", null, "QXB")]
    [InlineData("Poster", 8L, "Poster_2")]
    [InlineData("Poster", 16L, "Poster")]
    public void Long_groups_open_at_the_spread_of_the_sticker(string group, long? slot, string bookmark) =>
        Assert.Equal(bookmark, Binder.Create<KTQ26BookmarkFinder>().UidForSticker(new() { group_uid = group, pos_slot = slot }));

    [Fact]
    public void The_book_has_the_enabled_chapters_in_its_own_order_between_its_covers()
    {
        // The chapters are named out of order, and "mex" in lower case matches none, so it adds no
        // pages.
        var book = new AlbumWithPagesFactory(AppConfig.VirtualAlbum.Album.Mapping, ["Poster", "Initial", "mex"]).AlbumWithPages;

        Assert.Equal("_Cover Initial_a Initial_b Poster_a Poster_b Poster_c Poster_d _Back", book.Pages.Join(" "));
        Assert.Equal([false, false, true, true], book.Bookmarks.Select(bookmark => bookmark.Hidden));
        Assert.Equal("Poster_d", book.Pages.NextPage(book.Bookmarks.Find("Poster_2")!.Page)!.LayoutName);
        // Both ends must give null, as ?? passes on whichever does not.
        Assert.Null(book.Pages.NextPage(book.Pages.Last) ?? book.Pages.PreviousPage(book.Pages.First));
        Assert.Null(book.Pages.NextPage(null));
    }

    [Fact]
    public void Completion_rounds_halves_to_even_but_shows_0_and_100_only_when_they_are_exact()
    {
        var stickers = string.Join(',', Enumerable.Range(1, 200).Select(id => $$"""{"id": {{id}}, "group_uid": "MEX"}"""));
        // Must be set before the calculator is created, which then counts against these 200
        // stickers.
        Content.Catalogue = $$"""{"groups": [{"uid": "MEX"}], "stickers": [{{stickers}}]}""";

        // Of 200, 3 are 1.5 % and 5 are 2.5 %, and both round to 2. 1 is 0.5 %, which would round
        // to 0 but shows 1; 199 is 99.5 %, which would round to 100 but shows 99.
        Assert.Equal([0, 1, 2, 2, 99, 100],
            new[] { 0, 1, 3, 5, 199, 200 }.Select(Binder.Create<DirectAlbumCompletionCalculator>().Relative));
    }
}
