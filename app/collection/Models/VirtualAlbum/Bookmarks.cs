using Lumo.Collections;

namespace Models.VirtualAlbum;

public sealed class Bookmarks : List<Bookmark>
{
    /// <summary>The first with this main or hidden uid.</summary>
    public Bookmark? Find(string? uid) =>
        Find(bookmark => bookmark.MainUid == uid || (bookmark.Hidden && bookmark.HiddenUid == uid));
}
