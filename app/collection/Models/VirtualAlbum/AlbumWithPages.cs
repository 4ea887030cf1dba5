/*
 * Holds a book's pages in reading order, and the bookmarks that point to them.
 */
namespace Models.VirtualAlbum;

public sealed class AlbumWithPages
{
    public PageList Pages { get; } = [];
    public Bookmarks Bookmarks { get; } = [];

    public void AddPage(Page page) => Pages.Add(page);

    public void AddBookmark(Bookmark bookmark) => Bookmarks.Add(bookmark);
}
