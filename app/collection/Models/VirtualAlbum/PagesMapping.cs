using System;
using Lumo.Collections;

namespace Models.VirtualAlbum;

/// <summary>The table from which the book's pages and bookmarks are built.</summary>
public sealed class PagesMapping : List<PagesMapping.Entry>
{
    /// <summary>The pages of one chapter, which the server can switch on and off.</summary>
    public sealed class Entry
    {
        /// <param name="pageLayouts">The layout names of whole spreads, in page order.</param>
        public Entry(string chapter, string groupUid, params string[] pageLayouts)
        {
            if (pageLayouts.Length == 0)
            {
                throw new ArgumentException($"The chapter {chapter} has no pages.");
            }

            if (pageLayouts.Length % 2 != 0)
            {
                throw new ArgumentException($"The chapter {chapter} has an odd number of pages.");
            }

            Chapter = chapter;
            GroupUid = groupUid;
            PageLayouts = new List<string>(pageLayouts);
        }

        public string Chapter { get; }
        public string GroupUid { get; }
        public List<string> PageLayouts { get; }
        public List<BookmarkEntry> BookmarkedPages { get; } = [];
        public PageViewKind ViewClass { get; private set; }

        public Entry AddBookmark(string uid, string layout) => AddHiddenBookmark(uid, null, layout);

        /// <summary>Adds a bookmark that can be jumped to but has no tab of its own.</summary>
        public Entry AddHiddenBookmark(string mainUid, string? hiddenUid, string layout)
        {
            BookmarkedPages.Add(new BookmarkEntry(mainUid, layout, hiddenUid));
            return this;
        }

        public Entry OverrideViewClass(PageViewKind kind)
        {
            ViewClass = kind;
            return this;
        }

        public sealed record BookmarkEntry(string MainUid, string PageLayout, string? HiddenUid)
        {
            public bool HasHidden => !string.IsNullOrEmpty(HiddenUid);
        }
    }
}
