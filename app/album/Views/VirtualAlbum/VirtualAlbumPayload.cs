namespace Scenes.Dashboard.Views.VirtualAlbum;

/// <param name="Bookmark">The group uid or hidden bookmark uid to open at; without one the album opens at its first.</param>
public sealed record VirtualAlbumPayload(string? Bookmark = null)
{
    public bool HasBookmark => !string.IsNullOrEmpty(Bookmark);
}
