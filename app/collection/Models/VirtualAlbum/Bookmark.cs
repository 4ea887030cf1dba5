namespace Models.VirtualAlbum;

public sealed class Bookmark(string mainUid, Page page, string? hiddenUid = null)
{
    public string MainUid => mainUid;
    public Page Page => page;
    public string? HiddenUid => hiddenUid;

    /// <summary>It can be jumped to but has no tab of its own.</summary>
    public bool Hidden => !string.IsNullOrEmpty(hiddenUid);
}
