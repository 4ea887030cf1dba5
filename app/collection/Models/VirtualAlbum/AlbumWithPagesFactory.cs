/*
 * Turns the mapping entries of enabled chapters into pages and bookmarks. The cover and the back
 * page frame them, and are there even when no chapter is enabled.
 */
using Lumo.Collections;

namespace Models.VirtualAlbum;

/// <summary>Builds the book from the chapters that are switched on.</summary>
public sealed class AlbumWithPagesFactory(PagesMapping mapping, List<string> enabledChapters)
{
    public const string CoverUid = "_Cover";
    public const string BackUid = "_Back";

    public static Page BuildCover => new(CoverUid, CoverUid);

    /// <summary>A new book each time.</summary>
    public AlbumWithPages AlbumWithPages
    {
        // The pages are new objects too, so a page from one book is not found in the next.
        get
        {
            var album = new AlbumWithPages();
            album.AddPage(BuildCover);
            // The mapping decides the page order; the order of enabledChapters has no effect.
            mapping.FindAll(entry => enabledChapters.Contains(entry.Chapter)).ForEach(entry => addChapter(album, entry));
            album.AddPage(new Page(BackUid, BackUid));
            return album;
        }
    }

    private static void addChapter(AlbumWithPages album, PagesMapping.Entry entry)
    {
        foreach (var layout in entry.PageLayouts)
        {
            var page = new Page(entry.GroupUid, layout, entry.ViewClass);
            album.AddPage(page);
            foreach (var bookmark in entry.BookmarkedPages.FindAll(bookmark => bookmark.PageLayout == layout))
            {
                // Shares the page object just added to the book, because PageList looks pages up
                // by identity.
                album.AddBookmark(new Bookmark(bookmark.MainUid, page, bookmark.HasHidden ? bookmark.HiddenUid : null));
            }
        }
    }
}
