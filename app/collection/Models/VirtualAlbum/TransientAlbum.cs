namespace Models.VirtualAlbum;

/// <summary>A working copy of the album, which takes glues before the server has confirmed them.</summary>
public sealed class TransientAlbum : Album
{
    public void Sync(Album realAlbum)
    {
        Clear();
        realAlbum.StickerIds.ForEach(id => GlueSticker(id, realAlbum.Position(id)));
    }
}
