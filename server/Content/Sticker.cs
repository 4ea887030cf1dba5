namespace AlbumServer.Content;

/// <param name="Index">Its place within its group.</param>
/// <param name="AlbumSlot">The one slot of the album that it fits.</param>
/// <param name="RegularId">For a golden sticker its regular twin, otherwise its own id.</param>
internal sealed record Sticker(long Id, string Label, string GroupUid, int Index, long AlbumSlot, long RegularId, bool Swappable)
{
    public bool IsGolden => RegularId != Id;
}
